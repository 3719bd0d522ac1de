using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BareWindow;

/// <summary>
/// The yardstick of the start-up benchmark: the least a Raylib-cs program does to show the game's
/// window. It opens a 540×960 window, draws one frame, writes a screenshot and exits, printing the
/// same frame line as the game's --trace-frames.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var screenshot = args.Length > 0 ? args[0] : "bare.png";
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(540, 960, "Bare window");
        if (!RL.IsWindowReady()) return 1;
        RL.SetTargetFPS(60);
        RL.BeginDrawing();
        RL.ClearBackground(new Color(43, 27, 51, 255));
        RL.EndDrawing();
        // The line goes out when the frame is shown, as the game's does; the screenshot comes after.
        using var process = Process.GetCurrentProcess();
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame 1 Bare {process.PeakWorkingSet64 / 1024} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0}"));
        RL.TakeScreenshot(screenshot);
        RL.CloseWindow();
        return 0;
    }
}
