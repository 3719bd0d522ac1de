/*
 * Gives the currency tests a running game scene without a window. The constructor sets up the host
 * and services, registers Build as the scene's builder, loads the scene and steps frames until the
 * launch flag is set. Build adds the payout sources and connects them to the crediting and fly
 * managers. Repository holds static state, so two of these scenes alive together would share it,
 * and Dispose has to reset the flag.
 */
using Core;
using Currency;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.SceneGraph;
using Game.Tests.Support;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.MiningBase;
using Roulette;
using Scenes;

namespace Game.Tests.Currency;

/// <summary>
/// The game scene started straight away (no boot) on a data folder, with the payout sources (buses,
/// base, boxes, wheel) as their facades, wired to the crediting and the fly effect.
/// </summary>
public sealed class CurrencyScene : IDisposable
{
    public CurrencyScene(string folder)
    {
        Repository.GetEvent = StateType.Default;
        Headless = new HeadlessHost(dataFolder: folder);
        App.Install(Headless.Host);
        // No lessons in the scene: every lesson counts as taught, the board as a taught player has it.
        Headless.Host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
        Headless.Host.World.SortingLayers.Define("Background", "Default", "Objects", "Effects");
        Headless.Host.Scenes.Register(nameof(global::Core.Scenes.Game), Build);
        Headless.Host.Scenes.Load(nameof(global::Core.Scenes.Game));
        using var log = Engine.Diagnostics.Log.Capture();
        // Arguments are evaluated in order, so the message is joined after the stepping and holds
        // the lines logged during it. That makes a launch that never completes easier to diagnose.
        Assert.True(Headless.StepUntil(() => Repository.IsStartLaunch, 10), string.Join("\n", log.Lines.Select(l => l.Message)));
    }

    public HeadlessHost Headless { get; }
    public BusManager Bus { get; private set; } = null!;
    public BaseManager Base { get; private set; } = null!;
    public BoxManager Box { get; private set; } = null!;
    public ManagerRoulette Wheel { get; private set; } = null!;
    /// <summary>
    /// Looked up in the world at each access rather than stored, so it needs a live scene.
    /// </summary>
    public CurrencyManager Manager => Find<CurrencyManager>();
    public ManagerAddCurrency Credit => Find<ManagerAddCurrency>();
    public ControllerCurrencyPrefab Pickups => ControllerCurrencyPrefab.Instance!;
    public MasterController Master => MasterController.Instance!;
    public string SaveFile => Path.Combine(Headless.Host.Paths.DataFolder, "Data", "Json", "JsonData.json");

    /// <summary>
    /// Inactive objects are included. The null-forgiving operator only quiets the compiler: a
    /// missing component still comes back as null.
    /// </summary>
    public T Find<T>() where T : class => Headless.World.FindObjectOfType<T>(includeInactive: true)!;

    /// <summary>Frames of real and game time alike.</summary>
    public void Advance(double seconds) => Headless.Advance(seconds);

    private void Build(Scene scene)
    {
        // Has to come first, because the two manager roots looked up below are expected to exist
        // by then.
        GameScene.Build(scene);
        Bus = scene.Create("BusManager").AddComponent<BusManager>();
        Base = scene.Create("BaseManager").AddComponent<BaseManager>();
        Box = scene.Create("BoxManager").AddComponent<BoxManager>();
        Wheel = scene.Create("ManagerRoulette").AddComponent<ManagerRoulette>();
        var credit = scene.FindRoot("ManagerAddCurrency")!.GetComponent<ManagerAddCurrency>()!;
        credit.m_BusManager = Bus;
        credit.m_BaseManager = Base;
        credit.m_BoxManager = Box;
        credit.m_ManagerRoulette = Wheel;
        // The fly manager receives the buses, base and boxes but not the wheel.
        var fly = scene.FindRoot("ManagerFlyCurrency")!.GetComponent<ManagerFlyCurrency>()!;
        fly.m_BusManager = Bus;
        fly.m_BaseManager = Base;
        fly.m_BoxManager = Box;
    }

    private bool m_disposed;

    public void Dispose()
    {
        // A test may dispose the scene itself before its class does, so a repeated call must do
        // nothing.
        if (m_disposed) return;
        m_disposed = true;
        HostTeardown.Close(Headless);
        // The constructor waits for this flag, so leaving it true would let the next scene count
        // as launched before it is.
        Repository.IsStartLaunch = false;
    }
}
