using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BareWindow;

/// <summary>
/// The yardstick of the start-up benchmark: the least a Raylib-cs program does to show the game's
/// window. It opens a 540×960 window, draws one frame, writes a screenshot and exits, printing the
/// same frame line as the game's --trace-frames.
///   BareWindow [screenshot.png]
///   BareWindow --sprites N --frames M
/// The second form is the yardstick of a steady frame: M frames, each drawing N sprites from one texture across
/// the window at 60 frames a second, each frame's line carrying its work (the draw and the swap, not the wait), its
/// draws and the pixels they cover.
/// </summary>
public static class Program
{
    private const double FrameSeconds = 1.0 / 60.0;
    private const int SpriteSize = 48;

    public static int Main(string[] args)
    {
        if (args.Length == 4 && args[0] == "--sprites" && args[2] == "--frames"
            && int.TryParse(args[1], CultureInfo.InvariantCulture, out var sprites) && int.TryParse(args[3], CultureInfo.InvariantCulture, out var frames))
            return Sprites(sprites, frames);
        var screenshot = args.Length > 0 ? args[0] : "bare.png";
        if (!Open()) return 1;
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

    private static bool Open()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(540, 960, "Bare window");
        return RL.IsWindowReady();
    }

    /// <summary>Frames of <paramref name="count"/> sprites from one texture, the rate held as the game holds it.</summary>
    private static int Sprites(int count, int frames)
    {
        if (!Open()) return 1;
        var image = RL.GenImageChecked(SpriteSize, SpriteSize, 8, 8, Color.Gold, Color.Maroon);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        var source = new Rectangle(0, 0, SpriteSize, SpriteSize);
        var columns = 540 / SpriteSize;
        long pixels = 0;
        for (var i = 0; i < count; i++)
        {
            var (x, y) = Corner(i, columns);
            pixels += (long)Math.Max(0, Math.Min(x + SpriteSize, 540) - x) * Math.Max(0, Math.Min(y + SpriteSize, 960) - y);
        }
        using var process = Process.GetCurrentProcess();
        var started = RL.GetTime();
        for (var frame = 1; frame <= frames; frame++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Color(43, 27, 51, 255));
            for (var i = 0; i < count; i++)
            {
                var (x, y) = Corner(i, columns);
                RL.DrawTexturePro(texture, source, new Rectangle(x, y, SpriteSize, SpriteSize), Vector2.Zero, 0f, Color.White);
            }
            RL.EndDrawing();
            var worked = RL.GetTime();
            var rest = started + FrameSeconds - worked;
            if (rest > 0) RL.WaitTime(rest);
            var batches = Math.Max(1, (count + 8191) / 8192);
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frame {frame} Bare {process.PeakWorkingSet64 / 1024} {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} {(worked - started) * 1000:0.000} {count} {batches} {batches} {pixels} {count}"));
            started = RL.GetTime();
        }
        RL.UnloadTexture(texture);
        RL.CloseWindow();
        return 0;
    }

    /// <summary>The top-left corner of sprite <paramref name="index"/>: rows across the window, every row shifted a little.</summary>
    private static (int X, int Y) Corner(int index, int columns) =>
        (index % columns * SpriteSize + index / columns % 3 * 4, index / columns % 20 * SpriteSize);
}
