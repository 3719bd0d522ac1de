using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The percent added to the coins of a destroyed safe.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SteelCrowbarCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "ObstacleProfit";

    public int MultiplierObstacleProfit => GetBalance(-1);

    public override int Value => MultiplierObstacleProfit;

    protected override string BonusFormat => "{0}%";
}
