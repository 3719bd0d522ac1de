using System.Globalization;
using Newtonsoft.Json;

namespace JsonDataManager.Internal;

/// <summary>Writes JSON with line-feed line ends on every platform, so the save file reads the same everywhere.</summary>
public static class JsonText
{
    public static string Serialize(object? value, JsonSerializerSettings settings)
    {
        var serializer = JsonSerializer.Create(settings);
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = settings.Formatting, Indentation = 2 })
            serializer.Serialize(writer, value);
        return text.ToString();
    }
}
