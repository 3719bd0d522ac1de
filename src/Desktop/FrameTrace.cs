using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;

namespace Desktop;

/// <summary>
/// One stdout line per shown frame, read by the start-up benchmark, which times the lines as they
/// arrive: "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS". Printing allocates; it runs only when asked for.
/// </summary>
public sealed class FrameTrace
{
    public const string Prefix = "frame ";
    private readonly Process m_process = Process.GetCurrentProcess();
    private int m_frames;

    public void AfterFrame(GameHost host)
    {
        m_frames++;
        m_process.Refresh();
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Prefix}{m_frames} {host.World.ActiveScene.Name} {m_process.PeakWorkingSet64 / 1024} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0}");
        Console.Out.WriteLine(line);
    }
}
