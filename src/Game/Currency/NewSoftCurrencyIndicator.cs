using System.Globalization;
using Core;
using Engine.Tweens;
using Engine.UI;

namespace Currency;

/// <summary>
/// The counter of soft or event coins. A change counts up the leading digits and the magnitude suffix
/// of the balance separately, so a balance of any size animates at the cost of six-digit numbers.
/// </summary>
public sealed class NewSoftCurrencyIndicator : NewCurrencyIndicator
{
    public const float TIME = 0.5f;

    /// <summary>Room for the grouped digits of any int, and for the suffixes a text is built on the stack for.</summary>
    private const int GroupedMax = 16;
    private const int MaxStackSuffix = 48;

    public Label? countLabel;

    /// <summary>The last balance given, updated when a count-up ends.</summary>
    public string m_Last = "0";

    /// <summary>The count-up's tweens, made once and replayed at every payout.</summary>
    public Tweener<int>? m_ChangeValueTween;
    public Tweener<int>? m_ChangeSuffixTween;

    /// <summary>What the count-up shows: its count, suffix and the balance's length; none after any other text.</summary>
    private (int Value, string? Suffix, int Length) m_shown;

    /// <summary>The leading digits shown; animated.</summary>
    public int m_OldValue;

    /// <summary>The suffix index shown; animated.</summary>
    public int m_OldSuffixIndex;

    /// <summary>The balance a count-up runs to, its leading digits and the suffix shown on the way.</summary>
    private string m_target = "0";
    private int m_targetDigits;
    private string m_suffix = "";

    // Made once: a count-up starts at every payout.
    private readonly Func<int> m_getCount;
    private readonly Action<int> m_setCount;
    private readonly Func<int> m_getSuffixIndex;
    private readonly Action<int> m_setSuffixIndex;
    private readonly Action m_suffixMoved;
    private readonly Action m_countMoved;
    private readonly Action m_countEnded;

    public NewSoftCurrencyIndicator()
    {
        m_getCount = () => m_OldValue;
        m_setCount = n => m_OldValue = n;
        m_getSuffixIndex = () => m_OldSuffixIndex;
        m_setSuffixIndex = i => m_OldSuffixIndex = i;
        m_suffixMoved = SuffixMoved;
        m_countMoved = CountMoved;
        m_countEnded = CountEnded;
    }

    // The counter contract's answers: the soft balance, read from the wallet.
    public override CurrencyType Type => CurrencyType.Soft;

    protected override string GetValue() => Currency.Soft?.Value ?? "0";

    protected override void SetValueFast(string value)
    {
        SetText(value == "0" ? "0" : BigIntegerFormatter.FormatWithSuffix(value));
        m_Last = value;
    }

    protected override void SetValue(string value)
    {
        if (m_ChangeValueTween is not { IsPlaying: true })
        {
            m_OldValue = GetNumbers(m_Last);
            m_OldSuffixIndex = GetSuffixIndex(m_Last);
        }
        m_target = value;
        m_targetDigits = GetNumbers(value);
        m_suffix = "";
        var suffixIndex = GetSuffixIndex(value);
        if (m_ChangeSuffixTween?.Replay(suffixIndex, TIME) != true)
            m_ChangeSuffixTween = CountUp(m_getSuffixIndex, m_setSuffixIndex, suffixIndex).OnUpdate(m_suffixMoved).OnComplete(m_suffixMoved);
        if (m_ChangeValueTween?.Replay(m_targetDigits, TIME) != true)
            m_ChangeValueTween = CountUp(m_getCount, m_setCount, m_targetDigits).OnUpdate(m_countMoved).OnComplete(m_countEnded);
    }

    /// <summary>A count-up tween kept when it ends, so the next payout replays it.</summary>
    private Tweener<int> CountUp(Func<int> getter, Action<int> setter, int end) =>
        World.Tweens.To(getter, setter, end, TIME).SetEase(Ease.InExpo).SetRealTime().SetTarget(this).SetAutoKill(false);

    private void SuffixMoved() => m_suffix = CurrentSuffix();

    private void CountMoved() => ShowCount(m_OldValue, m_suffix);

    private void CountEnded()
    {
        if (m_Last.Length == 0)
        {
            m_Last = "0";
            SetText("0");
            return;
        }
        m_Last = m_target;
        ShowIndicator(m_targetDigits, m_suffix);
    }

    /// <summary>The first one to three digits and the next three of a long number; a number of up to five digits whole.</summary>
    public static int GetNumbers(string? s)
    {
        if (s is null) return 0;
        // Read in place: every payout asks, and a cut-out string of the digits would be garbage at once.
        var lead = s.Length > 5 ? s.AsSpan(0, (s.Length - 1) % 3 + 1 + 3) : s.AsSpan();
        return int.TryParse(lead, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>0 below six digits, else the thousands-group index of the number.</summary>
    public static int GetSuffixIndex(string? s) => s is null || s.Length < 6 ? 0 : (s.Length - 1) / 3;

    /// <summary>
    /// The text of leading digits <paramref name="n"/> with <paramref name="suffix"/>, by the length of
    /// <see cref="m_Last"/>: short balances as plain digits, up to five digits grouped with ',', longer ones
    /// as digits grouped with '.' and cut by one character (so 1,234 with " M" is "1.23 M").
    /// </summary>
    public string GetIndicatorValue(int n, string suffix)
    {
        Span<char> text = suffix.Length <= MaxStackSuffix ? stackalloc char[GroupedMax + MaxStackSuffix] : new char[GroupedMax + suffix.Length];
        return new string(text[..FormatIndicator(n, suffix, text)]);
    }

    /// <summary>Writes <see cref="GetIndicatorValue"/> into <paramref name="into"/> (room for 16 characters and the suffix); returns its length.</summary>
    private int FormatIndicator(int n, string suffix, Span<char> into)
    {
        var length = m_Last.Length;
        if (length < 3)
        {
            n.TryFormat(into, out var written, default, CultureInfo.InvariantCulture);
            return written;
        }
        var size = Grouped(n, into, length < 6 ? ',' : '.');
        if (length >= 6)
        {
            var digits = n < 0 ? CountDigits(n) + 1 : CountDigits(n);
            size = into[..Math.Min(digits, size)].TrimEnd('0').TrimEnd('.').Length;
        }
        suffix.AsSpan().CopyTo(into[size..]);
        return size + suffix.Length;
    }

    /// <summary><paramref name="n"/> as the format "###,###" writes it (0 as nothing), with <paramref name="separator"/> between the groups.</summary>
    private static int Grouped(int n, Span<char> into, char separator)
    {
        var magnitude = Math.Abs((long)n);
        Span<char> reversed = stackalloc char[GroupedMax];
        var count = 0;
        for (var digit = 0; magnitude > 0; digit++, magnitude /= 10)
        {
            if (digit > 0 && digit % 3 == 0) reversed[count++] = separator;
            reversed[count++] = (char)('0' + magnitude % 10);
        }
        if (n < 0) reversed[count++] = '-';
        for (var i = 0; i < count; i++) into[i] = reversed[count - 1 - i];
        return count;
    }

    private static int CountDigits(int n)
    {
        var magnitude = Math.Abs((long)n);
        var digits = 1;
        while (magnitude >= 10)
        {
            magnitude /= 10;
            digits++;
        }
        return digits;
    }

    private string CurrentSuffix() => m_Last.Length == 0 ? "" : BigIntegerFormatter.GetSuffixForNumber(m_OldSuffixIndex);

    /// <summary>A count-up frame: the eased count stands still for most of the run, and an unchanged count makes no new text.</summary>
    private void ShowCount(int n, string suffix)
    {
        if (m_Last.Length == 0)
        {
            SetText("0");
            return;
        }
        var shown = (n, suffix, m_Last.Length);
        if (shown == m_shown) return;
        ShowIndicator(n, suffix);
        m_shown = shown;
    }

    /// <summary>Shows <see cref="GetIndicatorValue"/> written into the label's own storage: a count-up frame makes no string.</summary>
    private void ShowIndicator(int n, string suffix)
    {
        Span<char> text = suffix.Length <= MaxStackSuffix ? stackalloc char[GroupedMax + MaxStackSuffix] : new char[GroupedMax + suffix.Length];
        SetText(text[..FormatIndicator(n, suffix, text)]);
    }

    private void SetText(ReadOnlySpan<char> text)
    {
        m_shown = default;
        countLabel?.SetText(text);
    }
}
