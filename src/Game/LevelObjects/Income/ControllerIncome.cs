using System.Globalization;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using LevelObjects.Buses;
using LevelObjects.MiningBase;

namespace LevelObjects.Income;

/// <summary>
/// Rewards sized in the income per second of the base and the buses: the two safe-drop amounts the
/// pickups ask for.
/// </summary>
public sealed class ControllerIncome : Component
{
    /// <summary>Seconds of income in one safe drop.</summary>
    public const int MAX_SECOND = 30;

    /// <summary>Step of the secret-box multiplier: 8 or 16 for a plain box, 8 × 8 for a reward box.</summary>
    public const int PROFIT = 8;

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
    /// A secret box's contents: 30 seconds of income (buses without their type weights) times 64 for a reward
    /// box or 8 or 16 otherwise, times the card bonus in percent, plus the checkpoints' gold; experience 3 or 4
    /// (times 10 for a reward box).
    /// </summary>
    public static string IncomeSecretBox(CurrencyType currencyType, bool isReward, int multiplier, string bonusGold)
    {
        if (multiplier < 0)
        {
            Log.Error("Multiplier < 0");
            multiplier = 0;
        }
        switch (currencyType)
        {
            case CurrencyType.Soft or CurrencyType.EventSoft:
                var perSecond = Instance is { } income ? BigIntegerFormatter.Calc(income.BaseSeconds(), income.BusSeconds(isCoeff: false)) : "0";
                var amount = BigIntegerFormatter.Multiply(perSecond, MAX_SECOND);
                amount = BigIntegerFormatter.Multiply(amount, isReward ? PROFIT * PROFIT : PROFIT * RandomSource.Range(1, 3));
                amount = BigIntegerFormatter.Multiply(amount, (multiplier + 100) / 100f);
                return BigIntegerFormatter.Calc(amount, bonusGold);
            case CurrencyType.XP or CurrencyType.EventXp:
                return (RandomSource.Range(3, 5) * (isReward ? 10 : 1)).ToString(CultureInfo.InvariantCulture);
            default:
                return "0";
        }
    }

    /// <summary>Time away shorter than this pays nothing.</summary>
    public const double MinOfflineSeconds = 3;

    /// <summary>
    /// The income of <paramref name="second"/> seconds away (0 or less: the current mode's time away since its last
    /// play): the base's and the automated buses' shares, with the ad power-up's seconds.
    /// </summary>
    public static string IncomeOffline(double second)
    {
        if (second <= 0) second = Repository.Info.SecondsAway();
        return Instance?.Offline(second, Repository.Info.m_AdsPowerTime) ?? "0";
    }

    public string Offline(double seconds, int adsSeconds)
    {
        if (!double.IsFinite(seconds) || seconds < MinOfflineSeconds || !Repository.IsOffline) return "0";
        var whole = (int)Math.Min(Math.Floor(seconds), int.MaxValue);
        return BigIntegerFormatter.Calc(
            Checked(m_BaseManager?.IncomeOffline(adsSeconds, whole), "base offline income"),
            Checked(m_BusManager?.IncomeOffline(adsSeconds, whole), "bus offline income"));
    }

    public string BaseSeconds() => Checked(m_BaseManager?.IncomeSeconds(), "base income per second");

    public string BusSeconds(bool isCoeff) => Checked(m_BusManager?.IncomeSeconds(isCoeff), "bus income per second");

    private static string IncomePerSecond() => Instance is { } income
        ? BigIntegerFormatter.Calc(income.BaseSeconds(), income.BusSeconds(isCoeff: true))
        : "0";

    /// <summary>A non-negative whole number, else "0" with a log line.</summary>
    private static string Checked(string? figure, string what)
    {
        if (figure is null) return "0";
        if (JsonDataManager.BigNumberTextAttribute.IsWhole(figure)) return figure;
        Log.Warning($"ControllerIncome: the {what} \"{figure}\" is not a whole number; it counts as 0.");
        return "0";
    }
}
