/*
 * Resolves the format and each argument anew on every ToString() call, then joins them under
 * Localization.Culture.
 */
using System.Globalization;

namespace Localize;

/// <summary>A localized composite format filled with localized arguments.</summary>
public sealed class LocalizeFormat(ILocalizeString format, params ILocalizeString[] args) : ILocalizeString
{
    public ILocalizeString m_Format = format;
    public ILocalizeString[] m_Args = args;

    public string Key => "";

    public override string ToString()
    {
        var texts = new object[m_Args.Length];
        // Arguments become plain strings first, so a numeric specifier such as {0:N2} has no
        // effect on them.
        for (var i = 0; i < m_Args.Length; i++) texts[i] = m_Args[i].ToString();
        return string.Format(Localization.Culture, m_Format.ToString(), texts);
    }

    public string ToString(string format) => string.Format(CultureInfo.InvariantCulture, format, this);
}
