using System.Globalization;
using Engine.Diagnostics;

namespace CoolPush;

/// <summary>
/// A delay from now. Its fire time never falls in the quiet hours: a time before 09:00 or from 23:00 on is
/// replaced by the first whole number of hours, at least <see cref="MIN_HOURS"/>, that lands from 09:00 to 22:59.
/// </summary>
public struct DateNotification(int seconds, int minutes, int hours)
{
    public const int MIN_HOURS = 9;
    public const int MAX_HOURS = 23;

    public int m_Seconds = seconds;
    public int m_Minutes = minutes;
    public int m_Hours = hours;

    /// <summary>The fire time from <paramref name="now"/>, out of the quiet hours.</summary>
    public readonly DateTime ToDateTime(DateTime now)
    {
        var fire = now + Delay;
        if (!IsQuiet(fire)) return fire;
        var corrected = Corrected(now);
        fire = now + corrected.Delay;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"CoolPush: the fire time fell in the quiet hours; moved to {fire:yyyy-MM-dd HH:mm:ss} ({corrected})."));
        return fire;
    }

    public readonly TimeSpan ToTimeSpan(DateTime now) => ToDateTime(now) - now;

    /// <summary>The delay in whole hours, from <see cref="MIN_HOURS"/> on, whose fire time from <paramref name="now"/> is out of the quiet hours.</summary>
    public static DateNotification Corrected(DateTime now)
    {
        // Any 24 hours in a row hold 14 allowed ones, so the search ends within a day.
        var hours = MIN_HOURS;
        while (IsQuiet(now.AddHours(hours))) hours++;
        return new DateNotification(0, 0, hours);
    }

    public static bool IsQuiet(DateTime time) => time.Hour < MIN_HOURS || time.Hour >= MAX_HOURS;

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Seconde: {0}; Minutes: {1}; Hours: {2}", m_Seconds, m_Minutes, m_Hours);

    private readonly TimeSpan Delay => new(m_Hours, m_Minutes, m_Seconds);
}
