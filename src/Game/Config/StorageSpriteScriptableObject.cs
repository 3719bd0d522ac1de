/*
 * Keeps the wheel's prize entries in one list that callers receive live, not copied.
 */
using Rewards;

namespace Config;

/// <summary>The fortune-wheel prize icons.</summary>
public sealed class StorageSpriteScriptableObject : ScriptableObject
{
    public List<RouletteElementConfig> m_Storge = [];

    public List<RouletteElementConfig> Storge => m_Storge;
}
