using Board.Thieves;

namespace Config;

/// <summary>The thief and tool templates, one entry per zero-based thief level.</summary>
public sealed class ThiefsPrefabsScriptableObject : ScriptableObject
{
    public List<ThiefType> m_ThiefTypes = [];

    public List<ThiefType> ThiefTypes => m_ThiefTypes;

    /// <summary>The highest zero-based thief level.</summary>
    public int MaxLevel => m_ThiefTypes.Count - 1;

    public override void Validate(ICollection<string> problems)
    {
        if (m_ThiefTypes.Count == 0) problems.Add("no thief levels");
    }
}
