using System.Globalization;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>
/// Rewards sized in the income per second of the base and the buses: the two safe-drop amounts the
/// pickups ask for.
/// </summary>
public sealed class ControllerIncome : Component
{
    /// <summary>Seconds of income in one safe drop.</summary>
    public const int MAX_SECOND = 30;

    public const int EVENT_XP = 240;
    public const float EVENT_XP_COEFF = 0.5f;

    public BaseManager? m_BaseManager;
    public BusManager? m_BusManager;

    public static ControllerIncome? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The soft coins of a fallen safe: income per second × coefficient × 30. The currency is not looked at.</summary>
    public static string IncomeSafeNew(CurrencyType currencyType, double coeff) =>
        BigIntegerFormatter.Multiply(IncomePerSecond(), coeff * MAX_SECOND);

    /// <summary>A safe's drop of one currency, as text: coins by income, experience 3 or 4 × coefficient, chips by the event's chests.</summary>
    public static string IncomeSafe(CurrencyType currencyType, double coeff) => currencyType switch
    {
        CurrencyType.Soft or CurrencyType.EventSoft => IncomeSafeNew(currencyType, coeff),
        CurrencyType.XP or CurrencyType.EventXp => ((double)RandomSource.Range(3, 5) * coeff).ToString(CultureInfo.InvariantCulture),
        CurrencyType.Chip => ((Repository.Info.m_EventData?.EventChestsCount ?? 0) * (EVENT_XP * EVENT_XP_COEFF) + EVENT_XP).ToString(CultureInfo.InvariantCulture),
        _ => "0",
    };

    /// <summary>
    /// A secret box's contents as text: coins are 30 s of income (buses without their type coefficients) times 64
    /// for a reward box or 8 or 16 otherwise, raised by the card's percent and plus the gates' bonus gold;
    /// experience is 3 or 4, times 10 for a reward box.
    /// </summary>
    public static string IncomeSecretBox(CurrencyType currencyType, bool isReward, int multiplier, string? bonusGold)
    {
        if (multiplier < 0)
        {
            Log.Error("Multiplier < 0");
            multiplier = 0;
        }
        switch (currencyType)
        {
            case CurrencyType.Soft or CurrencyType.EventSoft:
                var seconds = Instance is { } income
                    ? BigIntegerFormatter.Calc(income.m_BaseManager?.IncomeSeconds() ?? "0", income.m_BusManager?.IncomeSeconds(false) ?? "0")
                    : "0";
                var amount = BigIntegerFormatter.Multiply(BigIntegerFormatter.Multiply(seconds, MAX_SECOND), isReward ? 64 : 8 * RandomSource.Range(1, 3));
                amount = BigIntegerFormatter.Multiply(amount, (multiplier + 100) / 100f);
                return BigIntegerFormatter.Calc(amount, bonusGold);
            case CurrencyType.XP or CurrencyType.EventXp:
                return (RandomSource.Range(3, 5) * (isReward ? 10 : 1)).ToString(CultureInfo.InvariantCulture);
            default:
                return "0";
        }
    }

    private static string IncomePerSecond() => Instance is { } income
        ? BigIntegerFormatter.Calc(income.m_BaseManager?.IncomeSeconds() ?? "0", income.m_BusManager?.IncomeSeconds(true) ?? "0")
        : "0";
}
