/*
 * Passes its balance key to the Card base and offers the figure as Value for code that knows only
 * Card.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The percent taken off the mining cycles.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MiningSpeed(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "MineSpeed";

    public int Speed => GetBalance(-1);

    public override int Value => Speed;

    /// <summary>
    /// No sign is added: 10 formats as "10% ".
    /// </summary>
    protected override string BonusFormat => "{0}% ";
}
