using Config;
using Core;

namespace Rewards.Cards;

/// <summary>The card looks per game mode.</summary>
public sealed class CardsViewConfig : ScriptableObject
{
    public List<CardsViewConfigList> m_CardViewConfigs = [];

    /// <summary>The first looks of the mode, or none.</summary>
    public CardsViewConfigList? GetConfig(StateType stateType) => m_CardViewConfigs.Find(c => c.m_StateType == stateType);

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_CardViewConfigs, c => c.m_StateType, "card looks", problems);
}
