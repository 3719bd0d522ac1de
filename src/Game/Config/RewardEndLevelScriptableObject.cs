using Engine.Diagnostics;
using Rewards;

namespace Config;

/// <summary>The reward of each finished level, from level 1.</summary>
public sealed class RewardEndLevelScriptableObject : ScriptableObject
{
    public List<Lootbox> m_Rewads = [];

    /// <summary>The stored reward of the level, clamped to the first and last; an empty list gives an empty reward, logged.</summary>
    public Lootbox GetRewardForLevel(int lvl)
    {
        if (m_Rewads.Count == 0)
        {
            Log.Error($"{AssetName}: no level rewards; an empty reward is given.");
            return new Lootbox();
        }
        return m_Rewads[Math.Clamp(lvl - 1, 0, m_Rewads.Count - 1)];
    }

    public override void Validate(ICollection<string> problems)
    {
        if (m_Rewads.Count == 0) problems.Add("no level rewards");
    }
}
