namespace CSVParser;

/// <summary>Which data rows the reader drops, and after how many dropped rows it stops.</summary>
public struct SkipInfo
{
    private const int NoBreak = int.MaxValue;

    // Made on first use and shared by every policy: the reader runs on the main thread only.
    private static Func<string?[], bool>? s_neverSkip;
    private static Func<string?[], bool>? s_simpleCheck;

    public bool AllowInsertRanges;
    public int BreackFactor;
    public Func<string?[], bool> SkipCheck;

    public SkipInfo(int breackFactor, Func<string?[], bool> skipCheck, bool insertRanges)
    {
        AllowInsertRanges = insertRanges;
        BreackFactor = breackFactor;
        SkipCheck = skipCheck;
    }

    private static Func<string?[], bool> NeverSkip => s_neverSkip ??= _ => false;

    private static Func<string?[], bool> EmptyFirstCell => s_simpleCheck ??= SimpleCheck;

    /// <summary>True when the row's first cell is empty or absent.</summary>
    public static bool SimpleCheck(string?[] row) => row.Length == 0 || string.IsNullOrEmpty(row[0]);

    public static SkipInfo DontSkip() => new(NoBreak, NeverSkip, insertRanges: true);

    public static SkipInfo NoEmpty(int breackFactor = NoBreak) => new(breackFactor, EmptyFirstCell, insertRanges: true);

    public static SkipInfo NoRegions(int breackFactor = NoBreak) => new(breackFactor, NeverSkip, insertRanges: false);

    public static SkipInfo NoRegionsOrEmpty(int breackFactor = NoBreak) => new(breackFactor, EmptyFirstCell, insertRanges: false);

    public static SkipInfo Custom(Func<string?[], bool> skipCheckFunk, bool allowRegions) => new(NoBreak, skipCheckFunk, allowRegions);
}
