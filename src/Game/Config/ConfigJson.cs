using System.Globalization;
using JsonDataManager;
using Newtonsoft.Json;

namespace Config;

/// <summary>
/// The JSON form of configuration assets: the record form of the save file (fields by name, enumerations as
/// numbers) without type names, since configuration from content or the network never names a type.
/// </summary>
public static class ConfigJson
{
    /// <summary>Reading settings. Errors inside a record (an unknown member, an undefined enumeration value) are added to <paramref name="problems"/> and the field keeps its default; malformed JSON still throws.</summary>
    public static JsonSerializerSettings Reading(ICollection<string> problems)
    {
        var settings = Common();
        settings.NullValueHandling = NullValueHandling.Ignore;
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        settings.MaxDepth = 64;
        settings.Error = (_, args) =>
        {
            if (args.ErrorContext.Error is JsonReaderException || args.ErrorContext.Handled) return;
            problems.Add($"{args.ErrorContext.Path}: {args.ErrorContext.Error.Message}");
            args.ErrorContext.Handled = true;
        };
        return settings;
    }

    /// <summary>An asset or record as indented JSON text, in the form the files and the live-ops service use.</summary>
    public static string Write(object? value)
    {
        var settings = Common();
        settings.Formatting = Formatting.Indented;
        return JsonConvert.SerializeObject(value, settings);
    }

    private static JsonSerializerSettings Common() => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        ContractResolver = RecordContractResolver.Instance,
        DateFormatString = JsonSettings.DateFormat,
        Culture = CultureInfo.InvariantCulture,
        Converters = { new DefinedEnumConverter() },
    };
}
