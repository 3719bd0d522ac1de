/*
 * Checks what happens to objects, hooks and load operations when one scene replaces another.
 * HostWithScenes registers two builders, "first" and "second", whose probes write to one shared
 * journal, so the tests can compare the order of teardown, creation and updates across scenes.
 * Loads are requested through the host's scene service and carried forward by stepping the
 * headless host. The cases cover kept objects, held activation, the frame in which a new scene
 * first runs, and refused calls.
 */
using Engine.Hosting;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public sealed class SceneLoadTests
{
    private static HeadlessHost HostWithScenes(List<string> journal)
    {
        // The caller owns the returned host and must dispose it. The builders capture the journal,
        // so clearing that same list between steps isolates a later load.
        var headless = new HeadlessHost();
        headless.Host.Scenes.Register("first", scene =>
        {
            scene.Create("keeper").AddComponent(new Probe { Journal = journal });
            scene.Create("local").AddComponent(new Probe { Journal = journal });
        });
        headless.Host.Scenes.Register("second", scene => scene.Create("newcomer").AddComponent(new Probe { Journal = journal }));
        return headless;
    }

    [Fact]
    public void Kept_objects_survive_a_load_and_the_rest_is_destroyed()
    {
        var journal = new List<string>();
        using var headless = HostWithScenes(journal);
        var tweens = new RecordingTweenRunner();
        headless.Host.Tweens = tweens;
        var unloaded = new List<string>();
        // Subscribed before the first load, so the unloading of the host's initial "Empty" scene
        // is recorded too.
        headless.World.SceneUnloaded += scene => unloaded.Add(scene.Name);
        headless.Host.Scenes.Load("first");
        headless.Step();
        var keeper = headless.World.ActiveScene.FindRoot("keeper")!;
        var local = headless.World.ActiveScene.FindRoot("local")!;
        // Has to come after "first" is active, when keeper exists, and before the load that would
        // destroy it.
        headless.World.DontDestroyOnLoad(keeper);
        // Drops the hooks of the first load, leaving only what the second one causes.
        journal.Clear();

        headless.Host.Scenes.Load("second");
        headless.Step();

        Assert.Equal("second", headless.World.ActiveScene.Name);
        Assert.False(keeper.IsDestroyed);
        Assert.True(local.IsDestroyed);
        Assert.Equal(["Empty", "first"], unloaded);
        // One kill-all for each of the two loads.
        Assert.Equal(2, tweens.Kills);
        // The old scene is torn down before the new one is built. keeper gets no second Awake or
        // Start, and it updates ahead of newcomer.
        Assert.Equal(["local.OnDisable", "local.OnDestroy", "newcomer.Awake", "newcomer.OnEnable",
                      "newcomer.Start", "keeper.Update", "newcomer.Update", "keeper.LateUpdate", "newcomer.LateUpdate"],
            journal);
        Assert.NotNull(headless.World.FindObjectOfType<Probe>());
        Assert.Equal(2, headless.World.FindObjectsOfType<Probe>().Count);
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        var journal = new List<string>();
        using var headless = HostWithScenes(journal);
        var operation = headless.Host.Scenes.LoadAsync("first");
        // Set before any step, since an unhindered load finishes within three frames, as the next
        // test shows.
        operation.AllowSceneActivation = false;

        headless.Step(10);
        Assert.True(headless.Host.Scenes.IsLoading);
        Assert.Equal(0.9f, operation.Progress, precision: 3);
        Assert.False(operation.IsDone);
        // An empty journal shows that the builder has not run while activation is held: no probe
        // has had its Awake.
        Assert.Empty(journal);

        operation.AllowSceneActivation = true;
        headless.Step();
        Assert.True(operation.IsDone);
        Assert.False(headless.Host.Scenes.IsLoading);
        Assert.Equal("first", headless.World.ActiveScene.Name);
    }

    [Fact]
    public void An_async_load_is_built_after_its_last_preparation_frame_is_drawn_and_first_runs_on_the_next()
    {
        var journal = new List<string>();
        using var headless = HostWithScenes(journal);
        headless.Host.PhaseStarting += phase =>
        {
            // Noted as the phase begins, so entries after "render" come from later in that frame
            // or from a following one.
            if (phase == FramePhase.Render) journal.Add("render");
        };
        var operation = headless.Host.Scenes.LoadAsync("second");

        headless.Step(3);
        Assert.True(operation.IsDone);
        // Awake and OnEnable belong to the build, which follows the third render. Start waits for
        // the next frame, so the new scene is not drawn before it has started and updated.
        Assert.Equal(["render", "render", "render", "newcomer.Awake", "newcomer.OnEnable"], journal);

        journal.Clear();
        headless.Step();
        Assert.Equal(["newcomer.Start", "newcomer.Update", "newcomer.LateUpdate", "render"], journal);
    }

    [Fact]
    public void Loading_an_unknown_scene_names_the_registered_ones()
    {
        var journal = new List<string>();
        using var headless = HostWithScenes(journal);
        // The name is checked in the call itself, without a step. The message lists the names in
        // the order they were registered.
        var error = Assert.Throws<ArgumentException>(() => headless.Host.Scenes.LoadAsync("third"));
        Assert.Contains("first, second", error.Message);
    }

    [Fact]
    public void An_unloaded_scene_refuses_new_objects()
    {
        var journal = new List<string>();
        using var headless = HostWithScenes(journal);
        headless.Host.Scenes.Load("first");
        headless.Step();
        // Kept because ActiveScene refers to another scene after the next load.
        var old = headless.World.ActiveScene;
        headless.Host.Scenes.Load("second");
        headless.Step();
        Assert.Throws<InvalidOperationException>(() => old.Add(new SceneObject("late")));
    }
}
