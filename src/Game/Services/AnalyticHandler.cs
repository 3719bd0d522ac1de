using System.Globalization;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Services.Analytics;
using Wallets = Currency.Currency;
using static Services.AnalyticEventKey;

namespace Services;

/// <summary>
/// The analytics facade: every reported action leaves through one typed logger here. An event carries a fresh
/// snapshot of the user properties to both analytics services (the app service gets them once its readiness
/// check reports it available), then goes to each of them. Values are texts: numbers in the invariant culture,
/// times of day in the device's culture, durations as "d:hh:mm:ss", flags as "True" or "False". Outside the main
/// game an event is sent under its event-mode name.
/// </summary>
public static class AnalyticHandler
{
    public static readonly AnalyticsService AppAnalytics = new("app");
    public static readonly AnalyticsService ProductAnalytics = new("product");
    public static readonly AnalyticsService Attribution = new("attribution");

    /// <summary>Run before every snapshot, so the two income texts are fresh. The level orchestrator adds its income refresh at level start.</summary>
    public static Action? OnIncome;

    /// <summary>The number of thieves on the board; the level orchestrator registers it at level start and removes it at the scene's end.</summary>
    public static event Func<int>? OnGetThiefCount;

    /// <summary>The mining base's income per second, a big-number text; empty until the first refresh.</summary>
    public static string BaseIncome { get; set; } = "";

    /// <summary>The buses' income per second, without the bus coefficient; empty until the first refresh.</summary>
    public static string SchoolBusIncome { get; set; } = "";

    /// <summary>The current mode's name for the event reports: "Casino" for the first event, else the mode's own name.</summary>
    public static string NameEvent() => Repository.GetEvent == StateType.FirstEvent ? "Casino" : Repository.GetEvent.ToString();

    /// <summary>A span as days, then two-digit hours, minutes and seconds: 26 h 3 min 4 s is "1:02:03:04". A negative span reads 0.</summary>
    public static string Duration(TimeSpan time) =>
        (time < TimeSpan.Zero ? TimeSpan.Zero : time).ToString(@"d\:hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The device's local time now in its general short form.</summary>
    public static string TimeOfDay() => string.Format(CultureInfo.CurrentCulture, "{0:g}", App.Clock.Now);

    public static string Flag(bool value) => value ? "True" : "False";

    /// <summary>The user properties, in their order: nine, and the event wallets' two when they are in the scene.</summary>
    public static (string Name, List<KeyValuePair<string, string>> Properties) UserProperties()
    {
        OnIncome?.Invoke();
        var state = Repository.Instance?.Data;
        var properties = new List<KeyValuePair<string, string>>(11)
        {
            new(COIN, BigIntegerFormatter.FormatWithSuffix(Wallets.Soft?.Value ?? "0")),
            new(CRYSTAL, (Wallets.Hard?.Value ?? 0).ToString(CultureInfo.InvariantCulture)),
            new(EXP, Math.Floor(Wallets.XP?.Value ?? 0).Prefix()),
            new(THIEF, OnGetThiefCount is { } count ? Number(count()) : ""),
            new(ICNOME, BigIntegerFormatter.FormatWithSuffix(BigIntegerFormatter.Calc(SchoolBusIncome, BaseIncome))),
            new(ID_VAULT, Number(state?.m_Level ?? 1)),
            new(EVENT, Number(state?.m_AnalyticInfo.m_EventStart ?? 0)),
            new(IS_TEST, Flag(state?.IsTester ?? false)),
            new(EVENT_CHIPS, Math.Floor(Wallets.Chip?.Value ?? 0).Prefix()),
        };
        if (Wallets.EventSoft is { } eventCoins) properties.Add(new(EVENTCOIN, BigIntegerFormatter.FormatWithSuffix(eventCoins.Value)));
        if (Wallets.EventXp is { } eventXp) properties.Add(new(EVENTEXP, Math.Floor(eventXp.Value).Prefix()));
        return (USER_PROPERTIES, properties);
    }

    /// <summary>An event with its parameters in order, after a snapshot of the user properties.</summary>
    public static void LogEvent(string logEvent, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var properties = UserProperties().Properties;
        // The check runs anew for every event; its answer reads only this event's snapshot.
        AnalyticsService.Sink()?.CheckReadiness(status =>
        {
            if (status != AnalyticsJournal.Available) return;
            foreach (var (name, value) in properties) AppAnalytics.SetUserProperty(name, value);
        });
        ProductAnalytics.SetUserProperties(properties);
        AppAnalytics.LogEvent(logEvent, parameters);
        ProductAnalytics.LogEvent(logEvent, parameters);
        Trace(logEvent, parameters);
    }

    public static void LogEvent(string logEvent, params (string Name, string Value)[] parameters) =>
        LogEvent(logEvent, [.. parameters.Select(p => new KeyValuePair<string, string>(p.Name, p.Value))]);

    public static void LogEvent(string eventId, string parameterName, string parameter) => LogEvent(eventId, (parameterName, parameter));

    /// <summary>A one-parameter event without user properties, to the attribution service as well.</summary>
    public static void LogEventNoUser(string eventId, string parameterName, string parameter)
    {
        KeyValuePair<string, string>[] parameters = [new(parameterName, parameter)];
        Attribution.LogEvent(eventId, parameters);
        AppAnalytics.LogEvent(eventId, parameters);
        ProductAnalytics.LogEvent(eventId, parameters);
        Trace(eventId, parameters);
    }

    public static void LogFirstLaunch() => LogEvent(FIRST_LAUNCH, (TIME, TimeOfDay()));

    public static void LogStartLvl() => LogEvent(VAULT_START, (VAULT_ID, Number(Repository.Instance?.Data?.m_Level ?? 1)));

    public static void LogFreeChest() => LogEvent(CHEST_REWARD, (TIME, TimeOfDay()));

    /// <summary>A rewarded ad paid out; a failure here is logged and the caller goes on.</summary>
    public static void LogRewardAd(string reward, string place)
    {
        try
        {
            LogEvent(AD_VIEW, (AD_REWARD, reward), (AD_EVENT, place), (EVENT, Flag(!Repository.IsStateDefault)));
        }
        catch (Exception)
        {
            Log.Error("LogRewardAd Error key1 " + reward + " : key2 " + place);
        }
    }

    public static void LogCrystalSpent(int value, string productId) =>
        LogEvent(Variant(CRYSTAL_SPENT, EVENT_CRYSTAL_SPENT), (VALUE, Number(value)), (PRODUCT_ID, productId));

    public static void LogExpSpent(string value, string cardId, string cardLevel) =>
        LogEvent(Variant(EXP_SPENT, EVENT_EXP_SPENT), (VALUE, value), (CARD_ID, cardId), (CARD_LVL, cardLevel));

    /// <summary>A bus switched to automatic; the event mode's report leaves out the vault.</summary>
    public static void LogAutoCobveyer(string vaultId, string conveyerId, string timeFromStart)
    {
        if (Repository.IsStateDefault) LogEvent(AUTO_CONVEYER, (VAULT_ID, vaultId), (CONVEYER_ID, conveyerId), (TIME_FROM_START, timeFromStart));
        else LogEvent(EVENT_AUTO_CONVEYER, (CONVEYER_ID, conveyerId), (TIME_FROM_START, timeFromStart));
    }

    public static void LogGameEventOpenConveyor(int value, string schoolBusType) =>
        LogEvent(EVENT_CONVEYOR, (EVENT_CONVEYOR_ID, schoolBusType), (EVENT_CONVEYOR_NUMBER, Number(value)));

    public static void LogGameEventFirstLaunch() => LogEvent(EVENT_FIRST_LAUNCH, (TIME, TimeOfDay()), (EVENT_ID, NameEvent()));

    /// <summary>An event launched again; it carries the calendar id of the event launched, as its end report does.</summary>
    public static void LogGameEventLaunch(int countOfLaunch, int eventId) =>
        LogEvent(EVENT_LAUNCH, (TIME, TimeOfDay()), (COUNT, Number(countOfLaunch)), (EVENT_ID, Number(eventId)));

    public static void LogGameEventEnd(int countOfLaunch, int eventId, int rewardCount, string leaderBoardPlace, int eventLevel, int crystalSpent, int gateCount) =>
        LogEvent(EVENT_END, (TIME, TimeOfDay()), (COUNT, Number(countOfLaunch)), (EVENT_ID, Number(eventId)), (REWARD_COUNT, Number(rewardCount)),
            (LEADERBOARD_PLACE, leaderBoardPlace), (EVENT_LEVEL, Number(eventLevel - 1)), (EVENT_CRYSTALL_SPENT, Number(crystalSpent)), (GATES, Number(gateCount)));

    /// <summary>One log line per event, its parameters as name=value.</summary>
    private static void Trace(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var line = new System.Text.StringBuilder("Analytics: ").Append(eventName);
        foreach (var (name, value) in parameters) line.Append(' ').Append(name).Append('=').Append(value);
        Log.Info(line.ToString());
    }

    private static string Variant(string main, string eventMode) => Repository.IsStateDefault ? main : eventMode;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
