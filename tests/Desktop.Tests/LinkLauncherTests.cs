namespace Desktop.Tests;

/// <summary>The desktop's opener replaced by a script that writes down what it was given: one argument, exactly the link, no shell.</summary>
public sealed class LinkLauncherTests
{
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_link_reaches_the_opener_as_its_one_argument_and_no_shell_reads_it()
    {
        var folder = Directory.CreateTempSubdirectory("pilferon-opener-").FullName;
        try
        {
            var record = Path.Combine(folder, "args.txt");
            var trap = Path.Combine(folder, "trap");
            var script = Path.Combine(folder, "opener.sh");
            // The script writes its argument count and first argument to a temporary name and then
            // renames it, so the waiting test never reads a half-written record.
            File.WriteAllText(script, "#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > \"" + record + ".tmp\"\nmv \"" + record + ".tmp\" \"" + record + "\"\n");
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // A shell reading this link would run one of the touch commands and create the trap
            // file.
            var link = "mailto:?subject=Pilferon%20support&body=a;touch%20" + trap + "&x=$(touch " + trap + ")`touch " + trap + "`";

            Assert.True(new DesktopLinkLauncher(script).Launch(link));

            // The opener runs on its own after Launch returns, so the test polls for up to 200 ×
            // 50 ms = 10 s.
            for (var wait = 0; wait < 200 && !File.Exists(record); wait++) Thread.Sleep(50);
            Assert.Equal(["1", link], File.ReadAllLines(record));
            Assert.False(File.Exists(trap));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_missing_opener_is_reported_as_not_opened()
    {
        using var log = Engine.Diagnostics.Log.Capture();

        Assert.False(new DesktopLinkLauncher("/nonexistent/pilferon-opener").Launch("https://example.org"));
        Assert.Contains(log.Lines, l => l.Message.StartsWith("Links: /nonexistent/pilferon-opener could not be started", StringComparison.Ordinal));
    }
}
