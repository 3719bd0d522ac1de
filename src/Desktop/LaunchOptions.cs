namespace Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The data folder given with --data-dir; null for the usual one.</summary>
    public string? DataDirectory { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;

    /// <summary>Where to write the PNG of the window after <see cref="Frames"/> frames; null for a normal run.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; }

    /// <summary>A check scene to start in instead of the game (--scene); null for the game.</summary>
    public string? Scene { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Print a <see cref="FrameTrace"/> line after every frame (--trace-frames).</summary>
    public bool TraceFrames { get; init; }

    /// <summary>With <see cref="TraceFrames"/>, also a line of the frame's pixels by source every so many frames (--trace-fill).</summary>
    public bool TraceFill { get; init; }

    /// <summary>Count every lesson as taught at every start (--no-tutorial).</summary>
    public bool NoTutorial { get; init; }

    /// <summary>The live-ops base address for this run; null keeps the build configuration's (empty).</summary>
    public string? LiveOpsUrl { get; init; }

    /// <summary>The game API host for this run; null keeps the build configuration's (empty).</summary>
    public string? ApiUrl { get; init; }

    /// <summary>The live-event calendar's host for this run; null keeps the build configuration's (empty: the game's own calendar).</summary>
    public string? CalendarUrl { get; init; }
}
