using System.Globalization;
using Localize;

namespace Core;

/// <summary>Localization by lower-cased key, and rich-text tags.</summary>
public static class StringExtention
{
    /// <summary>The text of the key, looked up lower-cased (invariant); a blank key gives "" without a look-up.</summary>
    public static string Localize(this string? key, Languages lang = Languages.Auto) =>
        string.IsNullOrWhiteSpace(key) ? "" : Localization.Localize(key.ToLowerInvariant(), lang);

    /// <summary>Upper-cased as the active language writes it.</summary>
    public static string LocalizeUpper(this string? key, Languages lang = Languages.Auto) =>
        Localize(key, lang).ToUpper(Localization.Culture);

    public static string LocalizeTitle(this string? key, Languages lang = Languages.Auto)
    {
        var text = Localize(key, lang);
        return text.Length == 0 ? text : char.ToUpper(text[0], Localization.Culture) + text[1..];
    }

    public static string SetFontItalics(this string text) => "<i>" + text + "</i>";

    public static string SetFontBold(this string text) => "<b>" + text + "</b>";

    public static string SetFontSize(this string text, int size) =>
        string.Format(CultureInfo.InvariantCulture, "<size={0}>{1}</size>", size, text);

    /// <summary>Colours the text with six hex digits given without "#".</summary>
    public static string Color(this string text, string hex) => string.Format(CultureInfo.InvariantCulture, "<color=#{1}>{0}</color>", text, hex);

    public static string Color(this string text, Engine.Mathematics.Color color) =>
        Color(text, string.Create(CultureInfo.InvariantCulture, $"{color.RByte:X2}{color.GByte:X2}{color.BByte:X2}"));

    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrWhiteSpace(this string? text) => string.IsNullOrWhiteSpace(text);
}
