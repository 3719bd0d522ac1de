/*
 * Hands its key to the Card base and exposes the balance figure as Value, which
 * CardsController.RebalanceFromCard returns.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The factor of the profit a gate grants.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CheckPointIncome(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "CheckpointIncome";

    public int Bonus => GetBalance(-1);

    public override int Value => Bonus;

    /// <summary>
    /// A value of 3 formats as "X3".
    /// </summary>
    protected override string BonusFormat => "X{0}";
}
