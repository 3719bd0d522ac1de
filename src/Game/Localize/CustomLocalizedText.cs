using Core;

namespace Localize;

/// <summary>
/// A localized text shown in upper case, or else passed once more through the title look-up: a text
/// that is no key shows with only its first letter upper-cased.
/// </summary>
public sealed class CustomLocalizedText : LocalizedText
{
    protected override string Display(string text) =>
        changeRegister ? text.ToUpper(Localization.Culture) : text.LocalizeTitle();
}
