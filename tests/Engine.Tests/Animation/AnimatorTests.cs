/*
 * Plays short clips on an Animator in a headless world, where time moves only when a test calls
 * Step, so state times and event counts can be worked out by hand. Thief builds the usual scene:
 * an object with a renderer to show frames, a probe to record events and an animator with three
 * states. A test plays a state, steps some frames and reads the renderer, the transform, the probe
 * or the captured log. The caller owns the host that Thief returns and disposes it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Seconds per frame: five steps make half a second of clip time.
    /// </summary>
    private const double Step = 0.1;
    private static readonly Texture s_texture = new("thief", 64, 16);
    /// <summary>
    /// Cuts the 64-pixel texture into four 16-pixel frames named swing0 to swing3, with swing2
    /// starting at x = 32.
    /// </summary>
    private static readonly Sprite[] s_frames =
        [.. Enumerable.Range(0, 4).Select(i => new Sprite("swing" + i, s_texture, new RectF(i * 16, 0, 16, 16)))];

    private static (HeadlessHost Headless, Animator Animator, EventProbe Probe) Thief()
    {
        var headless = new HeadlessHost();
        var thief = headless.World.ActiveScene.Create("thief");
        thief.AddComponent<SpriteRenderer>();
        var probe = thief.AddComponent<EventProbe>();
        // Swing lasts 4 frames / 10 per second = 0.4 s and loops, with its event between two
        // steps. Open runs once for 1 s, with its event exactly on the end. Idle has no events, so
        // nothing more reaches the probe once it plays.
        var animator = thief.AddComponent<Animator>()
            .AddState("Idle", new AnimationClip("idle", loop: true).Key(TransformChannel.LocalScale, 0f, Vector3.One))
            .AddState("Swing", new AnimationClip("swing", loop: true).Frames(s_frames, 10f).Event(0.25f, "Hit"))
            .AddState("Open", new AnimationClip("open")
                .Key(TransformChannel.LocalPosition, 0f, Vector3.Zero)
                .Key(TransformChannel.LocalPosition, 1f, new Vector3(2f, 4f, 0f))
                .Key(TransformChannel.Alpha, 0f, 1f)
                .Key(TransformChannel.Alpha, 1f, 0f)
                .Event(1f, "Land"));
        return (headless, animator, probe);
    }

    [Theory]
    // Ten frames a second: frame = floor(time × 10), holding the last until the loop.
    [InlineData(0, "swing0")]
    [InlineData(1, "swing1")]
    [InlineData(3, "swing3")]
    [InlineData(4, "swing0")]
    [InlineData(6, "swing2")]
    public void A_sprite_state_shows_its_frame_and_loops(int frames, string expected)
    {
        var (headless, animator, _) = Thief();
        using var _1 = headless;
        animator.Play("Swing");
        // With 0 frames nothing is stepped, so Play itself must show the first sprite. Six frames
        // give 0.6 s, which is 0.2 s into the second loop: swing2.
        headless.Step(frames, Step);

        Assert.Equal(expected, animator.SceneObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void A_transform_state_moves_fades_and_holds_its_end()
    {
        var (headless, animator, _) = Thief();
        using var _1 = headless;
        animator.Play("Open");
        headless.Step(5, Step);
        var renderer = animator.SceneObject.GetComponent<SpriteRenderer>()!;

        // Half a second is halfway between the keys, so linear blending gives (1, 2, 0) and an
        // alpha of 0.5. The comparison allows for rounding in the summed time.
        Assert.Equal(1f, animator.Transform.LocalPosition.X, 4);
        Assert.Equal(2f, animator.Transform.LocalPosition.Y, 4);
        Assert.Equal(0.5f, renderer.Color.A, 4);

        // This takes the time to 1.5 s, past the end. The position and alpha are now compared
        // exactly, because the last keys must be held and not overshot.
        headless.Step(10, Step);
        Assert.False(animator.IsPlaying);
        Assert.Equal(new Vector3(2f, 4f, 0f), animator.Transform.LocalPosition);
        Assert.Equal(0f, renderer.Color.A);
    }

    [Fact]
    public void Playing_another_state_starts_it_from_its_beginning()
    {
        var (headless, animator, probe) = Thief();
        using var _1 = headless;
        animator.Play("Swing");
        headless.Step(2, Step);
        animator.Play("Open");
        headless.Step(1, Step);
        // Swing had reached 0.2 s before. Had it resumed there, this step would end at 0.3 s, show
        // swing3 and call the event at 0.25 s; a fresh start gives 0.1 s, swing1 and no call.
        animator.Play("Swing");
        headless.Step(1, Step);

        Assert.Equal("Swing", animator.CurrentState);
        Assert.Equal(0.1f, animator.StateTime, 4);
        Assert.Equal("swing1", animator.SceneObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Empty(probe.Calls);
    }

    [Theory]
    // The swing lasts 0.4 s and hits at 0.25 s of every loop.
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(11, 3)]
    public void An_event_is_called_at_its_time_once_per_loop(int frames, int hits)
    {
        var (headless, animator, probe) = Thief();
        using var _1 = headless;
        animator.Play("Swing");
        headless.Step(frames, Step);

        // Hits fall at 0.25, 0.65 and 1.05 s: six frames (0.6 s) pass one of them, seven (0.7 s)
        // pass two and eleven (1.1 s) pass all three.
        Assert.Equal(hits, probe.Calls.Count);
        // The probe reads StateTime during the call, so it must see the event's own time and not
        // the end of the frame, which would read 0.30 after the third step.
        Assert.All(probe.Calls, call => Assert.Equal("Hit@0.25", call));
    }

    [Fact]
    public void One_long_frame_still_calls_the_event_of_every_loop_it_passes()
    {
        var (headless, animator, probe) = Thief();
        using var _1 = headless;
        animator.Play("Swing");
        // Hits at 0.25, 0.65 and 1.05 s.
        headless.Step(1, 1.1);

        Assert.Equal(3, probe.Calls.Count);
    }

    [Fact]
    public void An_event_at_the_end_of_a_state_calls_a_private_method_once()
    {
        var (headless, animator, probe) = Thief();
        using var _1 = headless;
        animator.Play("Open");
        // Two seconds, twice the clip's length, so an event called again while the end is held
        // would show up.
        headless.Step(20, Step);

        Assert.Equal(["Land"], probe.Calls);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_pass_of_the_old_one()
    {
        var (headless, animator, probe) = Thief();
        using var _1 = headless;
        // The state changes inside the event call, while the animator is still working through the
        // frame.
        probe.OnHit = () => animator.Play("Idle");
        animator.Play("Swing");
        // One second of Swing passes the hits at 0.25 and 0.65 s. The second must not be called,
        // since the first has already moved the animator to Idle.
        headless.Step(1, 1.0);
        headless.Step(5, Step);

        Assert.Single(probe.Calls);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_the_current_one_plays_on()
    {
        var (headless, animator, _) = Thief();
        using var _1 = headless;
        using var capture = Log.Capture();
        animator.Play("Swing");
        animator.Play("Dance");
        headless.Step(1, Step);

        Assert.Equal("Swing", animator.CurrentState);
        // The line must name both the state and the object, so that the faulty call can be found
        // from the log alone.
        Assert.Contains(capture.Errors, e => e.Contains("\"Dance\"", StringComparison.Ordinal) && e.Contains("thief", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_no_component_answers_is_logged_once()
    {
        using var headless = new HeadlessHost();
        var drill = headless.World.ActiveScene.Create("drill");
        var animator = drill.AddComponent<Animator>()
            .AddState("Run", new AnimationClip("run", loop: true).Key(TransformChannel.LocalScale, 0.2f, Vector3.One).Event(0.1f, "Nobody"));
        using var capture = Log.Capture();
        animator.Play("Run");
        headless.Step(10, Step);

        Assert.Single(capture.Warnings, w => w.Contains("Nobody()", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unscaled_animator_plays_while_game_time_is_stopped()
    {
        var (headless, animator, _) = Thief();
        using var _1 = headless;
        // A second animator on normal time serves as the control: it shows that time really stands
        // still while the other one reaches 0.2 s.
        var scaled = headless.World.ActiveScene.Create("scaled").AddComponent<Animator>()
            .AddState("Swing", new AnimationClip("swing", loop: true).Frames(s_frames, 10f));
        animator.UnscaledTime = true;
        animator.Play("Swing");
        scaled.Play("Swing");
        headless.World.Time.TimeScale = 0f;
        headless.Step(2, Step);

        Assert.Equal(0.2f, animator.StateTime, 4);
        Assert.Equal(0f, scaled.StateTime);
    }
}
