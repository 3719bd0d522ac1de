using LevelObjects.Gates;

namespace Config;

/// <summary>The checkpoint boosts of the gates, found by key with the row keyed "default" as the fallback.</summary>
public sealed class CheckpointConfigScriptableObject : ScriptableObject
{
    public const string DefaultKey = "default";

    public List<CheckpointConfig> m_Config = [];

    public List<CheckpointConfig> GetConfig() => m_Config;

    /// <summary>The first row of the key (exact comparison), else the first row keyed "default", else null.</summary>
    public CheckpointConfig? GetConfig(string key) =>
        m_Config.Find(c => string.Equals(c.m_Key, key, StringComparison.Ordinal))
        ?? m_Config.Find(c => string.Equals(c.m_Key, DefaultKey, StringComparison.Ordinal));

    public void SetConfig(List<CheckpointConfig> configs) => m_Config = configs;

    /// <summary>Writes the discount card's value into every row.</summary>
    public void SetDiscountBonus(int value)
    {
        foreach (var config in m_Config) config.SetDiscountBonus(value);
    }

    /// <summary>Writes the checkpoint-income card's value into every row.</summary>
    public void SetProfitBonus(int value)
    {
        foreach (var config in m_Config) config.SetProfitBonus(value);
    }

    public override void Validate(ICollection<string> problems)
    {
        if (GetConfig(DefaultKey) is null) problems.Add("no checkpoint row keyed \"default\" for gates without a row of their own");
    }
}
