using System.Globalization;

namespace Engine.Hosting;

/// <summary>
/// The language the player's system speaks, as a lower-case two-letter code ("" when unknown). The desktop
/// build runs without the ICU culture data (it saves several MB), so the system's culture reads as the
/// invariant one there; the POSIX locale variables say what the system was set up with.
/// </summary>
public static class DeviceLocale
{
    // Searched in the order POSIX gives them precedence.
    private static readonly string[] s_variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Language()
    {
        foreach (var variable in s_variables)
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value)) return LanguageOf(value);
        }
        var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return culture == CultureInfo.InvariantCulture.TwoLetterISOLanguageName ? "" : culture;
    }

    /// <summary>The language of a locale name: "ru_RU.UTF-8", "de-DE", "zh-Hans", "fr_FR@euro"; "" for C and POSIX.</summary>
    public static string LanguageOf(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return "";
        var length = 0;
        while (length < locale.Length && char.IsAsciiLetter(locale[length])) length++;
        if (length is < 2 or > 3) return "";
        var language = locale[..length].ToLowerInvariant();
        return language == "c" || language == "posix" ? "" : language;
    }
}
