/*
 * Checks the order in which component hooks run as objects are created, switched on and off, and
 * destroyed. Probes write "name.Hook" lines into the shared m_journal, and a test compares the
 * whole list after stepping a headless host. Creating, destroying and switching happen between
 * frames or inside a probe's OnUpdate, and that timing decides which hooks still run in the frame.
 * Some tests step once and clear the journal first, so that the start-up hooks stay out of the
 * comparison.
 */
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.Tests.Support;

namespace Engine.Tests.SceneGraph;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Shared by the probes of one test, so it shows their order relative to each other. xUnit
    /// creates the class anew per test, so nothing carries over.
    /// </summary>
    private readonly List<string> m_journal = [];

    private Probe AddProbe(HeadlessHost headless, string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        // The journal is set before the object joins the scene or a parent. Awake and OnEnable run
        // on joining, and would otherwise go unrecorded.
        var probe = created.AddComponent(new Probe { Journal = m_journal });
        if (parent is null) headless.World.ActiveScene.Add(created);
        else created.SetParent(parent, keepWorld: false);
        return probe;
    }

    [Fact]
    public void Hooks_run_in_life_cycle_order_over_frames()
    {
        using var headless = new HeadlessHost();
        var probe = AddProbe(headless, "a");
        // No frame has run yet: these two hooks come from joining the scene, while Start waits for
        // the first frame.
        Assert.Equal(["a.Awake", "a.OnEnable"], m_journal);

        headless.Step(2);
        // Called between frames, so the object still gets a full third Update and LateUpdate
        // before OnDisable and OnDestroy. That is why three update pairs are expected.
        headless.World.Destroy(probe.SceneObject);
        headless.Step();

        Assert.Equal(
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate",
             "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"],
            m_journal);
        Assert.True(probe.SceneObject.IsDestroyed);
        Assert.Equal(ComponentState.Destroyed, probe.State);
    }

    [Fact]
    public void An_object_created_during_update_starts_next_frame()
    {
        using var headless = new HeadlessHost();
        var spawner = AddProbe(headless, "spawner");
        spawner.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 1) AddProbe(headless, "child");
        };
        headless.Step(2);

        // The child wakes in the middle of the spawner's Update but gets no LateUpdate in that
        // frame. In the next one its Start comes before the spawner's Update, so starts run ahead
        // of the updates.
        Assert.Equal(
            ["spawner.Awake", "spawner.OnEnable",
             "spawner.Start", "spawner.Update", "child.Awake", "child.OnEnable", "spawner.LateUpdate",
             "child.Start", "spawner.Update", "child.Update", "spawner.LateUpdate", "child.LateUpdate"],
            m_journal);
    }

    [Fact]
    public void An_object_destroyed_during_update_lives_until_the_end_of_the_frame()
    {
        using var headless = new HeadlessHost();
        var victim = AddProbe(headless, "victim");
        var killer = AddProbe(headless, "killer");
        headless.Step();
        m_journal.Clear();
        var seenPending = false;
        killer.OnUpdate = self =>
        {
            // The killer runs again in the second frame, when the victim is already gone, and must
            // not destroy it twice.
            if (victim.SceneObject.IsDestroyed) return;
            headless.World.Destroy(victim.SceneObject);
            seenPending = victim.SceneObject.IsDestroyPending && !victim.SceneObject.IsDestroyed;
        };

        headless.Step(2);

        Assert.True(seenPending);
        // The victim was added first, so its Update has already run when the killer strikes. Its
        // LateUpdate still follows, and the two closing hooks come after everyone's LateUpdate.
        Assert.Equal(
            ["victim.Update", "killer.Update", "victim.LateUpdate", "killer.LateUpdate",
             "victim.OnDisable", "victim.OnDestroy", "killer.Update", "killer.LateUpdate"],
            m_journal);
        Assert.True(victim.SceneObject.IsDestroyed);
        Assert.DoesNotContain(victim.SceneObject, headless.World.ActiveScene.Roots);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_reactivating_does_not_restart()
    {
        using var headless = new HeadlessHost();
        var parent = AddProbe(headless, "parent");
        AddProbe(headless, "child", parent.SceneObject);
        headless.Step();
        m_journal.Clear();

        parent.SceneObject.SetActive(false);
        headless.Step();
        parent.SceneObject.SetActive(true);
        headless.Step();

        // The step taken while inactive adds no lines. Switching on again brings OnEnable but
        // neither Awake nor Start, which belong to the first activation.
        Assert.Equal(
            ["parent.OnDisable", "child.OnDisable", "parent.OnEnable", "child.OnEnable",
             "parent.Update", "child.Update", "parent.LateUpdate", "child.LateUpdate"],
            m_journal);
    }

    [Fact]
    public void Components_of_an_inactive_object_wake_when_it_first_becomes_active()
    {
        using var headless = new HeadlessHost();
        var hidden = new SceneObject("hidden");
        // Switched off before the component is added and the object joins the scene, so no hook
        // has had a chance to run. AddProbe would wake it.
        hidden.SetActive(false);
        var probe = hidden.AddComponent(new Probe { Journal = m_journal });
        headless.World.ActiveScene.Add(hidden);
        headless.Step();
        Assert.Empty(m_journal);
        Assert.Equal(ComponentState.Detached, probe.State);

        hidden.SetActive(true);
        headless.Step();

        Assert.Equal(["hidden.Awake", "hidden.OnEnable", "hidden.Start", "hidden.Update", "hidden.LateUpdate"], m_journal);
    }

    [Fact]
    public void A_destroy_after_seconds_waits_for_game_time()
    {
        using var headless = new HeadlessHost();
        var probe = AddProbe(headless, "timed");
        headless.World.Destroy(probe.SceneObject, seconds: 1.0);

        // 0.9 s is short of the 1 s delay, and the next 0.2 s takes the total to 1.1 s, past it.
        headless.Advance(0.9);
        Assert.False(probe.SceneObject.IsDestroyed);
        headless.Advance(0.2);
        Assert.True(probe.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Focus_pause_and_quit_reach_every_awake_component_once_per_change()
    {
        using var headless = new HeadlessHost();
        AddProbe(headless, "a");
        headless.Step();
        m_journal.Clear();

        headless.Host.NotifyFocus(false);
        headless.Host.NotifyFocus(false);
        headless.Host.NotifyFocus(true);
        headless.Host.Shutdown();

        // The repeated NotifyFocus(false) leaves one line only. The last three lines come from
        // Shutdown, which takes focus away and pauses before it quits.
        Assert.Equal(["a.Focus(False)", "a.Focus(True)", "a.Focus(False)", "a.Pause(True)", "a.Quit"], m_journal);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var capture = Diagnostics.Log.Capture();
        using var headless = new HeadlessHost();
        var faulty = AddProbe(headless, "faulty");
        faulty.OnUpdate = _ => throw new InvalidOperationException("boom");
        // Added after the faulty probe, so its hooks come later in the frame and show that the
        // throw did not cut the frame short.
        var healthy = AddProbe(headless, "healthy");

        headless.Step();

        Assert.Contains("healthy.LateUpdate", m_journal);
        Assert.Contains(capture.Errors, e => e.Contains("Probe.Update on 'faulty'") && e.Contains("boom"));
    }
}
