using Config;
using Core;
using Data.Repository;
using Engine.SceneGraph;

namespace Rewards.Cards;

/// <summary>
/// The placeholder tiles of the card window's locked group, each filled from its entry of the configuration asset:
/// its header and the vault it opens at. A tile without an entry, and every tile outside the main game, is hidden.
/// </summary>
public sealed class FakeCardController : Component
{
    public FakeCardScriptableObject? m_FakeCardScriptableObject;
    public List<FakeCard> m_FakeCards = [];
    public List<FakeCardConfig> m_FakeCardConfig = [];

    public IReadOnlyList<FakeCard> FakeCards => m_FakeCards;

    /// <summary>Called by the main screen at level start.</summary>
    public void Init()
    {
        m_FakeCardConfig = m_FakeCardScriptableObject?.GetConfig() ?? [];
        for (var k = 0; k < m_FakeCards.Count; k++)
        {
            var tile = m_FakeCards[k];
            var shown = Repository.IsStateDefault && k < m_FakeCardConfig.Count;
            tile.SceneObject.SetActive(shown);
            if (!shown) continue;
            tile.Header = m_FakeCardConfig[k].Header.Localize();
            tile.SetLevelToOpen(m_FakeCardConfig[k].LevelToOpen);
        }
    }
}
