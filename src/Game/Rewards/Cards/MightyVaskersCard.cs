/*
 * Couples a balance key with the Card base and publishes the number found as Value, the member
 * RebalanceFromCard reads.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The thieves' critical-damage multiplier.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MightyVaskersCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "ThiefCriticalDamageMultiplier";

    public int Multiplier => GetBalance(-1);

    public override int Value => Multiplier;

    /// <summary>
    /// A whole multiplier: 5 formats as "X5".
    /// </summary>
    protected override string BonusFormat => "X{0}";
}
