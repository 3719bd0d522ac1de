using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>A live-ops reply: a server reply whose entries give the parts their parameters.</summary>
public interface ILiveOpsServerResponse : IServerResponse, ILiveOpsData;
