/*
 * Keeps one save entry per controller name, compared case-sensitively; a later entry with the same
 * name replaces the earlier one.
 */
using Core;

namespace BigDataSave;

/// <summary>The save entries by controller name.</summary>
public sealed class DataFull
{
    public readonly Dictionary<string, JsonObjectRepository> m_Data = new(StringComparer.Ordinal);

    public void ChangeData(string? controller, string? data)
    {
        // A dictionary key cannot be null, so a nameless entry is ignored; null data is still
        // stored.
        if (controller is not null) m_Data[controller] = new JsonObjectRepository(controller, data);
    }

    public void AddData(JsonObjectRepository entry)
    {
        if (entry.ObjectType is not null) m_Data[entry.ObjectType] = entry;
    }

    public List<JsonObjectRepository> GetRepositories() => [.. m_Data.Values];

    public string? GetData(string controller) => m_Data.TryGetValue(controller, out var entry) ? entry.Object : null;

    public void AddAllData(List<JsonObjectRepository> entries)
    {
        // Clearing first makes this a replacement, unlike AddData: entries absent from the list
        // are gone afterwards.
        m_Data.Clear();
        foreach (var entry in entries) AddData(entry);
    }
}
