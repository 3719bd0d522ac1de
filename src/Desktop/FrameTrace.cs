using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;

namespace Desktop;

/// <summary>
/// One stdout line per shown frame, read by the start-up benchmark, which times the lines as they
/// arrive: "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS WORK_MS CALLS BINDS FLUSHES", SCENE being the scene the frame
/// drew (a scene built at a frame's end is named from the next frame on, and a frame of start-up work is
/// "Preparing"), WORK_MS the frame's work without its wait, then its draw calls, texture binds and batch flushes.
/// It runs only when asked for; each line is its one allocation, so the trace barely adds to the memory it reports.
/// </summary>
public sealed class FrameTrace
{
    public const string Prefix = "frame ";

    /// <summary>The scene name of a frame that ran start-up work and drew only the clear.</summary>
    public const string Preparing = "Preparing";
    private readonly PeakMemory m_peak = new();
    private readonly RaylibWindow m_window;
    private int m_frames;
    private string m_drawn = "";

    /// <summary>A trace of the host's frames; it notes which scene each of them draws.</summary>
    public FrameTrace(GameHost host, RaylibWindow window)
    {
        m_window = window;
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
            $"{Prefix}{m_frames} {m_drawn} {m_peak.KiB} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} {m_window.LastFrameWork * 1000:0.000} {draws.Calls} {draws.TextureBinds} {draws.Flushes}");
        Console.Out.WriteLine(line);
    }
}
