using System.Collections;
using Engine.Audio;
using Engine.Content;
using Engine.Input;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Scenes;
using Engine.Services;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Hosting;

/// <summary>
/// Runs the frame. <see cref="RunFrame"/> is the one place the phase order is written: input,
/// updates, routines, late updates, tweens, end-of-frame routines, deferred destroys, render; then a
/// ready async scene load is built, so its first frame is not also its build's. Between phases newcomers are committed (attached to the loops, then started before their first update).
/// While start-up work is spread over frames (<see cref="Prepare"/>), a frame runs its next step in place of the phases.
/// </summary>
public sealed class GameHost
{
    private readonly IInputSource m_input;
    private readonly RenderContext m_renderContext;
    private readonly RenderContext m_rehearsalContext;
    private readonly RenderSystem m_rendering;
    private readonly Preparation m_preparation;
    private bool m_hasFocus = true;
    private bool m_paused;
    private bool m_shutDown;
    private volatile bool m_quitRequested;

    public GameHost(HostOptions options)
    {
        Renderer = options.Renderer;
        m_input = options.Input;
        Audio = options.Audio;
        Paths = options.Paths;
        Clock = options.Clock;
        World = new World();
        World.Time.MaximumDeltaTime = options.MaximumDeltaTime;
        m_rendering = new RenderSystem();
        World.SetSystem(this);
        World.SetSystem(m_rendering);
        World.SetSystem(Renderer);
        World.SetSystem(Audio);
        World.SetSystem(Pointer);
        World.SetSystem<ITweenRunner>(new TweenRunner());
        m_preparation = new Preparation(options.SpreadPreparation, options.PreparationBudget);
        Content = new ContentStore(options.ContentRoot, options.Assets, options.Audio);
        Scenes = new SceneLoader(World, m_preparation.Add);
        Files = new FileStorage(Paths);
        Writes = new FileWriter(options.BackgroundWrites);
        Preferences = new KeyValueStore(Paths.PreferencesFile);
        m_renderContext = new RenderContext(Renderer);
        m_rehearsalContext = new RenderContext(new RehearsalRenderer(Renderer));
        Services.Set(Clock);
    }

    public World World { get; }
    public Time Time => World.Time;
    public IRenderer Renderer { get; }

    /// <summary>Set, each frame's fill is tallied by source into it (see <see cref="FillBreakdown"/>).</summary>
    public FillBreakdown? Fill
    {
        get => m_rendering.Fill;
        set => m_rendering.Fill = value;
    }

    public IAudioBackend Audio { get; }
    public PointerInput Pointer { get; } = new();
    public ContentStore Content { get; }
    public SceneLoader Scenes { get; }
    public AppPaths Paths { get; }
    public FileStorage Files { get; }

    /// <summary>Atomic whole-file writes off the frame (see <see cref="HostOptions.BackgroundWrites"/>); waited for at shutdown.</summary>
    public FileWriter Writes { get; }

    /// <summary>The key-value settings store (saved at shutdown and on explicit saves).</summary>
    public KeyValueStore Preferences { get; }

    public IDeviceClock Clock { get; }
    public ServiceRegistry Services { get; } = new();

    /// <summary>The tween system, stepped in the tweens phase and killed on every scene load; tests may swap in a fake.</summary>
    public ITweenRunner Tweens
    {
        get => World.RequireSystem<ITweenRunner>();
        set => World.SetSystem(value);
    }

    /// <summary>Routes the pointer to interface and world objects; none until one is installed in the world.</summary>
    public IPointerRouter? PointerRouter => World.GetSystem<IPointerRouter>();

    public bool HasFocus => m_hasFocus;

    public bool IsPaused => m_paused;

    /// <summary>Game code (or a signal, from another thread) asked to quit; the desktop loop leaves after this frame.</summary>
    public bool QuitRequested => m_quitRequested;

    /// <summary>Raised as each phase begins, for tests that check the order and the frame trace. Null in normal runs.</summary>
    public event Action<FramePhase>? PhaseStarting;

    public void RequestQuit() => m_quitRequested = true;

    /// <summary>True while start-up work runs over frames: nothing updates until it is done.</summary>
    public bool IsPreparing => m_preparation.IsRunning;

    /// <summary>
    /// Start-up work in steps (see <see cref="HostOptions.SpreadPreparation"/>): spread, its first step runs on the
    /// next frame, and a frame that hands it over from a start ends after the starts.
    /// </summary>
    public void Prepare(IEnumerator steps) => m_preparation.Add(steps);

    /// <summary>
    /// Draws the world as the next frame will, without showing it: the layouts, text runs, draw order and compiled draw
    /// paths that a first draw would pay for are ready, so a start-up step can take them off the first frame it shows.
    /// </summary>
    public void RehearseDraw() => m_rendering.Render(m_rehearsalContext);

    public void RunFrame(double realDeltaSeconds)
    {
        if (m_shutDown) return;
        Time.BeginFrame(realDeltaSeconds);
        if (m_preparation.IsRunning)
        {
            m_preparation.Step();
            DrawPreparing();
            return;
        }
        Scenes.Advance();
        if (m_preparation.IsRunning)
        {
            m_preparation.Step();
            DrawPreparing();
            return;
        }
        var components = World.Components;

        Begin(FramePhase.Input);
        components.Commit();
        Pointer.Apply(m_input.Poll());
        PointerRouter?.Route(Pointer);

        Begin(FramePhase.Update);
        components.Commit();
        components.RunStarts();
        if (m_preparation.IsRunning)
        {
            DrawPreparing();
            return;
        }
        components.RunUpdates();

        Begin(FramePhase.Routines);
        components.Commit();
        World.Routines.StepRoutines();

        Begin(FramePhase.LateUpdate);
        components.Commit();
        components.RunLateUpdates();

        Begin(FramePhase.Tweens);
        Tweens.Update(Time);

        Begin(FramePhase.EndOfFrame);
        World.Routines.StepEndOfFrame();

        Begin(FramePhase.Destroy);
        World.CommitDestroys();
        components.Commit();

        Begin(FramePhase.Render);
        m_rendering.Render(m_renderContext);
        Audio.Update();
        Scenes.AdvanceAtFrameEnd();
    }

    /// <summary>The window gained or lost focus (on the desktop: focus or minimise).</summary>
    public void NotifyFocus(bool hasFocus)
    {
        if (m_shutDown || m_hasFocus == hasFocus) return;
        m_hasFocus = hasFocus;
        World.Broadcast(c => c.RunFocus(hasFocus));
    }

    public void NotifyPause(bool paused)
    {
        if (m_shutDown || m_paused == paused) return;
        m_paused = paused;
        World.Broadcast(c => c.RunPause(paused));
    }

    /// <summary>
    /// The process is ending (window closed, quit asked): the game hears the same leave it hears
    /// on focus loss — so it saves — then the quit notification; settings are written last, and the process waits for
    /// the saves still being written.
    /// </summary>
    public void Shutdown()
    {
        if (m_shutDown) return;
        NotifyFocus(false);
        NotifyPause(true);
        World.Broadcast(static c => c.RunQuit());
        Preferences.Save();
        Writes.Flush();
        m_shutDown = true;
    }

    private void Begin(FramePhase phase) => PhaseStarting?.Invoke(phase);

    private void DrawPreparing()
    {
        Begin(FramePhase.Preparation);
        m_rendering.RenderClear(m_renderContext);
        Audio.Update();
    }
}
