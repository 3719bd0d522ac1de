using System.Globalization;
using Engine.Hosting;

namespace Desktop;

/// <summary>
/// One stdout line per shown frame, read by the start-up benchmark, which times the lines as they
/// arrive: "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS", SCENE being the scene the frame drew (a scene
/// built at a frame's end is named from the next frame on, and a frame of start-up work is "Preparing"). It runs only when asked for; each line is
/// its one allocation, so the trace barely adds to the memory it reports.
/// </summary>
public sealed class FrameTrace
{
    public const string Prefix = "frame ";

    /// <summary>The scene name of a frame that ran start-up work and drew only the clear.</summary>
    public const string Preparing = "Preparing";
    private readonly PeakMemory m_peak = new();
    private int m_frames;
    private string m_drawn = "";

    /// <summary>A trace of the host's frames; it notes which scene each of them draws.</summary>
    public FrameTrace(GameHost host) => host.PhaseStarting += phase =>
    {
        if (phase == FramePhase.Render) m_drawn = host.World.ActiveScene.Name;
        else if (phase == FramePhase.Preparation) m_drawn = Preparing;
    };

    public void AfterFrame(GameHost host)
    {
        m_frames++;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Prefix}{m_frames} {m_drawn} {m_peak.KiB} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0}");
        Console.Out.WriteLine(line);
    }
}
