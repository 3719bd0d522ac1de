/*
 * Holds the command line parser to two tables: argument arrays it must turn into exact options,
 * and arrays it must refuse with an error that names the culprit. Both theories call
 * ArgumentParser.TryParse directly, so no game process or window starts. The accepted rows compare
 * whole LaunchOptions values, so an option that changes a setting it should leave alone fails too.
 */
namespace Desktop.Tests;

public sealed class ArgumentParserTests
{
    /// <summary>
    /// The expected options are separate objects, so the comparison rests on LaunchOptions being
    /// equal by value. A row may leave out a value that equals its default: 540x960 is passed
    /// beside --trace-frames but not expected, so that has to be the default window size.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> Accepted => new()
    {
        { [], new LaunchOptions() },
        { ["--data-dir", "/tmp/save"], new LaunchOptions { DataDirectory = "/tmp/save" } },
        { ["--window", "720x1280"], new LaunchOptions { WindowWidth = 720, WindowHeight = 1280 } },
        { ["--window", "300X400"], new LaunchOptions { WindowWidth = 300, WindowHeight = 400 } },
        { ["--screenshot", "shot.png", "--frames", "30"], new LaunchOptions { ScreenshotPath = "shot.png", Frames = 30 } },
        { ["--frames", "5", "--window", "540x960", "--screenshot", "a.png"],
            new LaunchOptions { ScreenshotPath = "a.png", Frames = 5, WindowWidth = 540, WindowHeight = 960 } },
        { ["--help"], new LaunchOptions { ShowHelp = true } },
        { ["--liveops-url", "https://127.0.0.1:8443/api", "--api-url", "http://127.0.0.1:8080"],
            new LaunchOptions { LiveOpsUrl = "https://127.0.0.1:8443/api", ApiUrl = "http://127.0.0.1:8080" } },
        { ["--calendar-url", "https://calendar.example"], new LaunchOptions { CalendarUrl = "https://calendar.example" } },
        { ["--scene", "InterfaceCheck"], new LaunchOptions { Scene = "InterfaceCheck" } },
        // Every shipped map has its check, not only the two the smoke test screenshots.
        { ["--scene", "MapVault10"], new LaunchOptions { Scene = "MapVault10" } },
        { ["--scene", "MapCave"], new LaunchOptions { Scene = "MapCave" } },
        { ["--trace-frames", "--window", "540x960"], new LaunchOptions { TraceFrames = true } },
        { ["--trace-frames", "--trace-fill"], new LaunchOptions { TraceFrames = true, TraceFill = true } },
        { ["--no-tutorial"], new LaunchOptions { NoTutorial = true } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_options(string[] args, LaunchOptions expected)
    {
        // The parser's own error is the assertion message, so a wrongly refused row shows its
        // reason.
        Assert.True(ArgumentParser.TryParse(args, out var options, out var error), error);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// A bad value is expected in quotes, a bad or incomplete option by its bare name. An option
    /// followed by another option counts as having no value, and --screenshot and --frames need
    /// each other: giving one names the missing one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "--fullscreen")]
    [InlineData(new[] { "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--data-dir", "--window", "540x960" }, "--data-dir")]
    [InlineData(new[] { "--window", "540" }, "'540'")]
    [InlineData(new[] { "--window", "0x960" }, "'0x960'")]
    [InlineData(new[] { "--window", "-540x960" }, "'-540x960'")]
    [InlineData(new[] { "--window", "540x960x2" }, "'540x960x2'")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "0" }, "'0'")]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "ten" }, "'ten'")]
    [InlineData(new[] { "--screenshot", "a.png" }, "--frames")]
    [InlineData(new[] { "--frames", "30" }, "--screenshot")]
    [InlineData(new[] { "--liveops-url", "ftp://127.0.0.1/api" }, "'ftp://127.0.0.1/api'")]
    [InlineData(new[] { "--api-url", "127.0.0.1:8080" }, "'127.0.0.1:8080'")]
    [InlineData(new[] { "--calendar-url", "file:///etc/passwd" }, "'file:///etc/passwd'")]
    [InlineData(new[] { "--scene", "MapVault99" }, "'MapVault99'")]
    [InlineData(new[] { "--scene", "Map" }, "'Map'")]
    [InlineData(new[] { "--scene", "Map../Vault01" }, "'Map../Vault01'")]
    public void Refuses_bad_arguments_naming_the_culprit(string[] args, string named)
    {
        Assert.False(ArgumentParser.TryParse(args, out _, out var error));
        Assert.Contains(named, error, StringComparison.Ordinal);
    }
}
