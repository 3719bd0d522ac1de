using Config;
using Core;

namespace Rewards.Cards;

/// <summary>The card definitions per game mode.</summary>
public sealed class CardsStorage : ScriptableObject
{
    public List<CardStorageConfig> m_CardConfigs = [];

    public List<CardStorageConfig> GetConfigs => m_CardConfigs;

    /// <summary>The first definitions of the mode, or null.</summary>
    public CardStorageConfig? GetConfig(StateType stateType) => m_CardConfigs.Find(c => c.m_StateType == stateType);

    /// <summary>A new list holding the given records (the records themselves) becomes the held list.</summary>
    public void SetConfig(List<CardStorageConfig> configs) => m_CardConfigs = [.. configs];

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_CardConfigs, c => c.m_StateType, "card definitions", problems);
}
