using System.Globalization;
using Services;

namespace Events;

/// <summary>The live events' reports to the analytics facade.</summary>
public static class EventAnalytics
{
    public const string EVENT_FIRST_LAUNCH = "event_first_launch";
    public const string EVENT_LAUNCH = "event_launch";
    public const string EVENT_END = "event_end";
    public const string EVENT_CONVEYOR = "event_conveyor";

    /// <summary>The player starts an event a second time or later.</summary>
    public static void LogGameEventLaunch(int countOfLaunch, int eventId) =>
        AnalyticHandler.LogEvent(EVENT_LAUNCH, ("time", Time()), ("count", Number(countOfLaunch)), ("event_name_id", Number(eventId)));

    /// <summary>The player claims the rewards of a finished event.</summary>
    public static void LogGameEventEnd(int countOfLaunch, int eventId, int rewardCount, string leaderBoardPlace, int eventLevel, int crystalSpent, int gateCount) =>
        AnalyticHandler.LogEvent(EVENT_END, ("time", Time()), ("count", Number(countOfLaunch)), ("event_name_id", Number(eventId)),
            ("place_main", Number(rewardCount)), ("place_leaderboard", leaderBoardPlace), ("conveyors", Number(eventLevel)),
            ("event_crystall_spent", Number(crystalSpent)), ("gates", Number(gateCount)));

    /// <summary>A school bus opened on the event map, raising the event level.</summary>
    public static void LogGameEventOpenConveyor(int value, string schoolBusType) =>
        AnalyticHandler.LogEvent(EVENT_CONVEYOR, ("conveyor_id", schoolBusType), ("conveyor_number", Number(value)));

    /// <summary>The first visit of an event's map has begun.</summary>
    public static void LogGameEventFirstLaunch(string eventName) =>
        AnalyticHandler.LogEvent(EVENT_FIRST_LAUNCH, ("time", Time()), ("event_name_id", eventName));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Time() => string.Format(CultureInfo.CurrentCulture, "{0:g}", Core.App.Clock.Now);
}
