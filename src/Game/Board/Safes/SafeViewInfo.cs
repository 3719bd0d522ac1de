using Engine.SceneGraph;
using Rewards;

namespace Board.Safes;

/// <summary>What the level designer set for one attackable object: its id (0 lets the map number it), level, kind and loot.</summary>
public sealed class SafeViewInfo : Component
{
    public int m_ID;
    public float m_Level = 1f;
    public SafeType m_SafeType;
    public Lootbox? m_Loot;

    public int ID => m_ID;

    public float Level => m_Level;

    public Lootbox? Loot => m_Loot;

    public SafeType GetSafeType() => m_SafeType;

    public void SetID(int id) => m_ID = id;
}
