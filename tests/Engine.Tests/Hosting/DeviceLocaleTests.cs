/*
 * Pins how a locale name is cut down to its lower-case language: the cases accept a leading part
 * of two or three letters and give an empty string for one, five or seven letters, a digit, empty
 * or null.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class DeviceLocaleTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("de-DE", "de")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("fr_FR@euro", "fr")]
    [InlineData("PT_br", "pt")]
    [InlineData("fil_PH.UTF-8", "fil")]
    [InlineData("C", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("1de", "")]
    [InlineData("english_US", "")]
    public void A_locale_name_gives_its_language(string? locale, string language) =>
        Assert.Equal(language, DeviceLocale.LanguageOf(locale));
}
