/*
 * Wraps fixed text as a localized string; nothing is looked up, and a format receives the text at
 * {0}.
 */
using System.Globalization;

namespace Localize;

/// <summary>A text shown as it is.</summary>
public sealed class LocalizeDummy(string text = "") : ILocalizeString
{
    public string m_Str = text;

    public string Key => "";

    public override string ToString() => m_Str;

    public string ToString(string format) => string.Format(CultureInfo.InvariantCulture, format, this);
}
