using Newtonsoft.Json;

namespace Board.Thieves;

/// <summary>The templates of one thief level, by registered template name: the thief view and its tool.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ThiefType
{
    public string m_ThiefPrefab = "";
    public string m_ToolView = "";
}
