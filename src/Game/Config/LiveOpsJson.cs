using ZORurirur.LiveOps.Model.Examples;

namespace Config;

/// <summary>A request-factory asset kind of the game; its model takes a plain factory, so this one sends nothing.</summary>
public sealed class LiveOpsJson : MVJsonFactoryObject;
