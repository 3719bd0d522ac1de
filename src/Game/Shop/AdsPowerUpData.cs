using Newtonsoft.Json;

namespace Shop;

/// <summary>The gold power-up of one mode: whether it exists, seconds per ad, and the cap in lifetimes.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsPowerUpData
{
    public bool m_IsActive = true;
    public int m_LifeTime = 10800;
    public int m_Step = 4;
}
