namespace Localize;

/// <summary>The text lookup. Until the sheet is loaded every key is missing, and a missing key shows the key itself.</summary>
public static class Localization
{
    public static string Localize(string key, Languages lang = Languages.Auto) => key;
}
