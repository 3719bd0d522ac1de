using System.Globalization;
using System.Numerics;

namespace Core;

/// <summary>
/// Amounts of any size held as decimal text: arithmetic (text that does not parse counts as 0),
/// and the short form that counters show ("123.45 K", "1.23 AA", then generated suffixes).
/// </summary>
public static class BigIntegerFormatter
{
    private static readonly List<string> suffixes = [];
    private static int suffixesCounterForGeneration;

    public static string Calc(string? a, string? b) => Text(Parse(a) + Parse(b));

    public static string Multiply(string? a, string? b) => Text(Parse(a) * Parse(b));

    /// <summary>a ÷ b truncated toward zero; a divisor of 0 gives "0" rather than a crash.</summary>
    public static string Divide(string? a, string? b)
    {
        var divisor = Parse(b);
        return divisor.IsZero ? "0" : Text(BigInteger.Divide(Parse(a), divisor));
    }

    /// <summary>a × f with f kept to two decimals, truncated after a double multiplication by 100 (1.15 is 114 hundredths).</summary>
    public static string Multiply(string? a, double f) => Text(Parse(a) * Hundredths(f) / 100);

    /// <summary>(a × 100) ÷ F, F as in <see cref="Multiply(string?, double)"/>; a factor that truncates to 0 gives "0".</summary>
    public static string Divide(string? a, double f)
    {
        var factor = Hundredths(f);
        return factor.IsZero ? "0" : Text(Parse(a) * 100 / factor);
    }

    /// <summary>a ≥ b.</summary>
    public static bool Compare(string? a, string? b) => Parse(a) >= Parse(b);

    /// <summary>a ≥ b as <see cref="Compare"/> answers it, without allocating when both are plain non-negative whole numbers.</summary>
    public static bool IsAtLeast(string? a, string? b)
    {
        if (!IsPlain(a) || !IsPlain(b)) return Compare(a, b);
        if (a!.Length != b!.Length) return a.Length > b.Length;
        return string.CompareOrdinal(a, b) >= 0;
    }

    /// <summary>Digits only, without a leading zero unless the number is 0.</summary>
    private static bool IsPlain(string? s)
    {
        if (string.IsNullOrEmpty(s) || (s[0] == '0' && s.Length > 1)) return false;
        foreach (var c in s)
            if (c is < '0' or > '9') return false;
        return true;
    }

    public static string? Max(string? a, string? b) => Compare(a, b) ? a : b;

    public static string? Min(string? a, string? b) => Compare(a, b) ? b : a;

    public static string NegateString(string? a) => Text(-Parse(a));

    /// <summary>a to the power e; a negative power is a caller error and gives "0".</summary>
    public static string Pow(string? a, int e) => e < 0 ? "0" : Text(BigInteger.Pow(Parse(a), e));

    public static string CreateBigInteger(double v) => double.IsFinite(v) ? Text(new BigInteger(Math.Truncate(v))) : "0";

    public static string FormatWithSuffix(string? a) => FormatNumberWithSuffixString(a);

    public static string FormatWithSuffix(BigInteger a) => FormatNumberWithSuffixString(Text(a));

    public static string FormatScientific(string? a) => FormatNumberScientificString(a);

    public static string FormatScientific(BigInteger a) => FormatNumberScientificString(Text(a));

    /// <summary>Up to three leading digits, two decimals without trailing zeros, and the magnitude suffix; further digits are dropped.</summary>
    public static string FormatNumberWithSuffixString(string? s)
    {
        if (string.IsNullOrWhiteSpace(s)) return "";
        // Room for every sign, a short form and the longest suffix the digits can reach.
        var size = s.Length + 16 + GetSuffixForNumber((s.Length - 1) / 3).Length;
        Span<char> buffer = size <= 256 ? stackalloc char[size] : new char[size];
        return TryFormatWithSuffix(s, buffer, out var written) ? buffer[..written].ToString() : "";
    }

    /// <summary>
    /// <see cref="FormatNumberWithSuffixString"/> written into <paramref name="destination"/>, so a text that reads as
    /// it did needs no string; false when the destination is too short.
    /// </summary>
    public static bool TryFormatWithSuffix(ReadOnlySpan<char> s, Span<char> destination, out int written)
    {
        written = 0;
        s = s.Trim();
        if (s.IsEmpty) return true;
        // A debit shown as an amount keeps its sign in front of the short form.
        if (s[0] == '-')
        {
            if (destination.IsEmpty || !TryFormatWithSuffix(s[1..], destination[1..], out written)) return false;
            destination[0] = '-';
            written++;
            return true;
        }
        if (s.Length < 6)
            return !int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var small)
                || small.TryFormat(destination, out written, "###,###", CultureInfo.InvariantCulture);
        var lead = (s.Length - 1) % 3 + 1;
        var decimals = s.Slice(lead, 2).TrimEnd('0');
        var suffix = GetSuffixForNumber((s.Length - 1) / 3);
        var length = lead + (decimals.IsEmpty ? 0 : decimals.Length + 1) + suffix.Length;
        if (length > destination.Length) return false;
        s[..lead].CopyTo(destination);
        written = lead;
        if (!decimals.IsEmpty)
        {
            destination[written++] = '.';
            decimals.CopyTo(destination[written..]);
            written += decimals.Length;
        }
        suffix.AsSpan().CopyTo(destination[written..]);
        written += suffix.Length;
        return true;
    }

    /// <summary>"1.23e5" for 123456; texts shorter than 6 characters as they are.</summary>
    public static string FormatNumberScientificString(string? s)
    {
        if (s is null || s.Length < 6) return s ?? "";
        return string.Format(CultureInfo.InvariantCulture, "{0}.{1}e{2}", s[0], s.Substring(1, 2), s.Length - 1);
    }

    /// <summary>The suffix of a thousands-group index, growing the table when needed.</summary>
    public static string GetSuffixForNumber(int i)
    {
        if (i < 0) return "";
        if (suffixes.Count == 0) CreateSuffixesList();
        while (suffixes.Count - 1 < i) FillSuffixesList();
        return suffixes[i];
    }

    private static void CreateSuffixesList()
    {
        suffixes.AddRange(["", " K", " M", " B", " T"]);
        for (var p = 0; p < 5; p++)
            for (var q = 0; q < 26; q++)
                suffixes.Add(string.Concat(" ", ((char)('A' + p)).ToString(), ((char)('A' + q)).ToString()));
    }

    /// <summary>One generated batch: the single letters without "k" first, then each letter repeated once more per batch.</summary>
    private static void FillSuffixesList()
    {
        for (var letter = 'a'; letter <= 'z'; letter++)
        {
            if (suffixesCounterForGeneration == 0)
            {
                if (letter != 'k') suffixes.Add(letter.ToString());
            }
            else suffixes.Add(new string(letter, suffixesCounterForGeneration + 1));
        }
        suffixesCounterForGeneration++;
    }

    internal static BigInteger Parse(string? a) =>
        BigInteger.TryParse(a, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : BigInteger.Zero;

    private static BigInteger Hundredths(double f) => double.IsFinite(f) ? new BigInteger(Math.Truncate(f * 100)) : BigInteger.Zero;

    private static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

}
