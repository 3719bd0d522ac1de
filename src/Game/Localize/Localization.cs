using System.Globalization;
using Engine.Diagnostics;

namespace Localize;

/// <summary>The active table and the lookups every text goes through. Before the table is loaded every key is missing.</summary>
public static class Localization
{
    public const string Empty = "#EMPTY#";

    private static CultureInfo s_culture = CultureInfo.InvariantCulture;

    public static LocalizationMaster.LocalizationContainer Data { get; private set; } = new();

    public static bool Inited { get; private set; }

    public static string ActiveLanguage => Data.LanguageName;

    /// <summary>The culture of the active language, for upper-casing display text.</summary>
    public static CultureInfo Culture => s_culture;

    public static void Init(LocalizationMaster.LocalizationContainer data)
    {
        Data = data;
        s_culture = Settings.CultureOf(data.LanguageName);
        Inited = true;
    }

    /// <summary>The text of <paramref name="key"/> as given (no case folding); the key itself when missing.</summary>
    public static string Localize(string key, Languages lang = Languages.Auto)
    {
        // The language does not pick a table: texts always come from the one loaded at start.
        _ = lang;
        if (Inited && Data.Texts.TryGetValue(key, out var text))
        {
            if (!string.IsNullOrEmpty(text) && text != "\r") return text;
            Log.Info("result Empty -  " + text + " key - " + key);
            return Empty;
        }
        Log.Info("No such key: " + key);
        return key;
    }

    /// <summary>The text of the lower-cased key with its first letter upper-cased.</summary>
    public static string LocalizeTitle(string str, Languages lang = Languages.Auto)
    {
        var text = Localize(str.ToLowerInvariant(), lang);
        return text.Length == 0 ? text : char.ToUpper(text[0], Culture) + text[1..];
    }

    /// <summary>Forgets the table, as at the start of a process.</summary>
    internal static void Reset()
    {
        Data = new LocalizationMaster.LocalizationContainer();
        s_culture = CultureInfo.InvariantCulture;
        Inited = false;
    }
}
