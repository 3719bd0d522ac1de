using Newtonsoft.Json;

namespace Events;

/// <summary>One calendar of <see cref="VersionEvent"/>: its id and the version numbers that ask for it.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CfgVersionEvent
{
    public string m_VersionID = "";
    public List<int> m_Versions = [];

    public string VersionID => m_VersionID;

    public List<int> Version => m_Versions;
}
