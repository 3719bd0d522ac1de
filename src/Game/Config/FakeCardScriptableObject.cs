/*
 * Keeps one list of card configurations; SetConfig swaps the reference, so lists fetched earlier
 * go stale.
 */
using Rewards;

namespace Config;

/// <summary>The placeholder card tiles.</summary>
public sealed class FakeCardScriptableObject : ScriptableObject
{
    public List<FakeCardConfig> m_Config = [];

    public List<FakeCardConfig> GetConfig() => m_Config;

    public void SetConfig(List<FakeCardConfig> configs) => m_Config = configs;
}
