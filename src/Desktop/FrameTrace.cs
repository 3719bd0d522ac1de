using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;

namespace Desktop;

/// <summary>
/// One stdout line per shown frame, read by the start-up benchmark, which times the lines as they
/// arrive: "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS WORK_MS CALLS BINDS FLUSHES PIXELS SENT", SCENE being the scene the frame
/// drew (a scene built at a frame's end is named from the next frame on, and a frame of start-up work is
/// "Preparing"), WORK_MS the frame's work without its wait, then its draw calls, texture binds, batch flushes, the
/// pixels its draws covered and the draws sent. Asked for, every <see cref="FillEvery"/> frames a "fill N SCENE SOURCE=PIXELS/DRAWABLES ..."
/// line follows, the frame's pixels by source. It runs only when asked for; each line is its one allocation, so the trace
/// barely adds to the memory it reports.
/// </summary>
public sealed class FrameTrace
{
    public const string Prefix = "frame ";

    /// <summary>The scene name of a frame that ran start-up work and drew only the clear.</summary>
    public const string Preparing = "Preparing";

    public const string FillPrefix = "fill ";
    public const int FillEvery = 60;
    private readonly PeakMemory m_peak = new();
    private readonly RaylibWindow m_window;
    private int m_frames;
    private string m_drawn = "";

    /// <summary>A trace of the host's frames; it notes which scene each of them draws, and with <paramref name="fill"/> where their pixels go.</summary>
    public FrameTrace(GameHost host, RaylibWindow window, bool fill = false)
    {
        m_window = window;
        if (fill) host.Fill = new Engine.Rendering.FillBreakdown();
        host.PhaseStarting += phase =>
        {
            if (phase == FramePhase.Render) m_drawn = host.World.ActiveScene.Name;
            else if (phase == FramePhase.Preparation) m_drawn = Preparing;
        };
    }

    public void AfterFrame(GameHost host)
    {
        m_frames++;
        var draws = m_window.Renderer.Statistics;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Prefix}{m_frames} {m_drawn} {m_peak.KiB} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} {m_window.LastFrameWork * 1000:0.000} {draws.Calls} {draws.TextureBinds} {draws.Flushes} {draws.Pixels} {draws.Sent}");
        Console.Out.WriteLine(line);
        if (m_frames % FillEvery != 0 || host.Fill is not { } fill) return;
        var sources = new System.Text.StringBuilder();
        foreach (var (source, pixels, drawables) in fill.Last)
            sources.Append(CultureInfo.InvariantCulture, $" {source.Replace(' ', '_')}={pixels}/{drawables}");
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FillPrefix}{m_frames} {m_drawn}{sources}"));
    }
}
