using Engine.Json;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// A saved list read element by element: the list is first read out of the save whole, so an element that does not
/// read is left out and the others still load. Texts stay texts while the list is read out; each element is then read
/// by the save's own serializer, which parses its dates and binds its "$type" as a direct read would.
/// </summary>
internal static class SavedListElements
{
    /// <summary>The value at the reader, read to its end (the caller checks that it is a list).</summary>
    public static JsonItem Read(JsonReader reader)
    {
        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        try
        {
            return JsonItem.Read(reader);
        }
        finally
        {
            reader.DateParseHandling = dates;
        }
    }

    // An element reads whole or not at all, also inside a record read member by member: it is read by a serializer of
    // the save's settings without that read's error handling.
    private static readonly JsonSerializer s_strict = JsonSerializer.Create(new JsonSettings().GetStandartSettings());

    /// <summary>One element as a record of that kind; a <see cref="JsonException"/> when it does not read as one.</summary>
    public static object? ToObject(JsonItem element, Type kind)
    {
        using var reader = new JsonTextReader(new StringReader(element.ToCompactString()));
        return s_strict.Deserialize(reader, kind);
    }
}
