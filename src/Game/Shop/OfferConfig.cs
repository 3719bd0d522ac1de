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
}
