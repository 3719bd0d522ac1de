using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Support;
using Rewards.Chests;
using Scenes;
using Scenes.Checks;

namespace Game.Tests.Rewards;

/// <summary>
/// The game scene with its texts, the chests and cards part and a scene loader kept across loads, started
/// straight away (no boot) on a data folder of its own, so a finished level can reload the scene.
/// </summary>
public sealed class RewardsGame : IDisposable
{
    private readonly string m_folder;
    private readonly bool m_ownsFolder;

    /// <param name="folder">a data folder to start from (kept); none for a fresh one of its own</param>
    public RewardsGame(string? folder = null)
    {
        m_ownsFolder = folder is null;
        m_folder = folder ?? TestGame.NewFolder();
        Repository.GetEvent = StateType.Default;
        Headless = new HeadlessHost(dataFolder: m_folder);
        App.Install(Headless.Host);
        Headless.Host.Scenes.Register(nameof(Core.Scenes.Game), Build);
        Headless.Host.Scenes.Load(nameof(Core.Scenes.Game));
        WaitForLevel();
    }

    public HeadlessHost Headless { get; }

    public LootBoxManager LootBoxes => Headless.World.FindObjectOfType<LootBoxManager>()!;

    public LootboxController Chests => LootboxController.Instance!;

    public void WaitForLevel() =>
        Assert.True(Headless.StepUntil(() => Repository.IsStartLaunch && MasterController.Instance is not null && LootboxController.Instance is not null, 60), "The game scene did not start.");

    /// <summary>Taps <paramref name="part"/> and lets the windows animate.</summary>
    public void Tap(Component part)
    {
        Headless.Click(part.SceneObject.GetComponent<RectTransform>()!);
        Headless.Step();
    }

    /// <summary>Two quick taps on <paramref name="part"/>: the second lands on whatever stands there a frame later.</summary>
    public void DoubleTap(Component part)
    {
        var centre = part.SceneObject.GetComponent<RectTransform>()!.ScreenBounds().Center;
        Tap(part);
        Headless.Click(centre);
        Headless.Step();
    }

    public void Settle() => Headless.Advance(1);

    /// <summary>The reward window's presentation as it reads: the chest's name, then each reward's texts.</summary>
    public List<string> RewardTexts() => ChestRewardSteps.Texts(Chests.m_ChestRewardWindow!);

    /// <summary>Steps through the reward window tap by tap until it has hidden.</summary>
    public void TapThroughRewards() => ChestRewardSteps.TapThrough(Headless, Chests.m_ChestRewardWindow!);

    private void Build(Scene scene)
    {
        CheckGameScene.Build(scene);
        if (scene.FindRoot(RewardsLayout.LootboxObject) is null)
        {
            var root = scene.FindRoot(GameScene.WindowsCanvas)!.FindChild(GameScene.WindowsRoot)!.GetComponent<RectTransform>()!;
            RewardsLayout.Build(scene, root);
        }
        if (SceneController.Instance is not null) return;
        var app = scene.Create("App");
        app.AddComponent<KeepAcrossScenes>();
        app.AddComponent<SceneController>().IsSave = false;
    }

    public void Dispose()
    {
        HostTeardown.Close(Headless);
        Repository.IsStartLaunch = false;
        if (m_ownsFolder) TestGame.TryDelete(m_folder);
    }
}
