using System.Globalization;
using Core;
using Engine.Mathematics;
using LevelObjects.Income;
using Rewards;

namespace Currency;

/// <summary>
/// What a fallen plain safe leaves, apart from any view or record: by its loot's currency, a chest by
/// chance or coins from the safe's income, a level share of hard currency, the income of the level.
/// </summary>
internal static class CurrencyDropRules
{
    /// <summary>A coin safe leaves a chest on a draw up to this.</summary>
    public const double ChestChance = 0.05;

    /// <summary>A chest is the better one on a second draw up to this.</summary>
    public const double BetterChestChance = 0.2;

    /// <summary>Plain coin safes leave chests above this player level; event safes at any level.</summary>
    public const int ChestAboveLevel = 3;

    /// <summary>
    /// The loot left by a safe with <paramref name="box"/>: the box itself, changed (coins, counts), or a
    /// chest in its place. <paramref name="mainLevel"/> is the player's level, <paramref name="level"/> the
    /// map's; <paramref name="random"/> draws uniformly in [0, 1].
    /// </summary>
    public static Lootbox Drop(Lootbox box, double coefficient, int mainLevel, int level, int mult, int temporaryMultiplier,
        Func<double> random)
    {
        switch (box.RewardType)
        {
            case CurrencyType.Soft:
                if (random() <= ChestChance && mainLevel > ChestAboveLevel)
                    return Lootbox.GetLootbox(random() <= BetterChestChance ? ChestType.Chest2 : ChestType.Chest1, CurrencyType.None);
                AddSoftGold(box, coefficient, mult, temporaryMultiplier);
                break;
            case CurrencyType.EventSoft:
                if (random() <= ChestChance)
                    return Lootbox.GetLootbox(random() <= BetterChestChance ? ChestType.ChestEventIron : ChestType.ChestEventWooden, CurrencyType.None);
                AddSoftGold(box, coefficient, mult, temporaryMultiplier);
                break;
            case CurrencyType.Hard:
                var extra = MathF.Max(1f, Mathf.Lerp(0.3f, 0.6f, (float)random()) * mainLevel);
                box.Count = box.Count + MathF.Ceiling(extra);
                break;
            case CurrencyType.XP:
                box.Count = Number(ControllerIncome.IncomeSafe(CurrencyType.XP, mainLevel));
                break;
            case CurrencyType.Event:
                box.Count = 1;
                break;
            case CurrencyType.Chip:
                box.Count = Number(ControllerIncome.IncomeSafe(CurrencyType.Chip, level));
                break;
            case CurrencyType.EventXp:
                box.Count = Number(ControllerIncome.IncomeSafe(CurrencyType.EventXp, level));
                break;
        }
        return box;
    }

    /// <summary>
    /// The coins of a safe's income plus the card bonus, times the temporary bonus. Both percentages are
    /// divided in single precision, so 29 % acts as 28 % and a temporary 15 % as ×114/100.
    /// </summary>
    public static string SoftGoldAmount(string income, int mult, int temporaryMultiplier)
    {
        var amount = BigIntegerFormatter.Calc(income, BigIntegerFormatter.Multiply(income, (double)(mult / 100f)));
        return BigIntegerFormatter.Multiply(amount, (double)((temporaryMultiplier + 100) / 100f));
    }

    private static void AddSoftGold(Lootbox box, double coefficient, int mult, int temporaryMultiplier)
    {
        var gold = SoftGoldAmount(ControllerIncome.IncomeSafeNew(box.RewardType, coefficient), mult, temporaryMultiplier);
        box.Amount = BigIntegerFormatter.Calc(box.Amount, gold);
    }

    private static double Number(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
