namespace JsonDataManager;

/// <summary>Marks a saved number that only values from <paramref name="minimum"/> to <paramref name="maximum"/> make sense for; a save holding another is refused.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedRangeAttribute(double minimum, double maximum) : Attribute
{
    public double Minimum { get; } = minimum;

    public double Maximum { get; } = maximum;
}
