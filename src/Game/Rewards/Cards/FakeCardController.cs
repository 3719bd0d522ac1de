using Config;
using Engine.SceneGraph;

namespace Rewards.Cards;

/// <summary>The placeholder card tiles of the main screen's card teaser, read from their configuration asset.</summary>
public sealed class FakeCardController : Component
{
    public FakeCardScriptableObject? m_FakeCardScriptableObject;
    public List<FakeCardConfig> m_FakeCardConfig = [];

    /// <summary>Called by the main screen at level start.</summary>
    public void Init() => m_FakeCardConfig = m_FakeCardScriptableObject?.GetConfig() ?? [];
}
