using System.Globalization;
using Engine.Hosting;

namespace Desktop;

/// <summary>
/// One stdout line per shown frame, read by the start-up benchmark, which times the lines as they
/// arrive: "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS". It runs only when asked for; each line is its
/// one allocation, so the trace barely adds to the memory it reports.
/// </summary>
public sealed class FrameTrace
{
    public const string Prefix = "frame ";
    private readonly PeakMemory m_peak = new();
    private int m_frames;

    public void AfterFrame(GameHost host)
    {
        m_frames++;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Prefix}{m_frames} {host.World.ActiveScene.Name} {m_peak.KiB} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0}");
        Console.Out.WriteLine(line);
    }
}
