using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>A bus card (also the operator card of the mining base): multiplies its bus's income and automates it.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "MultyplerMine";

    /// <summary>Raised by the automation window; the bus this card automates subscribes to it.</summary>
    [NonSerialized]
    public Action? OnAutomate;

    public int MultiplierGiven => GetBalance(-1);

    public override int Value => MultiplierGiven;

    /// <summary>
    /// The card can automate its bus: it has reached <paramref name="levelNeeded"/>, or its next level reaches it and is
    /// within reach, the copies held and the experience covered by <paramref name="balance"/>, rounded up.
    /// </summary>
    public bool CanAutomate(int levelNeeded, double balance) =>
        m_CurrentLvl >= levelNeeded || (Math.Ceiling(balance) >= ElixirForUp && CardsEnough && m_CurrentLvl + 1 >= levelNeeded);

    protected override string BonusFormat => "X{0}";
}
