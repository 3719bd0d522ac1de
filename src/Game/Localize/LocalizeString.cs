/*
 * Holds a key and a language and looks the text up on every ToString() call, keeping no result.
 */
using System.Globalization;
using Core;

namespace Localize;

/// <summary>A localization key; its text is looked up lower-cased.</summary>
public sealed class LocalizeString : ILocalizeString
{
    public string m_Key = "???";
    public Languages m_Lang = Languages.Auto;

    public LocalizeString() { }

    public LocalizeString(string key) => m_Key = key;

    public LocalizeString(string key, Languages lang)
    {
        m_Key = key;
        m_Lang = lang;
    }

    public string Key => m_Key;

    /// <summary>The key, not its text.</summary>
    public static implicit operator string(LocalizeString value) => value.m_Key;

    public override string ToString() => m_Key.Localize(m_Lang);

    /// <summary>
    /// Passing this puts the looked-up text at {0}, whereas the implicit string conversion would
    /// give the key.
    /// </summary>
    public string ToString(string format) => string.Format(CultureInfo.InvariantCulture, format, this);
}
