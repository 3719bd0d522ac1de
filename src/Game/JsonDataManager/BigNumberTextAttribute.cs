namespace JsonDataManager;

/// <summary>
/// Marks a saved member that holds a big number as decimal text. A save holding more than
/// <see cref="MaximumDigits"/> characters there is refused: no balance the game can earn comes near,
/// and parsing a million digits would stall the start for seconds.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BigNumberTextAttribute : Attribute
{
    /// <summary>Room for any number below 10^301.</summary>
    public const int MaximumDigits = 301;
}
