namespace JsonDataManager;

/// <summary>
/// Marks a saved member that holds a big number as decimal text. A save holding anything but a whole number of at
/// most <see cref="MaximumDigits"/> digits there is refused: no balance the game can earn comes near, parsing a
/// million digits would stall the start for seconds, and a text such as "NaN" would be shown and counted as 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BigNumberTextAttribute : Attribute
{
    /// <summary>Room for any number below 10^301.</summary>
    public const int MaximumDigits = 301;

    /// <summary>Digits only, at least one and at most <see cref="MaximumDigits"/>.</summary>
    public static bool IsWhole(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > MaximumDigits) return false;
        foreach (var c in text)
            if (c is < '0' or > '9') return false;
        return true;
    }
}
