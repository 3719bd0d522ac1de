using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Game.Tests.Support;
using Level.Hud;
using LevelObjects.Income;
using Localize;

namespace Game.Tests.Level.Hud;

/// <summary>
/// The main screen's bottom as the game builds it, on a headless host with the English texts, a fresh player
/// state at <paramref name="level"/> and, when asked, the offline-income window; started as the orchestrator would.
/// </summary>
public sealed class HudScene : IDisposable
{
    public HudScene(int level = 3, bool withPopup = true, StateType mode = StateType.Default)
    {
        Repository.GetEvent = mode;
        Headless = new HeadlessHost();
        App.Install(Headless.Host);
        Localization.Init(LocalizationMaster.Parse(Headless.Host.Content.ReadText(global::Scenes.BootScene.LocalizationSheet)!, Languages.EN));
        Headless.Host.Scenes.Register("Hud", scene => Build(scene, level, withPopup));
        Headless.Host.Scenes.Load("Hud");
        Headless.Step(2);
        Hud.Init("", 0, "", () => Spawns++);
    }

    public HeadlessHost Headless { get; }
    public ManagerInterface Hud { get; private set; } = null!;
    public OfflineIncomeWindow? Popup { get; private set; }

    /// <summary>How often the buy button ran its spawn action.</summary>
    public int Spawns { get; private set; }

    public RectTransform Button => Hud.m_ButtonSpawn.SceneObject.GetComponent<RectTransform>()!;

    private void Build(Scene scene, int level, bool withPopup)
    {
        var repository = scene.Create("Repository").AddComponent<Repository>();
        repository.IsSave = false;
        repository.CreateNewData();
        repository.Preload();
        Repository.Info.m_Level = level;
        if (withPopup)
        {
            var root = scene.CreateCanvas("Windows", 100).Rect("Root");
            root.Stretch();
            Popup = OfflineIncomeWindow.Create(root);
        }
        var screen = scene.CreateCanvas("Main Screen");
        Hud = InterfaceLayout.Build(scene, screen, Popup);
        // The layer the main screen builds over it, so the status line has a sibling to move past.
        screen.Rect("Fly Currency").Stretch();
    }

    public void Dispose()
    {
        HostTeardown.Close(Headless);
        LocalizationMaster.Reset();
        Repository.GetEvent = StateType.Default;
    }
}
