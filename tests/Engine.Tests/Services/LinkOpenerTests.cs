/*
 * Checks which links LinkOpener passes on to its launcher: mailto and https in either letter case,
 * on one line and without raw spaces. Each case runs against a Recorder in place of a real
 * launcher, then compares the returned flag, the recorded links and the number of refusal
 * warnings.
 */
using Engine.Diagnostics;
using Engine.Services.Links;

namespace Engine.Tests.Services;

public sealed class LinkOpenerTests
{
    /// <summary>
    /// An encoded line break (%0a) is accepted, while a raw one is refused.
    /// </summary>
    [Theory]
    [InlineData("mailto:?subject=Hi%20there&body=a%0ab", true)]
    [InlineData("mailto:help@example.org?subject=x", true)]
    [InlineData("MAILTO:help@example.org", true)]
    [InlineData("https://example.org/rate?id=1", true)]
    [InlineData("https://", false)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:a@b.c?body=one\ntwo", false)]
    [InlineData("https://example.org/\r\n--help", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("--help https://example.org", false)]
    [InlineData("", false)]
    public void Only_one_line_mailto_and_https_links_reach_the_opener(string link, bool opened)
    {
        var launcher = new Recorder();
        using var log = Log.Capture();

        var result = new LinkOpener(launcher).Open(link);

        Assert.Equal(opened, result);
        // An accepted link arrives exactly once and unchanged, "MAILTO:" in capitals included.
        Assert.Equal(opened ? [link] : [], launcher.Links);
        Assert.Equal(opened ? 0 : 1, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.StartsWith("Links: a link was refused", StringComparison.Ordinal)));
    }

    private sealed class Recorder : ILinkLauncher
    {
        public List<string> Links { get; } = [];

        /// <summary>
        /// Reports success each time, so a false result from Open comes from the refusal.
        /// </summary>
        public bool Launch(string link)
        {
            Links.Add(link);
            return true;
        }
    }
}
