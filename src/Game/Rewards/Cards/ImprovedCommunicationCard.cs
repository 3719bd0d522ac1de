/*
 * Gives the Card base its balance key and returns the looked-up number as Value, the way callers
 * holding a plain Card read it.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>Extra thieves above the limit.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ImprovedCommunicationCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "WorkersLimit";

    public int OverLimitWorkers => GetBalance(-1);

    public override int Value => OverLimitWorkers;

    /// <summary>
    /// 2 formats as "+2".
    /// </summary>
    protected override string BonusFormat => "+{0}";
}
