using System.Diagnostics;
using System.Globalization;

namespace Startup.Bench;

/// <summary>
/// Start-up of the game against a bare Raylib-cs window, both built and run here, alternating, as whole
/// processes on the current display (run it under xvfb-run). It prints the medians and the ratios the
/// start-up targets are written in.
///   dotnet run -c Release --project bench/Startup.Bench -- [--runs N] [--ready-to-run] [--steady]
/// --ready-to-run also publishes the game ReadyToRun and measures that build beside the plain one. --steady measures
/// steady frames instead: the game scene's frames after it settled against the bare window drawing as many sprites
/// from one texture, each frame's work without its wait, with the game's draw calls, texture binds and batch flushes.
/// </summary>
public static class Program
{
    /// <summary>The boot's timed waits: the ad provider's start latency and the one second before the game scene loads.</summary>
    private const double TimedWaits = 0.25 + 1.0;

    /// <summary>
    /// The boot's frame waits: two end-of-frame waits, the loader's seven frames of service stages (the live-ops client's parts take three) and its three preparation frames, the swap.
    /// The frames of the game scene's build and start-up, spread one step a frame, count as beyond the waits.
    /// </summary>
    private const int WaitFrames = 13;

    private const int GameFrames = 240;

    /// <summary>The longest frame after the first that a run may show, boot and game scene alike.</summary>
    private const double LongestFrameTarget = 0.033;
    private static readonly CultureInfo s_culture = CultureInfo.InvariantCulture;

    public static int Main(string[] args)
    {
        var runs = 5;
        var readyToRun = false;
        var steady = false;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length && int.TryParse(args[++i], s_culture, out var count) && count > 0) runs = count;
            else if (args[i] == "--ready-to-run") readyToRun = true;
            else if (args[i] == "--steady") steady = true;
            else
            {
                Console.Error.WriteLine("Usage: Startup.Bench [--runs N] [--ready-to-run] [--steady]");
                return 2;
            }
        }
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("No display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        var root = RepositoryRoot();
        var work = Directory.CreateTempSubdirectory("pilferon-startup-").FullName;
        var bare = Build(root, "bench/BareWindow", "BareWindow");
        var programs = new List<(string Name, string Path)> { ("game", Build(root, "src/Desktop", "Pilferon")) };
        if (readyToRun) programs.Add(("game R2R", PublishReadyToRun(root, Path.Combine(work, "r2r"))));

        var data = Path.Combine(work, "data");
        Directory.CreateDirectory(data);
        // Consent is on record, as on every launch after the first: the boot does not stop to ask.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "ints": { "ads_consent": 1, "gdpr": 1 } }""");

        if (steady)
        {
            SteadyFrames.Run(runs, bare, programs, data, work);
            Directory.Delete(work, recursive: true);
            return 0;
        }

        var bareRuns = new List<GameRun>();
        var gameRuns = programs.ToDictionary(p => p.Name, _ => new List<GameRun>());
        RunBare(bare, work);
        foreach (var (_, path) in programs) RunGame(path, data, work);
        for (var run = 0; run < runs; run++)
        {
            bareRuns.Add(RunBare(bare, work));
            foreach (var (name, path) in programs) gameRuns[name].Add(RunGame(path, data, work));
        }

        var bareFirst = Median(bareRuns, r => r.FirstFrame);
        var barePeak = Median(bareRuns, r => r.PeakMiB);
        Console.WriteLine();
        Console.WriteLine(string.Create(s_culture, $"{runs} runs each, medians. Bare window: first frame {bareFirst:0.000} s, peak {barePeak:0} MiB."));
        Console.WriteLine(string.Create(s_culture, $"Specified waits before the game scene: {TimedWaits:0.00} s timed + {WaitFrames} frames."));
        foreach (var (name, _) in programs)
        {
            var list = gameRuns[name];
            var first = Median(list, r => r.FirstFrame);
            var scene = Median(list, r => r.SceneFrame);
            var beyond = scene - first - TimedWaits - WaitFrames / 60.0;
            var peak = Median(list, r => r.PeakMiB);
            Console.WriteLine();
            Console.WriteLine($"[{name}]");
            Console.WriteLine(string.Create(s_culture, $"  first frame             {first:0.000} s   {first / bareFirst:0.00}x the bare window (target <= 1.3x; worst run {list.Max(r => r.FirstFrame) / bareFirst:0.00}x)"));
            Console.WriteLine(string.Create(s_culture, $"  game scene first frame  {scene:0.000} s   {scene / bareFirst:0.0}x; after the first frame, beyond the waits: {beyond:0.000} s (target <= 0.3 s)"));
            Console.WriteLine(string.Create(s_culture, $"  longest later frame     {Median(list, r => r.LongestLaterFrame) * 1000:0} ms (worst run {list.Max(r => r.LongestLaterFrame) * 1000:0} ms, frame {list.MaxBy(r => r.LongestLaterFrame)!.LongestFrameNumber}; {list.Count(r => r.LongestLaterFrame > LongestFrameTarget)} of {list.Count} runs over; target <= {LongestFrameTarget * 1000:0} ms)"));
            Console.WriteLine(string.Create(s_culture, $"  boot frames over {LongestFrameTarget * 1000:0} ms {Median(list, r => r.SlowBootFrames):0.#} a run (worst run {list.Max(r => r.SlowBootFrames)}; the frames after the first, up to the game scene's first)"));
            Console.WriteLine(string.Create(s_culture, $"  peak memory at the scene {peak:0} MiB   {peak / barePeak:0.00}x the bare window (target <= 1.5x; worst run {list.Max(r => r.PeakMiB) / barePeak:0.00}x)"));
            Console.WriteLine(string.Create(s_culture, $"  methods compiled by then {Median(list, r => r.JitMethods):0} ({Median(list, r => r.JitSeconds):0.00} s of compile time)"));
        }
        Directory.Delete(work, recursive: true);
        return 0;
    }

    private static GameRun RunBare(string program, string work) =>
        GameRun.From(ProcessRun.Frames(program, [Path.Combine(work, "bare.png")], work), "Bare", LongestFrameTarget);

    private static GameRun RunGame(string program, string data, string work) =>
        GameRun.From(ProcessRun.Frames(program,
            ["--data-dir", data, "--screenshot", Path.Combine(work, "game.png"), "--frames", GameFrames.ToString(s_culture), "--trace-frames"], work), "Game", LongestFrameTarget);

    private static double Median(List<GameRun> runs, Func<GameRun, double> figure)
    {
        var values = runs.Select(figure).Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[values.Length / 2 - 1] + values[values.Length / 2]) / 2;
    }

    private static string Build(string root, string project, string assembly)
    {
        Dotnet(root, "build", project, "-c", "Release", "-nologo", "-v", "q");
        return Path.Combine(root, project, "bin", "Release", "net10.0", assembly);
    }

    private static string PublishReadyToRun(string root, string output)
    {
        Dotnet(root, "publish", "src/Desktop", "-c", "Release", "-r", "linux-x64", "--self-contained", "false", "-o", output, "-nologo", "-v", "q");
        return Path.Combine(output, "Pilferon");
    }

    private static void Dotnet(string root, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = root, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed.");
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Pilferon.slnx"))) return folder.FullName;
        throw new InvalidOperationException("Pilferon.slnx was not found above the benchmark.");
    }
}
