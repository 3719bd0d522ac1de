using System.Globalization;

namespace Core;

/// <summary>Time elapsed since a date by the device clock, and a two-field time-span text.</summary>
public static class Extensions
{
    private static readonly TimeSpan s_cap = TimeSpan.FromSeconds(172800);

    /// <summary>The device's local now minus the date; negative when the date lies ahead.</summary>
    public static TimeSpan Offline(this DateTime date) => App.Clock.Now - date;

    /// <summary>As <see cref="Offline"/>, but two days or more count as one day.</summary>
    public static TimeSpan OfflineDay(this DateTime date)
    {
        var away = Offline(date);
        return away >= s_cap ? TimeSpan.FromDays(1) : away;
    }

    /// <summary>"ss", "mm:ss", "hh:mm" or "dd:hh" by the span's size.</summary>
    public static string TimeFormat(this TimeSpan span)
    {
        if (span.TotalSeconds < 60) return Format("{0:D2}", span.Seconds);
        if (span.TotalSeconds < 3600) return Format("{0:D2}:{1:D2}", span.Minutes, span.Seconds);
        if (span.TotalSeconds < 86400) return Format("{0:D2}:{1:D2}", span.Hours, span.Minutes);
        return Format("{0:D2}:{1:D2}", span.Days, span.Hours);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
