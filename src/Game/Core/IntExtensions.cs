using System.Globalization;

namespace Core;

/// <summary>Time texts, numbers with magnitude suffixes and grouped whole numbers. All numbers in the invariant culture.</summary>
public static class IntExtensions
{
    public static readonly string[] PREFIX =
        ["", " K", " M", " B", " T", " AA", " AB", " AC", " AD", " AE", " AF", " AG", " AH", " AI", " AJ", " AK", " AL", " AM"];

    /// <summary>
    /// The texts of the last hour, made once (about 130 KB): a countdown shows a new one every second, and a frame
    /// should not allocate for it. Shared by every host on purpose: a text depends on nothing but its number.
    /// </summary>
    private static readonly string[] s_lastHour = LastHour();

    /// <summary>Room for any <see cref="Prefix(double)"/>: the largest double past the last suffix has some 260 digits.</summary>
    public const int PrefixRoom = 320;

    public static readonly int[] STEP =
        [5, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42, 45, 48, 51, 54, 57, 60, 63, 66, 69, 72, 75, 78, 81];

    /// <summary>Room for any <see cref="TimeFormat(int)"/>: the most days an int holds, "24855d 03h".</summary>
    public const int TimeFormatRoom = 16;

    /// <summary>"45s", "1m 01s", "23h 59m", "1d 00h"; below 0 gives "0s". The letters are fixed, not localized.</summary>
    public static string TimeFormat(this int seconds)
    {
        if (seconds <= 3600) return s_lastHour[Math.Max(0, seconds)];
        Span<char> text = stackalloc char[TimeFormatRoom];
        return new string(text[..seconds.WriteTimeFormat(text)]);
    }

    /// <summary>
    /// Writes <see cref="TimeFormat(int)"/> into <paramref name="into"/> (<see cref="TimeFormatRoom"/> characters) and
    /// returns its length: a countdown in hours or days shows its new text without a string.
    /// </summary>
    public static int WriteTimeFormat(this int seconds, Span<char> into)
    {
        if (seconds <= 3600)
        {
            var text = s_lastHour[Math.Max(0, seconds)];
            text.CopyTo(into);
            return text.Length;
        }
        return seconds < 86400
            ? WriteTwoUnits(into, seconds / 3600, 'h', seconds % 3600 / 60, 'm')
            : WriteTwoUnits(into, seconds / 86400, 'd', seconds % 86400 / 3600, 'h');
    }

    /// <summary>"5h 07m": the first number as it is, the second in two digits.</summary>
    private static int WriteTwoUnits(Span<char> into, int first, char firstUnit, int second, char secondUnit)
    {
        first.TryFormat(into, out var length, default, CultureInfo.InvariantCulture);
        into[length++] = firstUnit;
        into[length++] = ' ';
        second.TryFormat(into[length..], out var written, "D2", CultureInfo.InvariantCulture);
        length += written;
        into[length++] = secondUnit;
        return length;
    }

    public static string TimeFormat(this double seconds) => TimeFormat(ToWhole(seconds));

    private static string[] LastHour()
    {
        var texts = new string[3601];
        for (var seconds = 0; seconds < texts.Length; seconds++)
            texts[seconds] = seconds <= 60 ? Format("{0}s", seconds) : Format("{0}m {1:D2}s", seconds / 60, seconds % 60);
        return texts;
    }

    /// <summary>
    /// What <see cref="TimeFormat(int)"/> shows of <paramref name="seconds"/>, as one number that changes exactly when
    /// the text does: a countdown shown in days and hours keeps it for an hour, so its text need not be made anew.
    /// </summary>
    public static int TimeFormatStep(this int seconds)
    {
        if (seconds < 0) return 0;
        if (seconds <= 3600) return seconds;
        if (seconds < 86400) return 3600 + seconds / 60;
        return 3600 + 1440 + seconds / 3600;
    }

    public static string TimeMinute(this int seconds, bool isvalue = true) =>
        isvalue ? Format("{0}m", seconds / 60) : Format("{0}m {1:D2}s", seconds / 60, seconds % 60);

    /// <summary>The value in its largest whole unit with the localized unit symbol: 59 is seconds, 60 one minute.</summary>
    public static string TimeFormatOnlyOneValue(this int seconds)
    {
        if (seconds < 0) return Format("{0}", 0) + TimerController.GetSecondLocalize(isDoubleSymbol: false);
        if (seconds < 60) return Format("{0}", seconds) + TimerController.GetSecondLocalize(isDoubleSymbol: false);
        if (seconds < 3600) return Format("{0}", seconds / 60) + TimerController.GetMinutesLocalize(isDoubleSymbol: false);
        if (seconds < 86400) return Format("{0}", seconds / 3600) + TimerController.GetHoursLocalize(isDoubleSymbol: false);
        return Format("{0}", seconds / 86400) + TimerController.GetDaysLocalize(isDoubleSymbol: false);
    }

    /// <summary>
    /// Below 100,000 the whole number grouped with commas ("" for 0); above, two decimals and the
    /// magnitude suffix. Values past the last suffix stay in " AM" (so the lookup always ends).
    /// </summary>
    public static string Prefix(this double value)
    {
        Span<char> text = stackalloc char[PrefixRoom];
        value.TryWritePrefix(text, out var written);
        return new string(text[..written]);
    }

    /// <summary>
    /// Writes <see cref="Prefix(double)"/> into <paramref name="into"/>, so a counter can show it without a string;
    /// false when it does not fit (<see cref="PrefixRoom"/> characters always do).
    /// </summary>
    public static bool TryWritePrefix(this double value, Span<char> into, out int written)
    {
        written = 0;
        if (double.IsNaN(value)) return true;
        var limit = Math.Pow(10, STEP[0]);
        var k = 1;
        while (value >= limit && k < PREFIX.Length - 1 && value >= Math.Pow(10, STEP[k]))
        {
            limit = Math.Pow(10, STEP[k]);
            k++;
        }
        if (value < Math.Pow(10, STEP[0])) return value.TryFormat(into, out written, "###,###", CultureInfo.InvariantCulture);
        if (value < Math.Pow(10, STEP[1])) limit = 1000;
        var suffix = PREFIX[k];
        if (!(value / limit).TryFormat(into, out var digits, "0.00", CultureInfo.InvariantCulture) || digits + suffix.Length > into.Length) return false;
        suffix.CopyTo(into[digits..]);
        written = digits + suffix.Length;
        return true;
    }

    public static string DoubleFormat(this double value) => value == 0 ? "0" : Format("{0:###,###}", value);

    public static string FloatFormat(this float value) => value == 0 ? "0" : Format("{0:###,###}", value);

    public static string IntFormat(this int value) => value == 0 ? "0" : Format("{0:###,###}", value);

    private static int ToWhole(double seconds) =>
        double.IsNaN(seconds) ? 0 : (int)Math.Clamp(Math.Truncate(seconds), int.MinValue, int.MaxValue);

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
