using System.Globalization;

namespace Startup.Bench;

/// <summary>
/// Steady frames in the real window: the game scene's frames once it settled, against the bare window drawing as many
/// sprites from one texture as the game makes draw calls, in alternating runs. The figure is each frame's work (the
/// host's frame, the draw and the swap, not the wait that holds the rate); the target is at most twice the bare one.
/// Beside it, the pixels each frame's draws cover (a software rasteriser's cost), and the game's by source.
/// </summary>
internal static class SteadyFrames
{
    /// <summary>Frames run by each program; the first <see cref="Settle"/> of the measured scene are left out.</summary>
    private const int Frames = 600;
    private const int Settle = 240;
    private const double Target = 2.0;
    private static readonly CultureInfo s_culture = CultureInfo.InvariantCulture;

    public static void Run(int runs, string bare, IReadOnlyList<(string Name, string Path)> programs, string data, string work)
    {
        var bareWork = new List<double>();
        var barePixels = 0.0;
        var results = programs.ToDictionary(p => p.Name, _ => new List<Result>());
        // A first run of each, not counted: the save and the file caches are as a player's second launch has them.
        Game(programs[0].Path, data, work);
        for (var run = 0; run < runs; run++)
        {
            var calls = 0;
            foreach (var (name, path) in programs)
            {
                var game = Game(path, data, work);
                results[name].Add(game);
                calls = (int)game.Calls;
            }
            var frames = Steady(ProcessRun.Frames(bare, ["--sprites", calls.ToString(s_culture), "--frames", Frames.ToString(s_culture)], work), "Bare");
            bareWork.Add(Median(frames.Select(f => f.WorkMilliseconds)));
            barePixels = Median(frames.Select(f => (double)f.Pixels));
        }
        var bareMedian = Median(bareWork);
        Console.WriteLine();
        Console.WriteLine(string.Create(s_culture, $"{runs} runs each, frames {Settle}-{Frames} of the scene, medians of the runs' medians."));
        Console.WriteLine(string.Create(s_culture, $"Bare window, as many sprites from one texture: {bareMedian:0.00} ms of work a frame (worst run {bareWork.Max():0.00} ms), {barePixels / 1000:0} k pixels covered."));
        foreach (var (name, _) in programs)
        {
            var list = results[name];
            var game = Median(list.Select(r => r.Work));
            Console.WriteLine(string.Create(s_culture,
                $"[{name}] {game:0.00} ms of work a frame, {game / bareMedian:0.00}x the bare window (target <= {Target:0}x; worst run {list.Max(r => r.Work):0.00} ms); per frame {Median(list.Select(r => r.Calls)):0} draw calls ({Median(list.Select(r => r.Sent)):0} sent), {Median(list.Select(r => r.Binds)):0} texture binds, {Median(list.Select(r => r.Flushes)):0} batch flushes, {Median(list.Select(r => r.Pixels)) / 1000:0} k pixels covered"));
            if (list[^1].Fill is { } fill) PrintFill(fill);
        }
    }

    private static Result Game(string program, string data, string work)
    {
        var fills = new List<string>();
        var frames = Steady(ProcessRun.Frames(program,
            ["--data-dir", data, "--screenshot", Path.Combine(work, "steady.png"), "--frames", (Frames + 200).ToString(s_culture), "--trace-frames", "--trace-fill"],
            work, "fill ", fills), "Game");
        var last = frames[^1].Frame;
        // The last breakdown of a steady frame: "fill N Game SOURCE=PIXELS/DRAWABLES ...".
        var fill = fills.LastOrDefault(line => line.Split(' ') is [_, var n, "Game", ..] && int.TryParse(n, s_culture, out var frame) && frame <= last);
        return new Result(Median(frames.Select(f => f.WorkMilliseconds)), Median(frames.Select(f => (double)f.Calls)),
            Median(frames.Select(f => (double)f.Binds)), Median(frames.Select(f => (double)f.Flushes)), Median(frames.Select(f => (double)f.Pixels)), Median(frames.Select(f => (double)f.Sent)), fill);
    }

    private static void PrintFill(string line)
    {
        var parts = line.Split(' ');
        Console.WriteLine(string.Create(s_culture, $"  pixels by source, frame {parts[1]} (sorting layer/canvas or kind = k pixels, drawables):"));
        foreach (var part in parts.Skip(3))
        {
            var (source, figures) = (part[..part.LastIndexOf('=')], part[(part.LastIndexOf('=') + 1)..].Split('/'));
            Console.WriteLine(string.Create(s_culture, $"    {source,-40} {long.Parse(figures[0], s_culture) / 1000.0,8:0.0} k  {figures[1],4}"));
        }
    }

    private sealed record Result(double Work, double Calls, double Binds, double Flushes, double Pixels, double Sent, string? Fill);

    /// <summary>The frames of <paramref name="scene"/> after its first <see cref="Settle"/>, up to <see cref="Frames"/> of it.</summary>
    private static List<FrameLine> Steady(IReadOnlyList<FrameLine> frames, string scene)
    {
        var shown = frames.Where(f => f.Scene == scene).Skip(Settle).Take(Frames - Settle).ToList();
        if (shown.Count == 0) throw new InvalidOperationException($"The run showed fewer than {Settle} frames of the scene '{scene}'.");
        return shown;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
