/*
 * Supplies a balance figure, read through the Card base under its own key, as the Value that
 * RebalanceFromCard returns.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The thieves' critical-hit chance in percent.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CriticalChance(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "CritChance";

    public int Chance => GetBalance(-1);

    public override int Value => Chance;

    /// <summary>
    /// The trailing space belongs to the text.
    /// </summary>
    protected override string BonusFormat => "{0}% ";
}
