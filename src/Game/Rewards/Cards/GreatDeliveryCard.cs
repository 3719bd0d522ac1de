/*
 * Ties one balance key to the Card base, so that RebalanceFromCard can read the resulting figure
 * through Value.
 */
using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The income bonus of secret boxes in percent.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class GreatDeliveryCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "BonusGoldModifier";

    public int Multiplier => GetBalance(-1);

    public override int Value => Multiplier;

    /// <summary>
    /// The figure is a whole percent: 25 formats as "+25%".
    /// </summary>
    protected override string BonusFormat => "+{0}%";
}
