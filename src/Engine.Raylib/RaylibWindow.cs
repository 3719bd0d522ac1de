using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The game's window and the backend pieces that live with it. Open it, build the host from its
/// pieces, <see cref="Run"/> it, dispose it: the host shuts down before the window and the audio close.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Pilferon";
    public const int TargetFps = 60;
    private readonly RaylibAssetBackend m_assets;
    private readonly FocusTracker m_focus = new();
    private bool m_disposed;

    private RaylibWindow()
    {
        Renderer = new RaylibRenderer();
        Input = new RaylibInput();
        m_assets = new RaylibAssetBackend();
        Audio = RaylibAudioBackend.Open();
    }

    public RaylibRenderer Renderer { get; }
    public IInputSource Input { get; }
    public IAssetBackend Assets => m_assets;
    public IAudioBackend Audio { get; }

    /// <summary>A resizable window of <paramref name="width"/>×<paramref name="height"/> pixels (logical = pixel: no high-DPI scaling).</summary>
    public static RaylibWindow Open(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        // Raylib crashes rather than fails when there is no display to open a window on.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is not set); for a virtual one, run under xvfb-run -a.");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(width, height, Title);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        // Escape is the game's back key, not a way out.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(TargetFps);
        return new RaylibWindow();
    }

    /// <summary>
    /// Runs frames until the window is closed, the game asks to quit or the screenshot is written,
    /// then shuts the host down. False when a requested screenshot could not be written.
    /// <paramref name="afterFrame"/> is called once each frame is shown.
    /// </summary>
    public bool Run(GameHost host, ScreenshotRequest? screenshot = null, Action<GameHost>? afterFrame = null)
    {
        var frames = 0;
        var captured = false;
        while (!RL.WindowShouldClose() && !host.QuitRequested)
        {
            m_focus.Update(host, RL.IsWindowFocused(), RL.IsWindowMinimized());
            frames++;
            var capture = screenshot is not null && frames == screenshot.AfterFrames;
            if (capture) Renderer.CaptureNextFrame(screenshot!.Path);
            host.RunFrame(RL.GetFrameTime());
            afterFrame?.Invoke(host);
            if (!capture) continue;
            captured = Renderer.CaptureSucceeded;
            break;
        }
        host.Shutdown();
        return screenshot is null || captured;
    }

    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        if (Audio is IDisposable audio) audio.Dispose();
        m_assets.Dispose();
        RL.CloseWindow();
    }
}
