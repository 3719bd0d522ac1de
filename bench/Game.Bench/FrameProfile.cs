/*
 * Times whole frames and their phases on four board setups and prints a summary for each. Run
 * makes one Samples per setup, and Measure adds to it every round, so the printed figures pool all
 * rounds. Within a frame, the host's PhaseStarting event records a timestamp per phase, and the
 * gaps between timestamps become phase times. Both rounds and frames must be at least 1, because
 * the percentiles need a value.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Hosting.Headless;

namespace Game.Bench;

/// <summary>
/// Steady frames of the late-game board at two sizes, its camera where the level starts and over the thieves, in
/// alternating rounds, each board built afresh per round: the frame's median and worst, the median of each phase, and
/// what a frame asks of the renderer.
///   dotnet run -c Release --project bench/Game.Bench -- --frame-profile [rounds] [frames]
/// </summary>
public static class FrameProfile
{
    /// <summary>The boards measured: the late-game board and one twice its height (120 thieves, 60 safes).</summary>
    private static readonly (int SafeRows, bool OverThieves)[] s_boards =
        [(LateGameMap.SafeRows, false), (LateGameMap.SafeRows * 2, false), (LateGameMap.SafeRows, true), (LateGameMap.SafeRows * 2, true)];

    private static readonly CultureInfo s_culture = CultureInfo.InvariantCulture;

    public static void Run(int rounds, int frames)
    {
        var results = new Dictionary<(int, bool), Samples>();
        // The setup itself is the key, so two equal entries in s_boards would share one Samples
        // and blend their times.
        foreach (var board in s_boards) results[board] = new Samples();
        // Boards change inside each round, so a slow spell of the machine is spread over them
        // instead of falling on one.
        for (var round = 0; round < rounds; round++)
            foreach (var board in s_boards) Measure(board.SafeRows, board.OverThieves, frames, results[board]);

        Console.WriteLine();
        Console.WriteLine(string.Create(s_culture, $"{rounds} rounds of {frames} frames each, boards alternating; times in microseconds."));
        foreach (var board in s_boards)
        {
            var samples = results[board];
            Console.WriteLine();
            Console.WriteLine(string.Create(s_culture,
                $"[{samples.Thieves} thieves / {samples.Safes} safes, camera {(board.OverThieves ? "over the thieves" : "as the level starts")}]  frame median {Median(samples.Frames):0} (round medians {RoundMedians(samples)}), 99th {Percentile(samples.Frames, 0.99):0}, worst {samples.Frames.Max():0}"));
            foreach (var (phase, times) in samples.Phases)
                Console.WriteLine(string.Create(s_culture, $"  {phase,-11} median {Median(times),6:0.0}"));
            Console.WriteLine(string.Create(s_culture,
                $"  per frame: {samples.Draws.Calls} draw calls ({samples.Draws.Texts} texts), {samples.Draws.TextureBinds} texture binds, {samples.Draws.Flushes} batch flushes"));
        }
    }

    private static void Measure(int safeRows, bool overThieves, int frames, Samples samples)
    {
        using var board = LateGameBoard.Build(safeRows: safeRows);
        if (overThieves) board.LookAtThieves();
        samples.Thieves = board.ThievesOnBoard;
        samples.Safes = board.SafesOnBoard;
        var host = board.Headless.Host;
        // One slot more than there are phases. Mark does not check the bound, so a frame that
        // raised more phase starts than this would throw.
        var marks = new long[Enum.GetValues<FramePhase>().Length + 1];
        var phases = new FramePhase[marks.Length];
        var count = 0;
        // Ten seconds of frames first, so the measured ones run the fully optimised code.
        board.Headless.Step(600);
        void Mark(FramePhase phase)
        {
            phases[count] = phase;
            marks[count++] = Stopwatch.GetTimestamp();
        }
        // Subscribed only after the warm-up: count is reset just in the loop below, so 600
        // unmeasured frames would run past the arrays.
        host.PhaseStarting += Mark;
        var roundFrames = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            count = 0;
            var start = Stopwatch.GetTimestamp();
            board.Frame();
            var end = Stopwatch.GetTimestamp();
            roundFrames.Add(Microseconds(end - start));
            for (var p = 0; p < count; p++)
            {
                // A phase lasts until the next one starts, and the last until the frame ends. With
                // marks at 100 and 250 and the end at 400, each gets 150 ticks. Time before the
                // first mark counts for the frame but for no phase.
                var until = p + 1 < count ? marks[p + 1] : end;
                samples.Phase(phases[p]).Add(Microseconds(until - marks[p]));
            }
        }
        host.PhaseStarting -= Mark;
        samples.Frames.AddRange(roundFrames);
        samples.RoundMedians.Add(Median(roundFrames));
        // Replaced each round, so the report shows the last round's counts.
        samples.Draws = board.Headless.Renderer.Statistics;
    }

    private static double Microseconds(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

    private static string RoundMedians(Samples samples) =>
        string.Join(' ', samples.RoundMedians.Select(m => m.ToString("0", s_culture)));

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        // Takes the value at the rounded-down rank, without interpolation: of 4 values the median
        // is the third smallest, and of 50 the 99th percentile is index 49, the worst. The Min
        // keeps a share of 1 in range.
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    private sealed class Samples
    {
        public int Thieves;
        public int Safes;
        public readonly List<double> Frames = [];
        public readonly List<double> RoundMedians = [];
        /// <summary>
        /// Sorted by the enum's values, which sets the order the phases print in.
        /// </summary>
        public readonly SortedDictionary<FramePhase, List<double>> Phases = [];
        public Engine.Rendering.DrawStatistics Draws;

        public List<double> Phase(FramePhase phase)
        {
            // The list is made at a phase's first time, so a phase that never starts has no line
            // in the report.
            if (!Phases.TryGetValue(phase, out var list)) Phases[phase] = list = [];
            return list;
        }
    }
}
