/*
 * Checks when routines resume, what stops them and how their failures are reported, by running
 * iterators on a component in a headless host. A test starts a routine on an owner, then moves the
 * host on by frames with Step or by seconds with Advance. The iterators write to captured
 * variables or lists, and the tests read those afterwards. What an iterator yields decides its
 * next resume: null, a wait object, a nested iterator or another running routine.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Hosting.Headless;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tests.Support;

namespace Engine.Tests.Routines;

public sealed class RoutineTests
{
    private static Marker Spawn(HeadlessHost headless) =>
        headless.World.ActiveScene.Create("owner").AddComponent<Marker>();

    /// <summary>
    /// Calls done only once the wait is over, so a flag set by done tells whether the routine got
    /// past it.
    /// </summary>
    private static IEnumerator WaitThen(object wait, Action done)
    {
        yield return wait;
        done();
    }

    public static TheoryData<string, float, bool> Waits => new()
    {
        // wait kind, time scale, resumes within 2 s of real time
        { "game", 1f, true },
        { "game", 0f, false },
        { "real", 1f, true },
        { "real", 0f, true },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Game_seconds_stop_with_the_time_scale_and_real_seconds_do_not(string kind, float timeScale, bool resumes)
    {
        using var headless = new HeadlessHost();
        var owner = Spawn(headless);
        headless.Host.Time.TimeScale = timeScale;
        var done = false;
        var wait = kind == "game" ? Wait.Seconds(1.5) : Wait.RealSeconds(1.5);
        owner.StartRoutine(WaitThen(wait, () => done = true));

        // The wait is 1.5 s, so 1.4 s is too early in each case. The next 0.6 s brings the total
        // to 2 s, well past it unless game time stands still.
        headless.Advance(1.4);
        Assert.False(done);
        headless.Advance(0.6);
        Assert.Equal(resumes, done);
    }

    [Fact]
    public void A_routine_started_in_update_resumes_from_null_one_frame_later()
    {
        using var headless = new HeadlessHost();
        var frames = new List<int>();
        var probe = headless.World.ActiveScene.Create("p").AddComponent<Probe>();
        probe.OnUpdate = self =>
        {
            // FrameCount equals 2 in a single frame, so only one routine is started. Its first
            // step runs in that same frame, hence the leading 2 in the expected list.
            if (self.Time.FrameCount == 2) self.StartRoutine(Steps(self, frames));
        };
        headless.Step(4);
        Assert.Equal([2, 3, 4], frames);

        static IEnumerator Steps(Component self, List<int> frames)
        {
            for (var i = 0; i < 3; i++)
            {
                frames.Add(self.Time.FrameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_routine_run_in_order()
    {
        using var headless = new HeadlessHost();
        var owner = Spawn(headless);
        var log = new List<string>();
        var other = owner.StartRoutine(Inner("other", 3, log));
        owner.StartRoutine(Outer(other, log));
        headless.Step(10);

        // "nested0" comes before "other1", so a yielded iterator takes its first step at once and
        // not a frame later. The nested one ends after two yields, and only then does the outer
        // begin waiting on the other routine, which still has its last yield to finish.
        Assert.Equal(["other0", "outer-start", "nested0", "other1", "nested1", "other2", "outer-after-nested", "outer-after-other"], log);

        static IEnumerator Inner(string name, int steps, List<string> log)
        {
            for (var i = 0; i < steps; i++)
            {
                log.Add(name + i);
                yield return null;
            }
        }

        static IEnumerator Outer(Routine other, List<string> log)
        {
            log.Add("outer-start");
            yield return Inner("nested", 2, log);
            log.Add("outer-after-nested");
            yield return other;
            log.Add("outer-after-other");
        }
    }

    [Fact]
    public void End_of_frame_resumes_after_late_update_and_before_destroys()
    {
        using var headless = new HeadlessHost();
        var phases = new List<FramePhase>();
        // The last entry in phases is the phase now running, which is how the routine below learns
        // where it was resumed.
        headless.Host.PhaseStarting += phases.Add;
        var owner = Spawn(headless);
        FramePhase? resumedIn = null;
        owner.StartRoutine(WaitThen(Wait.EndOfFrame, () => resumedIn = phases[^1]));
        headless.Step();
        Assert.Equal(FramePhase.EndOfFrame, resumedIn);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    public void A_routine_stops_with_its_owner(string how)
    {
        using var headless = new HeadlessHost();
        var owner = Spawn(headless);
        var ticks = 0;
        var cleanedUp = false;
        var routine = owner.StartRoutine(Forever());
        headless.Step(2);

        switch (how)
        {
            case "destroy": headless.World.Destroy(owner.SceneObject); break;
            case "disable": owner.Enabled = false; break;
            case "deactivate": owner.SceneObject.SetActive(false); break;
            case "stop": owner.StopRoutine(routine); break;
        }
        // A destroyed object lives on until the end of the frame, so its routine may tick once
        // more here. Ticks are therefore sampled after this step and not before it.
        headless.Step();
        var ticksAtStop = ticks;
        headless.Step(3);

        Assert.Equal(ticksAtStop, ticks);
        Assert.False(routine.IsRunning);
        // The loop in Forever never ends by itself, so its finally block can run only if the
        // stopped iterator is disposed.
        Assert.True(cleanedUp);

        IEnumerator Forever()
        {
            try
            {
                while (true)
                {
                    ticks++;
                    yield return null;
                }
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void Starting_a_routine_on_a_disabled_component_names_its_state()
    {
        using var headless = new HeadlessHost();
        var owner = Spawn(headless);
        owner.Enabled = false;
        // The exception comes from StartRoutine itself, since no frame is stepped here.
        var error = Assert.Throws<InvalidOperationException>(() => owner.StartRoutine(WaitThen(Wait.EndOfFrame, () => { })));
        Assert.Contains("Disabled", error.Message);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped()
    {
        // Opened before the host and, as using variables are disposed in reverse order, closed
        // after it, so it covers the host's whole life.
        using var capture = Diagnostics.Log.Capture();
        using var headless = new HeadlessHost();
        var owner = Spawn(headless);
        var routine = owner.StartRoutine(Faulty());
        headless.Step(2);
        Assert.False(routine.IsRunning);
        Assert.Contains(capture.Errors, e => e.Contains("broken step"));

        static IEnumerator Faulty()
        {
            // Yielding first puts the throw in a later resume, inside a frame, and not in the
            // StartRoutine call. Step must then return normally even though the routine failed.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }
}
