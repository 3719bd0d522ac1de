using System.Globalization;
using System.Reflection;
using Engine.Diagnostics;
using Newtonsoft.Json.Serialization;

namespace JsonDataManager;

/// <summary>
/// Reads one member of a saved record, refusing what no game could have written: a non-finite number, a number
/// outside its <see cref="SavedRangeAttribute"/>, a negative level (below the member's own default, for levels that
/// start at -1), a big number that is not a whole number of at most <see cref="BigNumberTextAttribute.MaximumDigits"/>
/// digits. A refused value leaves the member at the default its record's constructor gave it, with one log line
/// naming the record and the member; within a <see cref="SavedRecordReader"/> read that line is the reader's.
/// </summary>
public sealed class SavedValueGuard(IValueProvider inner, MemberInfo member, string name) : IValueProvider
{
    private readonly bool m_IsLevel = IsLevel(member, name);
    private readonly bool m_IsBigNumber = member.IsDefined(typeof(BigNumberTextAttribute));
    private readonly SavedRangeAttribute? m_Range = member.GetCustomAttribute<SavedRangeAttribute>();

    /// <summary>True for the members this guard has rules for.</summary>
    public static bool Guards(JsonProperty property, MemberInfo member)
    {
        var type = Nullable.GetUnderlyingType(property.PropertyType!) ?? property.PropertyType;
        return type == typeof(double) || type == typeof(float) || IsLevel(member, property.PropertyName ?? member.Name)
            || member.IsDefined(typeof(BigNumberTextAttribute)) || member.IsDefined(typeof(SavedRangeAttribute));
    }

    public object? GetValue(object target) => inner.GetValue(target);

    public void SetValue(object target, object? value)
    {
        var refusal = Refusal(target, value);
        if (refusal is null)
        {
            inner.SetValue(target, value);
            return;
        }
        if (SavedRecordReader.IsReading) throw new SavedValueRefused(refusal);
        Log.Warning($"JsonData: '{name}' of {member.DeclaringType?.Name} {refusal}; it reads as its default.");
    }

    private string? Refusal(object target, object? value) => value switch
    {
        double number when !double.IsFinite(number) => "is " + Text(number),
        float number when !float.IsFinite(number) => "is " + Text(number),
        double number when m_Range is { } range && (number < range.Minimum || number > range.Maximum) =>
            $"is {Text(number)}, outside {Text(range.Minimum)} to {Text(range.Maximum)}",
        int number when m_Range is { } range && (number < range.Minimum || number > range.Maximum) =>
            $"is {number.ToString(CultureInfo.InvariantCulture)}, outside {Text(range.Minimum)} to {Text(range.Maximum)}",
        int level when m_IsLevel && level < Math.Min(0, inner.GetValue(target) is int start ? start : 0) =>
            "is a negative level (" + level.ToString(CultureInfo.InvariantCulture) + ")",
        string text when m_IsBigNumber && text.Length > BigNumberTextAttribute.MaximumDigits =>
            "holds " + text.Length.ToString(CultureInfo.InvariantCulture) + " digits, beyond any balance the game can earn",
        string text when m_IsBigNumber && !BigNumberTextAttribute.IsWhole(text) => $"is \"{text}\", not a whole number",
        _ => null,
    };

    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static bool IsLevel(MemberInfo member, string name) =>
        name.Contains("Level", StringComparison.Ordinal)
        && (member is FieldInfo { FieldType: var field } ? field : (member as PropertyInfo)?.PropertyType) == typeof(int);
}
