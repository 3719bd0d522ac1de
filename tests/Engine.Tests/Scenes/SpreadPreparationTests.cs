/*
 * Checks how scene building and start-up work is divided over frames when the host spreads
 * preparation, and that it all runs in place when it does not. Work comes from two sources:
 * builders that yield between stages (Staged) and steps a component hands to Host.Prepare from its
 * Start (SteppedStart). Frames adds the names of the drawing phases to the probes' journal, so the
 * expected lists show which hooks share a frame: each "Preparation" or "Render" entry marks one.
 * Updates are held back until the preparation is over.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public sealed class SpreadPreparationTests
{
    /// <summary>A probe whose start hands the host the steps it is given, noting each as it runs.</summary>
    private sealed class SteppedStart : Probe
    {
        public int Steps { get; init; }
        /// <summary>
        /// Makes step 2 fail after it has been noted, so the journal holds "step 2" but not "step
        /// 3".
        /// </summary>
        public bool Throws { get; init; }

        protected override void Start()
        {
            // Notes "Start" before the work is handed over, because an unspread host runs the
            // steps inside Prepare.
            base.Start();
            World.Host.Prepare(Run());
        }

        private IEnumerator Run()
        {
            for (var i = 1; i <= Steps; i++)
            {
                Journal.Add($"step {i}");
                if (Throws && i == 2) throw new InvalidOperationException("bad step");
                // There is no yield after the last step, so the iterator ends in the same advance
                // that runs it: three steps are split by two yields.
                if (i < Steps) yield return null;
            }
        }
    }

    /// <summary>
    /// Steps the host while noting its drawing phases. The handler stays attached, so a second call
    /// on the same host would note each phase twice.
    /// </summary>
    private static List<string> Frames(HeadlessHost headless, List<string> journal, int frames)
    {
        headless.Host.PhaseStarting += phase =>
        {
            if (phase is FramePhase.Render or FramePhase.Preparation) journal.Add(phase.ToString());
        };
        headless.Step(frames);
        return journal;
    }

    /// <summary>
    /// Three stages split by two yields. As an iterator it creates nothing until the host advances
    /// it.
    /// </summary>
    private static IEnumerable Staged(Scene scene, List<string> journal)
    {
        scene.Create("a").AddComponent(new Probe { Journal = journal });
        yield return null;
        scene.Create("b").AddComponent(new Probe { Journal = journal });
        yield return null;
        scene.Create("c").AddComponent(new Probe { Journal = journal });
    }

    [Fact]
    public void Spread_a_staged_build_takes_a_frame_a_stage_and_the_scene_first_runs_after_the_last()
    {
        var journal = new List<string>();
        using var headless = new HeadlessHost(spreadPreparation: true);
        headless.Host.Scenes.Register("old", scene => scene.Create("old").AddComponent(new Probe { Journal = journal }));
        headless.Host.Scenes.Register("staged", scene => Staged(scene, journal));
        headless.Host.Scenes.Load("old");
        headless.Step(2);
        var operation = headless.Host.Scenes.LoadAsync("staged");
        // After these frames the old scene still stands: its OnDisable and OnDestroy appear only
        // after the journal is cleared.
        headless.Step(3);
        journal.Clear();

        Frames(headless, journal, 4);

        Assert.True(operation.IsDone);
        // Three frames build one stage each and show Preparation in place of Render. No probe
        // starts until the fourth frame, where all three start and update together.
        Assert.Equal(["old.OnDisable", "old.OnDestroy", "a.Awake", "a.OnEnable", "Preparation",
                      "b.Awake", "b.OnEnable", "Preparation",
                      "c.Awake", "c.OnEnable", "Preparation",
                      "a.Start", "b.Start", "c.Start", "a.Update", "b.Update", "c.Update", "a.LateUpdate", "b.LateUpdate", "c.LateUpdate", "Render"],
            journal);
    }

    [Fact]
    public void Spread_steps_handed_over_by_a_start_hold_every_update_until_they_end()
    {
        var journal = new List<string>();
        using var headless = new HeadlessHost(spreadPreparation: true);
        headless.Host.Scenes.Register("scene", scene =>
        {
            scene.Create("other").AddComponent(new Probe { Journal = journal });
            scene.Create("master").AddComponent(new SteppedStart { Journal = journal, Steps = 3 });
        });
        headless.Host.Scenes.Load("scene");

        Frames(headless, journal, 6);

        // Six frames: one for the build, one for the starts, three for the steps and one for the
        // updates. "other" handed over no work, yet its Update waits as well.
        Assert.Equal(["other.Awake", "other.OnEnable", "master.Awake", "master.OnEnable", "Preparation",
                      "other.Start", "master.Start", "Preparation",
                      "step 1", "Preparation", "step 2", "Preparation", "step 3", "Preparation",
                      "other.Update", "master.Update", "other.LateUpdate", "master.LateUpdate", "Render"],
            journal);
        Assert.False(headless.Host.IsPreparing);
    }

    [Fact]
    public void Unspread_steps_run_where_they_are_handed_over()
    {
        var journal = new List<string>();
        using var headless = new HeadlessHost();
        headless.Host.Scenes.Register("scene", scene => Staged(scene, journal));
        headless.Host.Scenes.Register("held", scene => scene.Create("master").AddComponent(new SteppedStart { Journal = journal, Steps = 2 }));
        headless.Host.Scenes.Load("scene");
        Frames(headless, journal, 1);
        // Without spreading, the yields cost no frames: all three stages, the starts and the first
        // updates fall in one.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "c.Awake", "c.OnEnable",
                      "a.Start", "b.Start", "c.Start", "a.Update", "b.Update", "c.Update", "a.LateUpdate", "b.LateUpdate", "c.LateUpdate", "Render"],
            journal);

        journal.Clear();
        headless.Host.Scenes.Load("held");
        // A plain Step is enough here, because the handler added by Frames above still notes
        // "Render".
        headless.Step();
        // The steps run between master's Start and its first Update, within the same frame.
        Assert.Equal(["a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy", "c.OnDisable", "c.OnDestroy",
                      "master.Awake", "master.OnEnable", "master.Start", "step 1", "step 2", "master.Update", "master.LateUpdate", "Render"],
            journal);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_ends_its_work_and_the_frames_go_on()
    {
        var journal = new List<string>();
        // Capturing begins before the host is created, so errors logged during its frames are
        // collected.
        using var log = Log.Capture();
        using var headless = new HeadlessHost(spreadPreparation: true);
        headless.Host.Scenes.Register("scene", scene => scene.Create("master").AddComponent(new SteppedStart { Journal = journal, Steps = 3, Throws = true }));
        headless.Host.Scenes.Load("scene");

        // Build, start, step 1 and the failing step 2 take a frame each, which leaves one for the
        // update.
        Frames(headless, journal, 5);

        Assert.DoesNotContain("step 3", journal);
        Assert.Contains("master.Update", journal);
        Assert.False(headless.Host.IsPreparing);
        Assert.Contains(log.Errors, e => e.Contains("bad step", StringComparison.Ordinal));
    }
}
