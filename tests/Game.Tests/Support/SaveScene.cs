using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Scenes;

namespace Game.Tests.Support;

/// <summary>
/// The game scene with two counter controllers added, one of the main game and one of the events,
/// started straight away (no boot) on a data folder that a test has prepared.
/// </summary>
public sealed class SaveScene : IDisposable
{
    public const string DefaultCounter = "DefaultCounter";
    public const string EventCounter = "EventCounter";

    public SaveScene(string folder, StateType mode = StateType.Default)
    {
        Repository.GetEvent = mode;
        Headless = new HeadlessHost(dataFolder: folder);
        App.Install(Headless.Host);
        // No lessons in the scene: every lesson counts as taught, the board as a taught player has it.
        Headless.Host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
        Headless.Host.Scenes.Register(nameof(Core.Scenes.Game), Build);
        Headless.Host.Scenes.Load(nameof(Core.Scenes.Game));
        using var log = Engine.Diagnostics.Log.Capture();
        Assert.True(Headless.StepUntil(() => Repository.IsStartLaunch, 10), string.Join("\n", log.Lines.Select(l => l.Message)));
    }

    public HeadlessHost Headless { get; }
    public CounterController Default { get; private set; } = null!;
    public CounterController Event { get; private set; } = null!;
    public MasterController Master => MasterController.Instance!;
    public string SaveFile => Path.Combine(Headless.Host.Paths.DataFolder, "Data", "Json", "JsonData.json");

    private void Build(Scene scene)
    {
        GameScene.Build(scene);
        Default = scene.Create(DefaultCounter).AddComponent<CounterController>();
        Default.Type = StateType.Default;
        Event = scene.Create(EventCounter).AddComponent<CounterController>();
        Event.Type = StateType.FirstEvent;
    }

    public void Dispose()
    {
        HostTeardown.Close(Headless);
        Repository.IsStartLaunch = false;
        Repository.GetEvent = StateType.Default;
    }
}
