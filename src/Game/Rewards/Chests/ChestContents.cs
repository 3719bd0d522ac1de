using System.Globalization;
using System.Text;
using Core;
using Currency;

namespace Rewards.Chests;

/// <summary>What a chest holds, as the windows write it: experience and card ranges, the bundle's own amount and cards, with inline icons.</summary>
public static class ChestContents
{
    /// <summary>"a-b", or one number when the two ends meet.</summary>
    public static string Range(int min, int max) =>
        min == max ? min.ToString(CultureInfo.InvariantCulture) : min.ToString(CultureInfo.InvariantCulture) + "-" + max.ToString(CultureInfo.InvariantCulture);

    public static string Icon(CurrencyType type) => type switch
    {
        CurrencyType.Soft => "icons/soft",
        CurrencyType.Hard => "icons/hard",
        CurrencyType.EventSoft => "icons/event_soft",
        CurrencyType.EventXp => "icons/event_xp",
        CurrencyType.Event => "icons/key",
        CurrencyType.Chip => "icons/chip",
        _ => "icons/xp",
    };

    public static string Sprite(string name) => "<sprite name=\"" + name + "\">";

    /// <summary>One line: the chest's experience range, its card range, then the bundle's own amount and extra cards.</summary>
    public static string Describe(Lootbox lootbox, ChestConfig? config)
    {
        var text = new StringBuilder();
        if (config is not null)
        {
            text.Append(Sprite(Icon(config.m_RewardType))).Append(' ').Append(Range(config.m_MinXP, config.m_MaxXP));
            if (config.m_MaxTotalCards > 0) Separate(text).Append("cards".LocalizeTitle()).Append(' ').Append(Range(config.m_MinTotalCards, config.m_MaxTotalCards));
        }
        if (Amount(lootbox) is { } amount) Separate(text).Append(Sprite(Icon(lootbox.RewardType))).Append(" +").Append(amount);
        var cards = Cards(lootbox);
        if (cards > 0) Separate(text).Append("cards".LocalizeTitle()).Append(" +").Append(cards.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>The cards the bundle names outright: its stacks and its counts by rarity.</summary>
    public static int Cards(Lootbox lootbox) =>
        lootbox.CountCards() + lootbox.m_CountCommon + lootbox.m_CountUNCommon + lootbox.m_CountRare + lootbox.m_CountLega;

    /// <summary>The bundle's own currency amount as shown, or none when it carries nothing.</summary>
    private static string? Amount(Lootbox lootbox)
    {
        if (lootbox.RewardType == CurrencyType.None) return null;
        if (lootbox.Amount is { } big) return BigIntegerFormatter.Compare(big, "1") ? BigIntegerFormatter.FormatWithSuffix(big) : null;
        return lootbox.Count > 0 ? lootbox.Count.ToString(CultureInfo.InvariantCulture) : null;
    }

    private static StringBuilder Separate(StringBuilder text) => text.Length == 0 ? text : text.Append("   ");
}
