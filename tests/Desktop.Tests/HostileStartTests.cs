/*
 * Starts the real game under bad conditions and checks its exit code, its output and what it
 * leaves in the data folder. Bad arguments and a dead display run without a virtual display, while
 * the window size, read-only folder and signal tests run under xvfb-run. The killed-run test
 * starts no process and calls SessionMarker directly. The tests work inside one temporary folder,
 * which must be made writable again before it can be deleted.
 */
using System.Diagnostics;
using Engine.Diagnostics;

namespace Desktop.Tests;

/// <summary>Bad command lines, folders and displays: a clear line and an exit code, never a stack trace or a crash.</summary>
[Collection(WindowCollection.Name)]
public sealed class HostileStartTests : IDisposable
{
    /// <summary>
    /// Exit codes the game promises: 2 for a refused command line, 1 for a start that failed later,
    /// such as a display that cannot be opened.
    /// </summary>
    private const int BadArguments = 2;
    private const int Failed = 1;
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so none sees another's save
    /// or run marker.
    /// </summary>
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "pilferon-hostile-" + Guid.NewGuid().ToString("N"));

    public HostileStartTests() => Directory.CreateDirectory(m_folder);

    public void Dispose()
    {
        // The read-only test leaves its subfolder locked, and deleting its contents would fail
        // until the lock is undone. For the other tests this changes nothing that matters.
        SetReadOnly(m_folder, false);
        Directory.Delete(m_folder, recursive: true);
    }

    /// <summary>
    /// The rows are static and cannot know the folder of the running test, so {file} and {long}
    /// stand in for paths that the test fills in.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--data-dir", "{file}"], "is a file, not a folder" },
        { ["--data-dir", "/proc"], "'/proc' is not writable, and holds no save" },
        { ["--data-dir", "/proc/pilferon/data"], "cannot be made into a folder" },
        { ["--data-dir", "{long}"], "the path is too long" },
        { ["--data-dir", ""], "--data-dir takes a folder, not an empty path" },
        { ["--data-dir", "   "], "--data-dir takes a folder, not an empty path" },
        { ["--scene", "Nope"], "--scene takes one of InterfaceCheck" },
        { ["--scene", ""], "not ''" },
        { ["--window", "16384"], "--window takes WIDTHxHEIGHT" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_gives_one_line_and_exit_code_2(string[] args, string named)
    {
        var file = Path.Combine(m_folder, "a-file");
        File.WriteAllText(file, "");
        // 800 names of 6 letters and 799 slashes make 5599 characters after the folder, beyond
        // Linux's path limit of 4096.
        var longPath = Path.Combine(m_folder, string.Join('/', Enumerable.Repeat("deeper", 800)));
        var run = GameProcess.RunPlain(null, [.. args.Select(a => a.Replace("{file}", file).Replace("{long}", longPath))]);

        Assert.True(run.ExitCode == BadArguments, $"Exit code {run.ExitCode}.\n{run.Output}");
        // Only the first line of stderr has to carry the prefix and the reason, so a user sees the
        // cause at once.
        var first = run.Stderr.Split('\n')[0];
        Assert.StartsWith("Pilferon: ", first, StringComparison.Ordinal);
        Assert.Contains(named, first, StringComparison.Ordinal);
        Assert.True(first.Length < 200, "The error line is too long: " + first);
        // .NET begins each stack frame line with these spaces and "at", so their absence shows
        // that no exception trace was printed.
        Assert.DoesNotContain("   at ", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_display_without_an_X_server_exits_with_a_clear_line_instead_of_crashing()
    {
        // The test relies on no X server listening at this display number.
        var run = GameProcess.RunPlain(":7713", "--data-dir", m_folder);

        // A process ended by a signal reports 128 plus its number: 134 is SIGABRT (6), 139 is
        // SIGSEGV (11).
        Assert.True(run.ExitCode == Failed, $"Exit code {run.ExitCode} (a crash is 134 or 139).\n{run.Output}");
        Assert.Contains("The display ':7713' (DISPLAY) cannot be opened", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_larger_than_the_screen_opens_at_the_screen_size_with_a_log_line()
    {
        var shot = Path.Combine(m_folder, "big.png");

        var run = GameProcess.RunWindowed("--data-dir", m_folder, "--window", "16384x16384", "--screenshot", shot, "--frames", "10");

        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}.\n{run.Output}");
        Assert.Contains("A window of 16384x16384 does not fit the screen of ", run.Output, StringComparison.Ordinal);
        var image = PngImage.Read(shot);
        // The log line alone would not prove the clamp; the saved picture shows the size that was
        // really drawn.
        Assert.True(image.Width < 16384 && image.Height < 16384, $"The screenshot is {image.Width}x{image.Height}.");
    }

    [Fact]
    public void A_read_only_data_folder_with_a_save_still_starts_and_says_progress_cannot_be_saved()
    {
        // The data folder is a subfolder, so the screenshot can still be written beside it once it
        // is locked.
        var save = Path.Combine(m_folder, "data", "Data", "Json", "JsonData.json");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, "[]");
        // The save has to be in place before the lock. A folder that is not writable and holds no
        // save is refused instead, as the /proc row expects.
        SetReadOnly(Path.Combine(m_folder, "data"), true);
        var shot = Path.Combine(m_folder, "read-only.png");

        var run = GameProcess.RunWindowed("--data-dir", Path.Combine(m_folder, "data"), "--screenshot", shot, "--frames", "30");

        Assert.Contains("is read-only: the game starts from its save, but progress cannot be saved", run.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(shot), $"The game did not get to its screenshot.\n{run.Output}");
        Assert.DoesNotContain("The game stopped", run.Output, StringComparison.Ordinal);
        // The unchanged content shows that the game did not write over the save.
        Assert.Equal("[]", File.ReadAllText(save));
    }

    [Fact]
    public void A_run_that_was_killed_is_named_at_the_next_start()
    {
        using var log = Log.Capture();
        _ = SessionMarker.Begin(m_folder); // this run is killed: it never ends
        var next = SessionMarker.Begin(m_folder);
        Assert.Contains(log.Warnings, w => w.StartsWith("The previous run did not close cleanly", StringComparison.Ordinal));

        // Ending the second run clears its marker, so the third start has nothing to warn about.
        // The fresh capture keeps the earlier warning out of that check.
        next.End();
        using var clean = Log.Capture();
        SessionMarker.Begin(m_folder).End();
        Assert.Empty(clean.Warnings);
    }

    [Fact]
    public void A_termination_signal_closes_the_game_as_its_window_does_saving_and_clearing_the_run_marker()
    {
        File.WriteAllText(Path.Combine(m_folder, "prefs.json"), """{ "ints": { "ads_consent": 1, "gdpr": 1 } }""");
        using var game = GameProcess.StartWindowed("--data-dir", m_folder);
        var output = new GameOutput(game);
        try
        {
            Assert.True(output.WaitForScene(TimeSpan.FromSeconds(60)), "The game scene never started.");
            var marker = Path.Combine(m_folder, SessionMarker.FileName);
            // The started process is xvfb-run, not the game, so the game's own process id comes
            // from the run marker it wrote.
            var pid = int.Parse(File.ReadAllText(marker), System.Globalization.CultureInfo.InvariantCulture);
            using (var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", pid.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!) kill.WaitForExit();

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not close on SIGTERM.");
            // The wait with a timeout can return before the redirected output is fully read. This
            // one waits for the end of both streams, without which the closing line could be
            // missing below.
            game.WaitForExit();
            Assert.True(game.ExitCode == 0, output.Text);
            Assert.Contains("Closed on SIGTERM.", output.Text, StringComparison.Ordinal);
            Assert.False(File.Exists(marker));
            Assert.True(File.Exists(Path.Combine(m_folder, "Data", "Json", "JsonData.json")));
        }
        finally
        {
            // Reached with the game still running only when a check failed; the whole tree goes,
            // as the game is a descendant of xvfb-run.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    // Root ignores permission bits, so for root the folder is made immutable instead.
    private static void SetReadOnly(string folder, bool readOnly)
    {
        // Most tests never create the folder they would unlock here, or have lost it already.
        if (!Directory.Exists(folder)) return;
        var (program, flag) = Environment.UserName == "root" ? ("chattr", readOnly ? "+i" : "-i") : ("chmod", readOnly ? "a-w" : "u+w");
        using var process = Process.Start(new ProcessStartInfo(program) { ArgumentList = { "-R", flag, folder }, RedirectStandardError = true })!;
        process.WaitForExit();
    }
}
