using Newtonsoft.Json;

namespace Events;

/// <summary>The calendar request's body: written as a compact JSON object with exactly these three members, in this order.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EventsDataRequest(string bundle, string platform, string version)
{
    private readonly string m_Bundle_id = bundle;
    private readonly string m_Platform = platform;
    private readonly string m_Version = version;

#pragma warning disable IDE1006 // Named after the request's members.
    /// <summary>The application identifier of the build.</summary>
    [JsonProperty("bundle_id", Order = 0)]
    public string bundle_id => m_Bundle_id;

    /// <summary>"Android" and the calendar suffix of the build.</summary>
    [JsonProperty("platform", Order = 1)]
    public string platform => m_Platform;

    /// <summary>The application version, as the build reports it.</summary>
    [JsonProperty("version", Order = 2)]
    public string version => m_Version;
#pragma warning restore IDE1006

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None);
}
