using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Level;
using Level;
using Level.Hud;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.Gates;
using Tutorial;
using Tutorial.Layout;
using Tutorial.Listeners;
using Xunit.Abstractions;

namespace Game.Tests.Tutorial;

/// <summary>
/// A new player walked through the first vault's lessons as they ship: a scripted player does what each running step
/// asks, through the screen where the step shows it (the buy button, the touch button over a box or pickup, a drag),
/// and otherwise plays on. Each lesson sets its gate as it ends and gives the board back.
/// </summary>
public sealed class LessonWalkTests(ITestOutputHelper output)
{
    private const double MaxMinutes = 40;

    [Fact]
    public void A_new_player_is_walked_through_the_first_vaults_lessons_and_each_gives_the_board_back()
    {
        using var level = new LevelScene(tutorial: new TutorialOptions());
        var player = new LessonPlayer(level);
        var gates = new Dictionary<string, Func<bool>>(StringComparer.Ordinal)
        {
            ["Start"] = () => TutorialController.IsCompletedStart,
            ["Base"] = () => TutorialController.IsCompliteBase,
            ["SecretBox"] = () => TutorialController.IsCompliteSecretBox,
            ["Bus"] = () => TutorialController.IsCompliteBuss,
            ["BigSafe"] = () => TutorialController.IsCompliteBase,
        };
        Assert.False(TutorialController.IsCompletedStart || TutorialController.IsCompliteBase || TutorialController.IsCompliteBuss);
        var done = new List<string>();
        var faults = new List<string>();
        var seconds = 0.0;
        // Looked at as each lesson ends, before any other lesson's next step can lift something of its own.
        TutorialController.Instance!.OnBlockCompleted += block =>
        {
            if (!gates.TryGetValue(block, out var gate) || done.Contains(block)) return;
            done.Add(block);
            output.WriteLine($"{block} done at {seconds / 60:0.0} min");
            if (!gate()) faults.Add($"the lesson {block} ended without its gate");
            try
            {
                player.AssertGivenBack(block);
            }
            catch (Xunit.Sdk.XunitException fault)
            {
                faults.Add(fault.Message);
            }
        };
        while (done.Count < gates.Count && seconds < MaxMinutes * 60)
        {
            player.Turn();
            level.Headless.Advance(0.5, step: 0.1);
            seconds += 0.5;
        }
        Assert.Empty(faults);
        Assert.True(done.Count == gates.Count, $"after {seconds / 60:0.0} min only {string.Join(", ", done)} are done; running: {player.Running()}");
        Assert.False(TutorialController.IsBlockCompleted(TutorialController.KEY_EVENT));
    }

    /// <summary>Does what the running lesson step asks, else plays as a simple player does.</summary>
    private sealed class LessonPlayer(LevelScene level)
    {
        private Manager Manager => level.Manager;
        private ThiefController Thieves => level.Thieves;
        private Button TapButton => level.Headless.World.ActiveScene.FindRoot(TutorialLessonsLayout.CanvasObject)!.Find(TutorialLessonsLayout.TapButtonObject)!.GetComponent<Button>()!;

        /// <summary>The steps that run and listen (past their delay).</summary>
        private IEnumerable<TutorialState> RunningSteps() =>
            TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialState>()
                .Where(s => s.SceneObject.GetComponentsInChildren<TutorialListener>().Exists(l => l.IsConnected));

        public string Running() => string.Join("; ", TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialBlock>().Select(b => b.SceneObject.Name))
            + $"; boxes {string.Join(",", Manager.m_BoxManager!.Current!.BoxViews.Select(b => b.SceneObject.Name))}; thieves {string.Join(",", Thieves.m_ListThiefView.Select(v => v.SceneObject.Name + v.Thief.m_Tile?.m_vecIndex))}; tap {TapButton.SceneObject.ActiveInHierarchy}; floor {level.Map.FindTile("Floor -2,3")?.Instance?.Transform.Position} parent {level.Map.FindTile("Floor -2,3")?.Instance?.Parent?.Name}";

        private readonly Dictionary<TutorialState, int> m_Seen = [];

        /// <summary>Each canvas's own sorting as the scene started.</summary>
        private readonly Dictionary<Canvas, (string, int)> m_Canvases = level.Headless.World.FindObjectsOfType<Canvas>().ToDictionary(c => c, c => (c.SortingLayer, c.SortingOrder));

        public void Turn()
        {
            // A window the lessons do not ask about (a reward box's offer) is declined.
            if (global::UI.Windows.WindowsController.Instance!.ActiveWindow is { } open && open is not global::Rewards.Chests.GetChestWindow) open.Hide();
            var acted = false;
            foreach (var step in RunningSteps().ToList())
            {
                // A player looks at a step for a moment before acting: the shade and pointer are in place by then.
                m_Seen[step] = m_Seen.GetValueOrDefault(step) + 1;
                if (m_Seen[step] < 2)
                {
                    acted = true;
                    continue;
                }
                try
                {
                    acted |= Act(step);
                }
                catch (InvalidOperationException fault)
                {
                    throw new InvalidOperationException($"{step.SceneObject.Name}: {fault.Message}; blocks {Running()}", fault);
                }
            }
            if (!acted && !IsFrozen()) Play();
            foreach (var step in m_Seen.Keys.ToList())
                if (!step.SceneObject.GetComponentsInChildren<TutorialListener>().Exists(l => l.IsConnected)) m_Seen.Remove(step);
        }

        /// <summary>A running step's action, done as the step shows it; false when the step only waits.</summary>
        private bool Act(TutorialState step)
        {
            if (step.SceneObject.GetComponentInChildren<TutorialButtonListener>() is not null)
            {
                level.Headless.Click(level.Headless.World.FindObjectOfType<ManagerInterface>()!.m_ButtonSpawn!);
                return true;
            }
            if (TapButton.SceneObject.ActiveInHierarchy && (step.SceneObject.GetComponentInChildren<TutorialCreateBoxListener>() is not null
                || step.SceneObject.GetComponentInChildren<TutorialCreateCurrencyListener>() is not null
                || step.SceneObject.GetComponentInChildren<TutorialBaseListener>() is not null
                || step.SceneObject.GetComponentInChildren<TutorialSecretBoxStep2Listener>() is not null))
            {
                // The lifted object itself may take the tap there: a tap on it does the same.
                level.Headless.Click(TapButton.SceneObject.GetComponent<RectTransform>()!.ScreenBounds().Center);
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialCompliteMergeListener>() is not null && Thieves.m_ListThiefView.Count >= 2)
            {
                level.FingerDrag(Thieves.m_ListThiefView[^1], Thieves.m_ListThiefView[0].Position());
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialCompliteDragListener>() is not null)
            {
                level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(-3f, 4f));
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialMoveThiefFreeTileListener>() is not null)
            {
                level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(2f, 2f));
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialFireBigSafeListner>() is not null && Thieves.IsMergeBlocked)
            {
                level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(0f, 16f));
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialBussStep2Listener>() is { } activate && BusView() is { } bus && bus.GetButtonActivate is { SceneObject.ActiveInHierarchy: true } button)
            {
                button.OnClick.Invoke();
                return true;
            }
            if (step.SceneObject.GetComponentInChildren<TutorialBussCollectionListener>() is not null && BusView() is { IsCollectShown: true } shown)
            {
                shown.GetButtonCollection!.OnClick.Invoke();
                return true;
            }
            return false;
        }

        private SafeViewBus? BusView() => level.Headless.World.FindObjectOfType<SafeViewBus>();

        /// <summary>A lesson holds the board: the player does only what it asks.</summary>
        private bool IsFrozen() => TutorialController.Instance!.BlocksClick || Thieves.IsMergeBlocked || level.Safes.Data.m_Safe.Exists(s => s.IsTutorial());

        private INewCurrencyController Wallet => global::Currency.Currency.NewGetController(CurrencyType.Soft)!;

        private void Play()
        {
            // A new player follows the first lesson and does nothing else meanwhile.
            if (!TutorialController.IsCompletedStart) return;
            foreach (var pickup in level.Headless.World.FindObjectsOfType<CurrencyView>()) Manager.OnClick(pickup.SceneObject);
            foreach (var box in Manager.m_BoxManager!.Current!.BoxViews.ToArray()) Manager.OnClick(box.SceneObject);
            while (!Manager.IsMaxThiefs() && Wallet.CanBuy(Manager.m_ThiefManager!.GetPrice))
            {
                var before = Manager.GetCurrentThief();
                Manager.SpawnBox();
                if (Manager.GetCurrentThief() == before) break;
            }
            if (TutorialController.IsCompliteBase) Manager.m_BaseManager!.Current?.View?.Upgrade();
            foreach (var view in level.Headless.World.FindObjectsOfType<SafeViewBus>())
            {
                if (!TutorialController.IsCompliteBuss || Manager.m_BusManager!.Current!.GetSchoolBus(view.ID) is not { m_IsUnlock: true, m_IsOpen: true }) continue;
                view.OnCollect?.Invoke(view);
            }
            SimplePlay.ClaimActivations(level);
            if (!SimplePlay.Merge(level)) SimplePlay.SendIdle(level);
        }

        /// <summary>A sorting of the lessons' lifts: the interface layer just above the tutorial canvas.</summary>
        private static bool IsLift(string layer, int order) => layer == ListenerSteps.LiftLayer && order is > TutorialLessonsLayout.CanvasOrder and < TutorialLessonsLayout.CanvasOrder + 50;

        /// <summary>Nothing the lesson lifted, froze or closed is left so.</summary>
        public void AssertGivenBack(string block)
        {
            var world = level.Headless.World;
            var gateOpen = level.Safes.Data.m_Safe.Exists(s => s.GetType() == SafeType.Gate && s.IsDead);
            Assert.False(TutorialController.Instance!.BlocksClick, block);
            Assert.False(Thieves.IsMergeBlocked, block);
            Assert.DoesNotContain(level.Safes.Data.m_Safe, s => s.IsTutorial());
            Assert.All(level.Map.tileBlocks, t => Assert.True(t.m_IsActive || (!gateOpen && t.m_vecIndex.Y >= 9), $"{block}: cell {t.m_vecIndex} left closed"));
            Assert.All(level.Map.tileBlocks, t => Assert.False(t.m_IsTutor, $"{block}: cell {t.m_vecIndex} left marked"));
            Assert.All(Thieves.m_ListThiefView, v => Assert.True(v.SceneObject.GetComponent<BoxCollider2D>()!.Enabled, $"{block}: {v.SceneObject.Name} left undraggable"));
            Assert.All(Manager.m_BoxManager!.Current!.BoxViews, b => Assert.True(b.SceneObject.GetComponent<BoxCollider2D>()!.Enabled, $"{block}: {b.SceneObject.Name} left untappable"));
            foreach (var group in world.FindObjectsOfType<SortingGroup>())
            {
                if (group.SceneObject.Name is TutorialLessonsLayout.OverlayObject or TutorialLessonsLayout.OverlayGoldObject) continue;
                Assert.False(group.Enabled && group.SortingLayer == ListenerSteps.LiftLayer, $"{block}: {group.SceneObject.Name} left lifted");
            }
            foreach (var canvas in world.FindObjectsOfType<Canvas>())
            {
                if (canvas.RenderMode != CanvasRenderMode.WorldSpace || !IsLift(canvas.SortingLayer, canvas.SortingOrder)) continue;
                Assert.True(m_Canvases.TryGetValue(canvas, out var sorting) && IsLift(sorting.Item1, sorting.Item2), $"{block}: {canvas.SceneObject.Name} left lifted");
            }
            Assert.Equal(0, world.ActiveScene.FindRoot(TutorialLessonsLayout.OverlayObject)!.ChildCount);
            Assert.Equal(0, world.ActiveScene.FindRoot(TutorialLessonsLayout.OverlayGoldObject)!.ChildCount);
            Assert.False(TapButton.SceneObject.ActiveSelf, block);
        }
    }
}
