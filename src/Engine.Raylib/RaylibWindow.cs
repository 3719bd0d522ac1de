using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The game's window and the backend pieces that live with it. Create it, build the host from its
/// pieces, <see cref="Open"/> the window, <see cref="Run"/> it, dispose it: the host shuts down before the
/// window and the audio close. The pieces come first so the host can start its file work on workers while
/// the window opens, which takes a good part of the start.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Pilferon";
    public const int TargetFps = 60;
    private const double FrameSeconds = 1.0 / TargetFps;
    private readonly RaylibAssetBackend m_assets;
    private readonly RaylibInput m_input;
    private readonly FocusTracker m_focus = new();
    private bool m_open;
    private bool m_disposed;

    private RaylibWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        Renderer = new RaylibRenderer();
        m_input = new RaylibInput();
        m_assets = new RaylibAssetBackend();
        Audio = RaylibAudioBackend.Open();
    }

    public RaylibRenderer Renderer { get; }
    public IInputSource Input => m_input;
    public IAssetBackend Assets => m_assets;
    public IAudioBackend Audio { get; }

    /// <summary>Seconds the last frame's work took: the host's frame, its draw and the buffer swap, without the wait after.</summary>
    public double LastFrameWork { get; private set; }

    /// <summary>The pieces and the audio device; the window itself opens with <see cref="Open"/>.</summary>
    public static RaylibWindow Create() => new();

    /// <summary>
    /// Opens a resizable window of <paramref name="width"/>×<paramref name="height"/> pixels (logical = pixel: no
    /// high-DPI scaling), made smaller with a log line when the screen cannot show that much. Throws
    /// <see cref="DisplayUnavailableException"/> when there is no display to open it on.
    /// </summary>
    public void Open(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ObjectDisposedException.ThrowIf(m_disposed, this);
        if (m_open) throw new InvalidOperationException("The window is open already.");
        using var display = OperatingSystem.IsLinux() ? OpenLinuxDisplay() : null;
        if (display is not null) (width, height) = Fit(width, height, display.ScreenWidth, display.ScreenHeight);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(width, height, Title);
        m_open = RL.IsWindowReady();
        if (!m_open) throw new DisplayUnavailableException("The window could not be opened on this display.");
        // Escape is the game's back key, not a way out.
        RL.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>
    /// Runs frames until the window is closed, the game asks to quit or the screenshot is written,
    /// then shuts the host down. False when a requested screenshot could not be written.
    /// <paramref name="afterFrame"/> is called once each frame is shown.
    /// The frame rate is held here rather than by raylib's limiter, which waits inside the draw: a frame
    /// waits out its rest only after all of its work, so a scene built once the frame is drawn shares that
    /// frame's time with the draw instead of following a whole frame's wait.
    /// </summary>
    public bool Run(GameHost host, ScreenshotRequest? screenshot = null, Action<GameHost>? afterFrame = null)
    {
        if (!m_open) throw new InvalidOperationException("Open the window before running frames in it.");
        var frames = 0;
        var captured = false;
        var started = RL.GetTime();
        var delta = 0.0;
        while (!m_input.CloseRequested && !host.QuitRequested)
        {
            m_focus.Update(host, RL.IsWindowFocused(), RL.IsWindowMinimized());
            frames++;
            var capture = screenshot is not null && IsCaptureFrame(host, frames, screenshot.AfterFrames);
            if (capture) Renderer.CaptureNextFrame(screenshot!.Path);
            host.RunFrame(delta);
            var worked = RL.GetTime();
            LastFrameWork = worked - started;
            var rest = started + FrameSeconds - worked;
            if (rest > 0) RL.WaitTime(rest);
            // Raylib read the events at the end of the draw; what came during the wait is read now, not a frame later.
            m_input.Read();
            var now = RL.GetTime();
            delta = now - started;
            started = now;
            afterFrame?.Invoke(host);
            if (!capture) continue;
            captured = Renderer.CaptureSucceeded;
            break;
        }
        host.Shutdown();
        return screenshot is null || captured;
    }

    /// <summary>
    /// The frame the screenshot is taken at: the asked one, or while a scene is still being built there the first
    /// after it (a scene that reloads itself at that moment would show only the bare background), but no later than
    /// <see cref="LoadingGrace"/> frames past the asked one.
    /// </summary>
    private static bool IsCaptureFrame(GameHost host, int frame, int asked) =>
        frame >= asked && (frame >= asked + LoadingGrace || !(host.Scenes.IsLoading || host.IsPreparing));

    private const int LoadingGrace = 600;

    // Raylib crashes rather than fails without a display, so the X display is opened first; a
    // Wayland-only session has no such check.
    private static X11Display? OpenLinuxDisplay()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(name)) return X11Display.Open(name);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        throw new DisplayUnavailableException("There is no display to open the window on (DISPLAY is not set); for a virtual one, run under xvfb-run -a.");
    }

    private static (int Width, int Height) Fit(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight)) return (width, height);
        var fitted = (Math.Min(width, screenWidth), Math.Min(height, screenHeight));
        Log.Warning($"A window of {width}x{height} does not fit the screen of {screenWidth}x{screenHeight}; it opens at {fitted.Item1}x{fitted.Item2}.");
        return fitted;
    }

    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        if (Audio is IDisposable audio) audio.Dispose();
        m_assets.Dispose();
        if (!m_open) return;
        Renderer.Dispose();
        RL.CloseWindow();
    }
}
