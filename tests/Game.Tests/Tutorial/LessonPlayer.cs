using System.Numerics;
using System.Reflection;
using Board.Safes;
using Board.Thieves;
using Currency;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Events.Views;
using Game.Tests.Level;
using Level;
using LevelObjects.Buses;
using Tutorial;
using Tutorial.Layout;
using Tutorial.Listeners;
using UI.Windows;

namespace Game.Tests.Tutorial;

/// <summary>
/// A new player in the lessons: does what each running step asks, through the screen where the step shows it (the
/// button its pointer taps, the touch button over a box, pickup or card, a drag, the hint to close), and otherwise
/// plays on as a simple player does. It checks what a lesson gave back as the lesson ends.
/// </summary>
internal sealed class LessonPlayer(LevelScene level)
{
    private readonly Dictionary<TutorialState, int> m_Seen = [];

    /// <summary>Each canvas's own sorting as the scene started.</summary>
    private readonly Dictionary<Canvas, (string, int)> m_Canvases = level.Headless.World.FindObjectsOfType<Canvas>().ToDictionary(c => c, c => (c.SortingLayer, c.SortingOrder));

    private Manager Manager => level.Manager;
    private ThiefController Thieves => level.Thieves;
    private Button TapButton => level.Headless.World.ActiveScene.FindRoot(TutorialLessonsLayout.CanvasObject)!.Find(TutorialLessonsLayout.TapButtonObject)!.GetComponent<Button>()!;

    /// <summary>The steps that run and listen (past their delay).</summary>
    private static IEnumerable<TutorialState> RunningSteps() =>
        TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialState>()
            .Where(s => s.SceneObject.GetComponentsInChildren<TutorialListener>().Exists(l => l.IsConnected));

    /// <summary>The step each lesson in progress stands on, also while it waits out its delay.</summary>
    private static IEnumerable<TutorialState> CurrentSteps() =>
        TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialBlock>().Where(b => b.BlockState == BlockState.InProgress)
            .Select(b => b.SceneObject.GetComponentsInChildren<TutorialState>().Single(s => s.ID == b.IdActiveState));

    public string Running() => string.Join("; ", TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialBlock>().Select(b => b.SceneObject.Name))
        + $"; boxes {string.Join(",", Manager.m_BoxManager!.Current!.BoxViews.Select(b => b.SceneObject.Name))}; thieves {string.Join(",", Thieves.m_ListThiefView.Select(v => v.SceneObject.Name + v.Thief.m_Tile?.m_vecIndex))}; tap {TapButton.SceneObject.ActiveInHierarchy}; window {WindowsController.Instance!.ActiveWindow?.SceneObject.Name}";

    public void Turn()
    {
        // A window no running step speaks of (a reward box's offer, an object's loot, the shop after its lesson) is
        // declined; an activation to claim is claimed in play.
        if (WindowsController.Instance!.ActiveWindow is { } open && open is not global::Rewards.Chests.GetChestWindow { m_Button.SceneObject.ActiveInHierarchy: true }
            && !CurrentSteps().Any(SpeaksOfAWindow)) open.Hide();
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
        bool Has<T>() where T : Component => step.SceneObject.GetComponentInChildren<T>() is not null;
        if (TapButton.SceneObject.ActiveInHierarchy && (Has<TutorialCreateBoxListener>() || Has<TutorialCreateCurrencyListener>()
            || Has<TutorialBaseListener>() || Has<TutorialSecretBoxStep2Listener>()))
        {
            // The lifted object itself may take the tap there: a tap on it does the same.
            level.Headless.Click(TapButton.SceneObject.GetComponent<RectTransform>()!.ScreenBounds().Center);
            return true;
        }
        if (Has<TutorialCompliteMergeListener>() && Thieves.m_ListThiefView.Count >= 2)
        {
            level.FingerDrag(Thieves.m_ListThiefView[^1], Thieves.m_ListThiefView[0].Position());
            return true;
        }
        if (Has<TutorialCompliteDragListener>())
        {
            level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(-3f, 4f));
            return true;
        }
        if (Has<TutorialMoveThiefFreeTileListener>())
        {
            level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(2f, 2f));
            return true;
        }
        if (Has<TutorialFireBigSafeListner>() && Thieves.IsMergeBlocked)
        {
            level.FingerDrag(Thieves.GetObjectMax()!, new Vector2(0f, 16f));
            return true;
        }
        if (Has<TutorialBussStep2Listener>() && BusView() is { } bus && bus.GetButtonActivate is { SceneObject.ActiveInHierarchy: true } activate)
        {
            activate.OnClick.Invoke();
            return true;
        }
        if (Has<TutorialBussCollectionListener>() && BusView() is { IsCollectShown: true } shown)
        {
            shown.GetButtonCollection!.OnClick.Invoke();
            return true;
        }
        if (Has<TutorialBussAutoListener>() && BusView()?.GetButtonAuto is { SceneObject.ActiveInHierarchy: true } automate)
        {
            automate.OnClick.Invoke();
            return true;
        }
        if (Has<TutorialCloseHintListner>() && step.SceneObject.GetComponentInChildren<TutorialHinter>()?.Hint?.hideArea is { SceneObject.ActiveInHierarchy: true } area)
        {
            level.Headless.Click(area);
            return true;
        }
        // Where the step's pointer taps a button, the player taps there; a shade in the way fails the tap.
        if (step.SceneObject.GetComponentInChildren<TapClicker>() is { } pointer
            && global::Tutorial.Tutorial.Recognize(pointer.target)?.GetComponent<Button>() is { SceneObject.ActiveInHierarchy: true, Interactable: true } button)
        {
            level.Headless.Click(button);
            return true;
        }
        return false;
    }

    private SafeViewBus? BusView() => level.Headless.World.FindObjectOfType<SafeViewBus>();

    /// <summary>Some link of the step names a window or a part of one.</summary>
    private static bool SpeaksOfAWindow(TutorialState step)
    {
        foreach (var component in step.SceneObject.GetComponentsInChildren<Component>())
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var links = field.GetValue(component) switch
                {
                    TutorialLink link => [link],
                    List<TutorialLink> list => list,
                    _ => [],
                };
                foreach (var link in links)
                    if (global::Tutorial.Tutorial.Recognize(link)?.GetComponentInParent<Window>() is not null) return true;
            }
        }
        return false;
    }

    /// <summary>A lesson holds the board: the player does only what it asks.</summary>
    private bool IsFrozen() => TutorialController.Instance!.BlocksClick || Thieves.IsMergeBlocked || level.Safes.Data.m_Safe.Exists(s => s.IsTutorial());

    private static INewCurrencyController Wallet => global::Currency.Currency.NewGetController(global::Currency.Currency.GetSoftCurrency())!;

    private void Play()
    {
        // A new player follows the first lesson and does nothing else meanwhile.
        if (!TutorialController.IsCompletedStart) return;
        // An event map greets its first visit; the player reads it and taps it away.
        if (level.Headless.World.FindObjectOfType<EventTutor>() is { SceneObject.ActiveInHierarchy: true } welcome && welcome.m_Btn.OnClick.RuntimeCount > 0)
            level.Headless.Click(welcome.m_Btn);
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
            if (!TutorialController.IsCompliteBuss || Manager.m_BusManager!.Current!.GetSchoolBus(view.ID) is not { m_IsUnlock: true } bus) continue;
            // A broken-open bus is put to work through its activation, which play claims below.
            if (!bus.m_IsOpen) Manager.m_BusManager.ShowActivationPopup(view, true);
            else view.OnCollect?.Invoke(view);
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
