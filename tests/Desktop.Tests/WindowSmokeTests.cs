/*
 * Runs the game through GameProcess with command-line switches, then judges the run by its exit
 * code and by the screenshot, log and settings left in a data folder. xUnit builds a new instance
 * for each test case, so a case gets its own folder, and Dispose removes it afterwards. The exit
 * code is asserted first, with the game's output in the message, because the files say little
 * after a crash. PngImage and the private helpers turn the screenshot into sizes and colours that
 * can be compared.
 */
using System.Buffers.Binary;

namespace Desktop.Tests;

/// <summary>Starts the built game in a real window on a virtual display and checks what it drew and logged.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart on a shared temp folder. Only the path is made here;
    /// nothing exists on disk until a test or the game creates it.
    /// </summary>
    private readonly string m_dataFolder = Path.Combine(Path.GetTempPath(), "pilferon-smoke-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Renders_the_title_screen_writes_a_screenshot_and_exits_cleanly()
    {
        var shot = Path.Combine(m_dataFolder, "shot.png");

        // The boot reads its files on a worker while the first frames show the bare background: the
        // consent question comes up some frames later.
        var (exitCode, output) = Run("--data-dir", m_dataFolder, "--screenshot", shot, "--frames", "120", "--window", "540x960");

        Assert.True(exitCode == 0, $"The game exited with {exitCode}.\n{output}");
        Assert.True(File.Exists(shot), $"No screenshot at {shot}.\n{output}");
        // Read from the file's header, so this checks the size that was really written against the
        // --window argument.
        Assert.Equal((540, 960), ReadPngSize(shot));
        var image = PngImage.Read(shot);
        Assert.True(HasMoreThanOneColour(image), "The screenshot is one flat colour: nothing was drawn over the clear colour.");

        AssertNoLoggedErrors();
        // Leaving after the screenshot goes through the host's shutdown, which writes the settings.
        Assert.True(File.Exists(Path.Combine(m_dataFolder, "prefs.json")), "The settings were not saved on the way out.");
        Assert.False(File.Exists(Path.Combine(m_dataFolder, SessionMarker.FileName)), "A clean close left the run marker behind.");
    }

    [Fact]
    public void Renders_the_interface_check_scene_with_its_sliced_art_and_no_errors()
    {
        var shot = Path.Combine(m_dataFolder, "interface.png");

        var (exitCode, output) = Run("--data-dir", m_dataFolder,
            "--screenshot", shot, "--frames", "30", "--window", "540x960", "--scene", Scenes.Checks.CheckScenes.Interface);

        Assert.True(exitCode == 0, $"The game exited with {exitCode}.\n{output}");
        // The canvas origin is the window's centre with y pointing up: x = 270 - 280 × 0.675 = 81
        // and y = 480 - 290 × 0.675 = 284.25, read as row 284. A change of window size or canvas
        // scale moves this point.
        var image = PngImage.Read(shot);
        // The left end of the green "Buy" button (canvas (-280, 290) at 0.675 px per unit).
        var (r, g, b) = Channels(image.Rgb(81, 284));
        Assert.True(g > r + 40 && g > b + 40, $"Expected the green button at (81, 284), found #{image.Rgb(81, 284):X6}.");
        AssertNoLoggedErrors();
    }

    [Fact]
    public void A_machine_without_sound_plays_silently_with_one_warning_at_start_and_no_line_per_sound()
    {
        var shot = Path.Combine(m_dataFolder, "silent.png");

        var run = GameProcess.RunWindowedWithoutSound("--data-dir", m_dataFolder, "--screenshot", shot, "--frames", "240", "--window", "540x960");

        Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}.\n{run.Output}");
        var lines = File.ReadAllLines(Path.Combine(m_dataFolder, "logs", "pilferon.log"));
        // Any line that mentions audio or sound counts, in any case, so a message repeated for
        // each sound played during the 240 frames would raise the count above one.
        var sound = lines.Where(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase) || l.Contains("sound", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(sound.Count == 1 && sound[0].Contains("[WARN] No audio device; the game runs silent.", StringComparison.Ordinal),
            "Expected one warning about the sound:\n" + string.Join('\n', sound));
        AssertNoLoggedErrors();
    }

    /// <summary>
    /// The cases come from the scenes' own list of names, so a scene added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> CheckSceneNames => [.. Scenes.Checks.CheckScenes.Names];

    [Theory]
    [MemberData(nameof(CheckSceneNames))]
    public void A_check_scene_draws_logs_no_error_and_leaves_the_players_save_alone(string scene)
    {
        var save = Path.Combine(m_dataFolder, "Data", "Json", "JsonData.json");
        var prefs = Path.Combine(m_dataFolder, "prefs.json");
        // Creating the nested folder also creates the data folder above it, which the write of
        // prefs.json needs.
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        const string savedGame = "[]";
        const string savedPrefs = "{\"MusicVolume\":0.25}";
        File.WriteAllText(save, savedGame);
        File.WriteAllText(prefs, savedPrefs);
        var shot = Path.Combine(m_dataFolder, scene + ".png");

        var (exitCode, output) = Run("--data-dir", m_dataFolder,
            "--screenshot", shot, "--frames", "90", "--window", "540x960", "--scene", scene);

        Assert.True(exitCode == 0, $"The game exited with {exitCode}.\n{output}");
        Assert.True(HasMoreThanOneColour(PngImage.Read(shot)), "The screenshot is one flat colour.");
        AssertNoLoggedErrors();
        // Both files are compared as exact text, so even a rewrite with the same values in another
        // layout fails. The folder listing then shows that no extra file was put beside the save.
        Assert.Equal(savedGame, File.ReadAllText(save));
        Assert.Equal(savedPrefs, File.ReadAllText(prefs));
        Assert.Equal(["JsonData.json"], Directory.GetFiles(Path.GetDirectoryName(save)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// Splits a 0xRRGGBB value: 0x20C040 gives (32, 192, 64).
    /// </summary>
    private static (int R, int G, int B) Channels(uint rgb) => ((int)(rgb >> 16) & 0xFF, (int)(rgb >> 8) & 0xFF, (int)rgb & 0xFF);

    public void Dispose()
    {
        // The folder may be missing when a run failed before anything was written, and
        // Directory.Delete would throw then.
        if (Directory.Exists(m_dataFolder)) Directory.Delete(m_dataFolder, recursive: true);
    }

    private static (int ExitCode, string Output) Run(params string[] args)
    {
        var result = GameProcess.RunWindowed(args);
        return (result.ExitCode, result.Output);
    }

    private void AssertNoLoggedErrors()
    {
        var log = Path.Combine(m_dataFolder, "logs", "pilferon.log");
        // Checked first, so that a run that logged nothing at all cannot pass as a run without
        // errors.
        Assert.True(File.Exists(log), $"No log file at {log}.");
        var errors = File.ReadLines(log).Where(line => line.Contains("[ERROR]", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, "The log has errors:\n" + string.Join('\n', errors));
    }

    private static (int Width, int Height) ReadPngSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the IHDR chunk's length and type, 4 bytes
        // each, so the width lies at byte 16 and the height at byte 20, both big-endian. A file
        // shorter than 24 bytes makes ReadExactly throw.
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(path);
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    private static bool HasMoreThanOneColour(PngImage image)
    {
        // Every pixel is held against the one at (0, 0), and the first that differs ends the
        // search.
        var first = image.Rgb(0, 0);
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                if (image.Rgb(x, y) != first) return true;
        return false;
    }
}
