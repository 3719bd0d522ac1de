using System.Numerics;
using Engine.Audio;
using Engine.SceneGraph;
using Engine.Services;
using Engine.Storage;
using Engine.UI;

namespace Engine.Hosting.Headless;

/// <summary>
/// The real frame loop without a window: a fixed step, a scripted pointer, a recording renderer, a
/// manual clock and a temporary data folder (deleted on dispose unless one was given).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultStep = 1.0 / 60.0;
    private readonly bool m_ownsDataFolder;

    /// <param name="fontMetrics">text measures by the fonts' advance widths, as in the window, instead of as monospace</param>
    /// <param name="spreadPreparation">start-up work runs a step a frame, as in the window</param>
    /// <param name="backgroundWrites">saves are written on a worker, as in the window</param>
    public HeadlessHost(int width = 540, int height = 960, string? dataFolder = null, string? contentRoot = null,
        DateTime? startUtc = null, bool fontMetrics = false, bool spreadPreparation = false, bool backgroundWrites = false)
    {
        m_ownsDataFolder = dataFolder is null;
        dataFolder ??= Path.Combine(Path.GetTempPath(), "pilferon-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        Renderer = new RecordingRenderer(width, height);
        Input = new ScriptedInput();
        Clock = new ManualClock(startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Host = new GameHost(new HostOptions
        {
            Renderer = Renderer,
            Input = Input,
            Assets = new HeadlessAssetBackend(fontMetrics),
            Audio = new SilentAudioBackend(),
            Paths = new AppPaths(dataFolder),
            ContentRoot = contentRoot ?? Content.ContentStore.DefaultRoot,
            Clock = Clock,
            // Tests jump hours in a few frames; game time follows the step they ask for.
            MaximumDeltaTime = double.MaxValue,
            SpreadPreparation = spreadPreparation,
            BackgroundWrites = backgroundWrites,
        });
    }

    public GameHost Host { get; }
    public RecordingRenderer Renderer { get; }
    public ScriptedInput Input { get; }
    public ManualClock Clock { get; }
    public World World => Host.World;

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="step"/> seconds; the clock moves with them.</summary>
    public void Step(int frames = 1, double step = DefaultStep)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(step));
            Host.RunFrame(step);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed, in steps of <paramref name="step"/>.</summary>
    public void Advance(double seconds, double step = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / step - 1e-9);
        Step(frames, step);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void PointerDown(Vector2 position)
    {
        Input.Position = position;
        Input.Held = true;
        Step();
    }

    public void PointerMove(Vector2 position, int frames = 1)
    {
        var from = Input.Position;
        for (var i = 1; i <= frames; i++)
        {
            Input.Position = Vector2.Lerp(from, position, (float)i / frames);
            Step();
        }
    }

    public void PointerUp()
    {
        Input.Held = false;
        Step();
    }

    public void Click(Vector2 position)
    {
        PointerDown(position);
        PointerUp();
    }

    /// <summary>
    /// Taps the centre of a laid-out interface element, as a player would. Throws when the element is
    /// not on screen or something else takes the press there (a cover, a window in front).
    /// </summary>
    public void Click(RectTransform element)
    {
        var name = element.SceneObject.Name;
        var bounds = element.ScreenBounds();
        if (!element.SceneObject.ActiveInHierarchy || bounds.Width <= 0f || bounds.Height <= 0f)
            throw new InvalidOperationException($"'{name}' is not laid out on an active canvas; there is nothing to tap.");
        PointerDown(bounds.Center);
        var hit = EventSystem.Of(World).Hit;
        if (!IsWithin(hit, element.SceneObject))
            throw new InvalidOperationException($"The tap at the centre of '{name}' ({bounds.Center}) landed on '{hit?.Name ?? "nothing"}' instead.");
        PointerUp();
    }

    /// <summary>Taps the centre of a laid-out control (a button, a toggle, a tap area) by its rectangle.</summary>
    public void Click(Component control) => Click(control as RectTransform ?? control.SceneObject.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"'{control.SceneObject.Name}' has no rectangle; there is nothing to tap."));

    private static bool IsWithin(SceneObject? hit, SceneObject element)
    {
        for (var node = hit; node is not null; node = node.Parent)
            if (ReferenceEquals(node, element)) return true;
        return false;
    }

    public void Dispose()
    {
        Host.Shutdown();
        if (!m_ownsDataFolder) return;
        try
        {
            Directory.Delete(Host.Paths.DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A test's leftovers in the temp folder are harmless.
        }
    }
}
