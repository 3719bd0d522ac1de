/*
 * Reads its factor through the Card base on each access, so Value follows whatever GetBalance
 * gives at that moment.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The conveyor factor of the base and the buses.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ImprovedConveyorCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "MineIncome";

    public int MultiplierMineIncome => GetBalance(-1);

    public override int Value => MultiplierMineIncome;

    /// <summary>
    /// Shown as a factor, not a percent: 2 formats as "X2".
    /// </summary>
    protected override string BonusFormat => "X{0}";
}
