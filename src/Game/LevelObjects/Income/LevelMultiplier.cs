using Newtonsoft.Json;

namespace LevelObjects.Income;

/// <summary>One row of a multiplier table: the income multiplier applied when a level is reached.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LevelMultiplier
{
    public int m_Level;
    public int m_Multiplier;
}
