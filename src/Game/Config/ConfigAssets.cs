using Core;
using Engine.Content;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace Config;

/// <summary>
/// The configuration assets of the game: one shared object per file "Config/{name}.json", loaded once.
/// Static on purpose: remote overrides change these objects and must last, across scene loads, until the
/// application ends. A reader asks <c>ConfigAssets.Get&lt;BaseIncomeScriptableObject&gt;()</c>, or names the
/// instance for kinds with several (<see cref="ConfigAssetCatalogue.FreeBox"/>...).
/// </summary>
public static class ConfigAssets
{
    public const string Folder = "Config";

    private static readonly Dictionary<string, ScriptableObject> s_assets = new(StringComparer.Ordinal);

    // The assets whose file could not be read at all: their one line says why they are empty, so they are not validated too.
    private static readonly HashSet<string> s_unread = new(StringComparer.Ordinal);
    private static ContentStore? s_content;
    private static List<string>? s_loadProblems;

    public static bool IsLoaded { get; private set; }

    /// <summary>The names of the assets read so far.</summary>
    internal static IEnumerable<string> LoadedNames => s_assets.Keys;

    /// <summary>The one asset of a kind that has a single instance, named after its class.</summary>
    public static T Get<T>() where T : ScriptableObject => Get<T>(typeof(T).Name);

    public static T Get<T>(string name) where T : ScriptableObject => (T)Get(typeof(T), name);

    /// <summary>The shared asset of that name, read on first use. A file that is missing or does not parse gives an empty asset and an error line.</summary>
    public static ScriptableObject Get(Type kind, string name)
    {
        if (s_assets.TryGetValue(name, out var asset))
        {
            return kind.IsInstanceOfType(asset)
                ? asset
                : throw new InvalidOperationException($"The configuration asset '{name}' is a {asset.GetType().Name}, not a {kind.Name}; ask for it by its own kind.");
        }
        asset = Read(kind, name);
        s_assets[name] = asset;
        return asset;
    }

    /// <summary>
    /// Loads and validates every asset of the catalogue, once per process; later calls do nothing. Each
    /// problem (a file that does not parse, a mode without the record its readers require) is logged as an
    /// error naming the file, and returned.
    /// </summary>
    public static IReadOnlyList<string> Load(ContentStore content)
    {
        if (IsLoaded) return [];
        s_content = content;
        var problems = new List<string>();
        s_loadProblems = problems;
        try
        {
            foreach (var (name, kind) in ConfigAssetCatalogue.Assets)
            {
                var asset = Get(kind, name);
                var lines = new List<string>();
                if (!s_unread.Contains(name)) asset.Validate(lines);
                foreach (var line in lines) problems.Add($"{FileOf(name)}: {line}");
            }
            ConfigAssetCatalogue.ValidateSets(problems);
            Get<Events.EventLevelStorage>().ValidateShipped(content, problems);
        }
        finally
        {
            s_loadProblems = null;
        }
        foreach (var problem in problems) Log.Error(problem);
        IsLoaded = true;
        return problems;
    }

    /// <summary>Reads an asset from JSON text. Problems inside records are added to <paramref name="problems"/>; text that does not parse gives an empty asset.</summary>
    public static T Parse<T>(string name, string json, ICollection<string> problems) where T : ScriptableObject => (T)Parse(typeof(T), name, json, problems, out _);

    /// <summary>Forgets every asset, so the next reads start from the files again. For tests.</summary>
    internal static void Unload()
    {
        s_assets.Clear();
        s_unread.Clear();
        s_content = null;
        IsLoaded = false;
    }

    /// <summary>Asset names are plain file names: letters, digits, '_' and '-'.</summary>
    public static bool IsValidName(string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string FileOf(string name) => $"{Folder}/{name}.json";

    private static ScriptableObject Read(Type kind, string name)
    {
        var file = FileOf(name);
        var content = s_content ?? App.Host?.Content;
        string? text = null;
        if (!IsValidName(name)) Report($"\"{name}\" is not a configuration asset name; an empty {kind.Name} is used.");
        else if (content is null) Report($"{file} was asked for before any content was available; an empty {kind.Name} is used.");
        else if (!content.Exists(file)) Report($"{file} is missing; an empty {kind.Name} is used.");
        else text = content.ReadText(file);
        if (text is null)
        {
            s_unread.Add(name);
            return Create(kind, name);
        }

        var problems = new List<string>();
        var asset = Parse(kind, name, text, problems, out var parsed);
        if (!parsed) s_unread.Add(name);
        foreach (var problem in problems) Report($"{file}: {problem}");
        return asset;
    }

    private static ScriptableObject Parse(Type kind, string name, string json, ICollection<string> problems, out bool parsed)
    {
        ScriptableObject? asset = null;
        parsed = false;
        try
        {
            CheckSyntax(json);
            asset = (ScriptableObject?)JsonConvert.DeserializeObject(json, kind, ConfigJson.Reading(problems));
            parsed = true;
        }
        catch (JsonException exception)
        {
            problems.Add($"does not parse ({exception.Message}); an empty {kind.Name} is used");
        }
        asset ??= Create(kind, name);
        asset.AssetName = name;
        return asset;
    }

    // Malformed text fails as a whole; only errors inside well-formed records are reported field by field.
    // The reader alone does not see an object or list left open at the end, so the walk counts them.
    private static void CheckSyntax(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 64 };
        if (!reader.Read()) throw new JsonReaderException("the text holds no JSON value");
        if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor)
        {
            do
            {
                if (!reader.Read()) throw new JsonReaderException($"the text ends inside the asset at line {reader.LineNumber}, position {reader.LinePosition}");
            }
            while (reader.Depth > 0);
        }
        if (reader.Read()) throw new JsonReaderException($"text after the end of the asset at line {reader.LineNumber}, position {reader.LinePosition}");
    }

    private static ScriptableObject Create(Type kind, string name)
    {
        var asset = (ScriptableObject)(Activator.CreateInstance(kind)
            ?? throw new InvalidOperationException($"{kind.Name} needs a constructor without arguments to be a configuration asset."));
        asset.AssetName = name;
        return asset;
    }

    private static void Report(string problem)
    {
        if (s_loadProblems is not null) s_loadProblems.Add(problem);
        else Log.Error(problem);
    }
}
