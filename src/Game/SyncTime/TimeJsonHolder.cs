using Json;
using Newtonsoft.Json;

namespace SyncTime;

/// <summary>The time reply: "data" is whole seconds since the Unix epoch (UTC).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TimeJsonHolder : DefaultServerJson<long>;
