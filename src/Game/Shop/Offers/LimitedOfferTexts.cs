using System.Globalization;
using Core;
using Localize;

namespace Shop.Offers;

/// <summary>The limited offer's title: a template naming the row's start level, with its countdown put in at every tick.</summary>
public static class LimitedOfferTexts
{
    public const string HCOLOR = "F9F25A";
    public const string TemplateKey = "offer_vault/remove";
    public const string Countdown = "###";

    /// <summary>Every capital "N" of the text becomes the start level, the whole is upper-cased, then every "@" is a line break.</summary>
    public static string Template(int levelStart) =>
        TemplateKey.Localize().Replace("N", levelStart.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .ToUpper(Localization.Culture).Replace("@", "\n", StringComparison.Ordinal);

    /// <summary>The template with its countdown in the countdown colour.</summary>
    public static string WithTimer(string template, string value) =>
        template.Replace(Countdown, "<color=#" + HCOLOR + ">" + value + "</color>", StringComparison.Ordinal);
}
