using System.Globalization;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Localize;

/// <summary>Which language the game speaks: the stored choice, else the device's, within the declared locales.</summary>
public static class Settings
{
    public const string application_lang_key = "application_lang";
    public const string localizationKey = "Localization";

    public static readonly Languages[] DefaultLocales = [Languages.EN, Languages.RU, Languages.DE, Languages.FR, Languages.ES, Languages.IT];

    /// <summary>The declared languages, parsed on first use and kept for the process.</summary>
    public static List<Languages>? usedLocales;

    /// <summary>The device's language as a two-letter code; the system's by default, a test sets its own.</summary>
    public static string DeviceLanguage { get; set; } = DeviceLocale.Language();

    public static readonly string localizationPrefix = "<b>[" + localizationKey + "] </b>";

    public static List<Languages> UsedLocales => usedLocales ??= ParseUsedLang(LocalUsedLang);

    /// <summary>The locales text of the starter when it has one, else the defaults.</summary>
    public static string LocalUsedLang => LocalizationMaster.Instance?.m_Locales is { } locales ? locales : GetDefaultUsedLanguages();

    /// <summary>The stored code (untrusted) with the device language as its default.</summary>
    public static string LocalDeviceLang
    {
        get => App.Host?.Preferences.GetString(application_lang_key, GetDeviceLang().ToString()) ?? GetDeviceLang().ToString();
        set
        {
            var old = LocalDeviceLang;
            if (old == value || App.Host?.Preferences is not { } store) return;
            Log.Info(localizationPrefix + "Изменен язык " + old + " => " + value);
            // Written with the other settings when a change is final or the game is left.
            store.SetString(application_lang_key, value);
        }
    }

    /// <summary>The stored language when it is exactly the name of a language, else the device's.</summary>
    public static Languages GetCurrentLang()
    {
        var stored = LocalDeviceLang;
        foreach (var language in Enum.GetValues<Languages>())
            if (language != Languages.Auto && string.Equals(language.ToString(), stored, StringComparison.Ordinal)) return language;
        return GetDeviceLang();
    }

    /// <summary>The device language when the game knows and declares it; English otherwise.</summary>
    public static Languages GetDeviceLang()
    {
        Languages? mapped = DeviceLanguage switch
        {
            "zh" => Languages.ZH,
            "da" => Languages.DA,
            "fo" => Languages.FO,
            "fr" => Languages.FR,
            "de" => Languages.DE,
            "it" => Languages.IT,
            "ja" => Languages.JA,
            "ko" => Languages.KO,
            "nb" or "nn" or "no" => Languages.NB,
            "pl" => Languages.PL,
            "pt" => Languages.PT,
            "ru" => Languages.RU,
            "es" => Languages.ES,
            "tr" => Languages.TR,
            _ => null,
        };
        return mapped is { } language ? GetUsedLang(language) : Languages.EN;
    }

    public static Languages GetUsedLang(Languages input) => UsedLocales.Contains(input) ? input : Languages.EN;

    /// <summary>Pieces split on ';', upper-cased, kept when they name a language; the rest dropped silently.</summary>
    public static List<Languages> ParseUsedLang(string input)
    {
        var languages = new List<Languages>();
        foreach (var piece in input.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var code = piece.Trim().ToUpperInvariant();
            foreach (var language in Enum.GetValues<Languages>())
                if (language != Languages.Auto && language.ToString() == code && !languages.Contains(language)) languages.Add(language);
        }
        return languages;
    }

    public static Languages[] GetDefaultLocales() => DefaultLocales;

    public static string GetDefaultUsedLanguages() => GetLanguagesString(DefaultLocales, ';');

    public static string GetLanguagesString(IEnumerable<Languages> langs, char separator) => string.Join(separator, langs);

    /// <summary>
    /// The culture that upper-cases display text in <paramref name="language"/>. Without culture data (the
    /// desktop build) that is the invariant culture, whose casing is the same for every offered language.
    /// </summary>
    public static CultureInfo CultureOf(string language)
    {
        if (AppContext.TryGetSwitch("System.Globalization.Invariant", out var invariant) && invariant) return CultureInfo.InvariantCulture;
        try
        {
            return CultureInfo.GetCultureInfo(language.ToLowerInvariant());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
