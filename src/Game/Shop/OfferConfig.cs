using Newtonsoft.Json;

namespace Shop;

/// <summary>One offer row: the lot, whether it may arm, its auto-show, first level and lifetime (-1 unlimited).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class OfferConfig
{
    public InappKey m_InappKey = new();
    public bool m_IsActive;
    public bool m_IsFirstStartWindow;
    public int m_LevelStart;
    public int m_TimeLife;

    public InappKey Key => m_InappKey;

    public bool IsActive => m_IsActive;

    public bool IsFirstStartWindow => m_IsFirstStartWindow;

    public int LevelStart => m_LevelStart;

    public int TimeLife => m_TimeLife;
}
