using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// An Xvfb server of the test's own, for a test that must reach the game's window from outside (xvfb-run keeps its
/// display's name to the program it runs). Disposing it ends the server.
/// </summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int SigTerm = 15;
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(20);
    private readonly Process m_server;

    private VirtualDisplay(Process server, string name)
    {
        m_server = server;
        Name = name;
    }

    /// <summary>The display's name for DISPLAY, such as ":1234".</summary>
    public string Name { get; }

    /// <summary>Starts a server on a free display number with one screen of the given size.</summary>
    public static VirtualDisplay Start(int width, int height)
    {
        var xvfb = GameProcess.FindOnPath("Xvfb");
        Assert.True(xvfb is not null, "Xvfb was not found: `bash .ci/run` installs it with the other packages (see README.md).");
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var number = Random.Shared.Next(2000, 30000);
            if (File.Exists(LockFile(number))) continue;
            var start = new ProcessStartInfo(xvfb!) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { ":" + Text(number), "-screen", "0", $"{Text(width)}x{Text(height)}x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(arg);
            var server = Process.Start(start)!;
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            if (WaitForSocket(server, number)) return new VirtualDisplay(server, ":" + Text(number));
            Stop(server);
        }
        Assert.Fail("No virtual display could be started.");
        return null!;
    }

    public void Dispose() => Stop(m_server);

    // The server answers once its socket is there; one that exits at once found the display taken.
    private static bool WaitForSocket(Process server, int number)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < s_startTimeout)
        {
            if (server.HasExited) return false;
            if (File.Exists($"/tmp/.X11-unix/X{Text(number)}")) return true;
            server.WaitForExit(TimeSpan.FromMilliseconds(50));
        }
        return false;
    }

    // A terminated server removes its lock file and socket; a killed one leaves them behind.
    private static void Stop(Process server)
    {
        if (!server.HasExited && (SendSignal(server.Id, SigTerm) != 0 || !server.WaitForExit(TimeSpan.FromSeconds(10)))) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int pid, int signal);

    private static string LockFile(int number) => $"/tmp/.X{Text(number)}-lock";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
