using Engine.Json;

namespace JsonDataManager;

/// <summary>The member lookups and number reads that the saved position converters share.</summary>
internal static class SavedMember
{
    /// <summary>The member of that name, or else the first whose name differs only in case; null when there is none.</summary>
    public static JsonItem? Find(JsonItem item, string name) => item[name] ?? item.Member(name, StringComparison.OrdinalIgnoreCase)?.Value;

    /// <summary>A number as a float; null for anything else.</summary>
    public static float? Single(JsonItem item) => item.Value switch
    {
        long whole => whole,
        double number => (float)number,
        _ => null,
    };
}
