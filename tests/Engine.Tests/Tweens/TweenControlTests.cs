/*
 * Checks how tweens made by a TweenRunner start, stop, complete, rewind, replay and take options.
 * Time moves only when a test updates the runner, so expected values can be worked out by hand:
 * with linear ease, the value is the start plus the distance times the share of the duration that
 * has passed. Logged builds the common tween, which reads and writes m_value and notes its
 * callbacks in m_log, and Step moves the runner on. xUnit creates a new instance for each case, so
 * the runner, log and value start fresh.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenControlTests
{
    private readonly TweenRunner m_runner = new();
    private readonly List<string> m_log = [];
    /// <summary>
    /// Serves as both the source of the start value and the tween's output, so setting it before
    /// the tween starts moves the starting point.
    /// </summary>
    private float m_value;

    /// <summary>
    /// From 0 to 10 in one second, a default Step adds 2.5. The two completion callbacks log
    /// different names so that their order can be seen.
    /// </summary>
    private Tweener<float> Logged(float end = 10f, float duration = 1f) =>
        m_runner.To(() => m_value, v => m_value = v, end, duration).SetEase(Ease.Linear)
            .OnStart(() => m_log.Add("start"))
            .OnStepComplete(() => m_log.Add("loop"))
            .OnComplete(() => m_log.Add("complete 1"))
            .OnComplete(() => m_log.Add("complete 2"));

    /// <summary>
    /// A quarter second is exact in binary, so four steps add up to exactly 1 and the tests can
    /// compare floats without a tolerance.
    /// </summary>
    private void Step(float seconds = 0.25f) => m_runner.Update(seconds, seconds);

    [Fact]
    public void Callbacks_run_in_life_order_and_several_completions_in_the_order_added()
    {
        Logged().SetLoops(2);
        // Eight quarter seconds are two loops of one second. The last loop also logs "loop",
        // before the completions.
        for (var i = 0; i < 8; i++) Step();

        Assert.Equal(["start", "loop", "loop", "complete 1", "complete 2"], m_log);
        Assert.Equal(10f, m_value);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_runs_the_pending_callbacks_once()
    {
        var tween = Logged();
        Step();

        // The second call and the later step must add nothing: the log holds one set of callbacks
        // and the tween is no longer active.
        tween.Complete();
        tween.Complete();
        Step();

        Assert.Equal(10f, m_value);
        Assert.Equal(["start", "loop", "complete 1", "complete 2"], m_log);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The kill comes after a quarter second, at 2.5. Without completion the value stays there and
    /// only "start" is logged; with it, the value jumps to 10 and the pending callbacks run first.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, new[] { "start" })]
    [InlineData(true, 10f, new[] { "start", "loop", "complete 1", "complete 2" })]
    public void Kill_stops_at_once_or_completes_first(bool complete, float expected, string[] log)
    {
        var tween = Logged();
        Step();

        tween.Kill(complete);
        Step();

        Assert.Equal(expected, m_value);
        Assert.Equal(log, m_log);
        Assert.False(tween.IsActive);
        Assert.Equal(0, m_runner.Count);
    }

    /// <summary>
    /// From 2 to 10 the tween is at 6 after two steps. Rewind puts 2 back and the next step changes
    /// nothing; after Play, one step gives 2 + 8 × 0.25 = 4. "start" appears twice because the
    /// rewound tween starts anew.
    /// </summary>
    [Fact]
    public void Rewind_restores_the_start_value_and_pauses_until_played()
    {
        m_value = 2f;
        var tween = Logged();
        Step();
        Step();

        tween.Rewind();
        Step();
        Assert.Equal(2f, m_value);
        Assert.False(tween.IsPlaying);

        tween.Play();
        Step();
        Assert.Equal(4f, m_value);
        Assert.Equal(["start", "start"], m_log);
    }

    [Fact]
    public void A_finished_tween_with_auto_kill_off_is_kept_for_replay()
    {
        var tween = Logged().SetAutoKill(false);
        Step(1f);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, m_runner.Count);

        // A value from outside, to show that Restart writes the stored start of 0 back at once
        // instead of going on from 99.
        m_value = 99f;
        tween.Restart();
        Assert.Equal(0f, m_value);
        Step(0.5f);
        Assert.Equal(5f, m_value);
        Step(0.5f);
        Assert.Equal(["start", "loop", "complete 1", "complete 2", "start", "loop", "complete 1", "complete 2"], m_log);
    }

    /// <summary>
    /// Finished first, the replay runs from 10 and is at 15 halfway; interrupted at 0.5 s, it runs
    /// from 5 and is at 12.5. The interrupted run never completes, so "complete 1" is logged once
    /// rather than twice.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Replay_runs_on_from_the_value_where_it_is_to_a_new_end(float first)
    {
        var tween = Logged().SetAutoKill(false);
        Step(first);

        Assert.True(tween.Replay(20f, 2f));
        Assert.True(tween.IsPlaying);
        var from = m_value;
        Step(1f);
        Assert.Equal(from + (20f - from) / 2f, m_value, 3);
        Step(1f);

        Assert.Equal(20f, m_value);
        Assert.Equal(2, m_log.Count(e => e == "start"));
        Assert.Equal(first == 1f ? 2 : 1, m_log.Count(e => e == "complete 1"));
        Assert.Equal(1, m_runner.Count);
    }

    /// <summary>
    /// Auto kill is left on here, so finishing kills the tween. Replay then reports false and
    /// leaves both the value and the runner's count alone.
    /// </summary>
    [Fact]
    public void A_killed_tween_is_not_replayed()
    {
        var tween = Logged();
        Step(1f);

        Assert.False(tween.Replay(20f, 1f));
        Step(1f);
        Assert.Equal(10f, m_value);
        Assert.Equal(0, m_runner.Count);
    }

    /// <summary>
    /// A handle belongs to one run, so it must be read again from the tween after each Replay. The
    /// stale first handle leaves the run to 20 alone, and the stale second one leaves the run back
    /// to 0 alone, which is at 10 halfway.
    /// </summary>
    [Fact]
    public void A_handle_of_an_earlier_run_cannot_stop_the_replayed_one()
    {
        var tween = Logged().SetAutoKill(false);
        var first = tween.Handle;
        Step(1f);
        tween.Replay(20f, 1f);
        var second = tween.Handle;

        first.Kill();
        Assert.False(first.IsActive);
        Assert.True(second.IsPlaying);
        Step(1f);
        Assert.Equal(20f, m_value);

        tween.Replay(0f, 1f);
        second.Kill();
        Step(0.5f);
        Assert.Equal(10f, m_value);
        tween.Handle.Kill();
        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void A_delayed_tween_takes_its_start_value_when_the_delay_ends()
    {
        Logged().SetDelay(0.5f);
        Step();
        // Changed while the delay is still running. The start is read when the delay ends, so the
        // last half second goes from 6 towards 10 and reaches 8, not 5.
        m_value = 6f;
        Step();
        Assert.Equal(6f, m_value);
        Assert.Equal(["start"], m_log);
        Step(0.5f);

        Assert.Equal(8f, m_value);
    }

    /// <summary>
    /// Sampled every half second over two loops. At a loop's end, Restart already shows the next
    /// loop's start, 0, while Yoyo shows the far end, 10, and then swings back.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 5f, 0f, 5f, 0f })]
    [InlineData(LoopType.Yoyo, new[] { 5f, 10f, 5f, 0f })]
    public void Loops_restart_or_swing_back(LoopType type, float[] expected)
    {
        Logged().SetLoops(-1, type);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            Step(0.5f);
            seen.Add(m_value);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Value_options_shape_what_the_setter_receives()
    {
        var position = new Vector3(1f, 2f, 3f);
        var colour = new Color(1f, 0f, 0f, 1f);
        var count = 0;
        var snapped = 0f;
        m_runner.To(() => position, v => position = v, new Vector3(9f, 9f, 9f), 1f).SetAxisConstraint(AxisConstraint.Y).SetEase(Ease.Linear);
        m_runner.ToAlpha(() => colour, c => colour = c, 0f, 1f).SetEase(Ease.Linear);
        m_runner.To(() => count, v => count = v, 10, 1f).SetRelative().SetEase(Ease.Linear);
        m_runner.To(() => snapped, v => snapped = v, 3f, 1f).SetSnapping().SetEase(Ease.Linear);
        // A quarter of the way: Y goes 2 + 7 × 0.25 = 3.75 while X and Z keep their values, alpha
        // falls to 0.75, the integer's 2.5 arrives as 3, and the snapped 0.75 arrives as 1.
        Step(0.25f);

        Assert.Equal(new Vector3(1f, 3.75f, 3f), position);
        Assert.Equal(new Color(1f, 0f, 0f, 0.75f), colour);
        Assert.Equal(3, count);
        Assert.Equal(1f, snapped);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees forward, so halfway is 360. The angle runs on
    /// past a full turn and is not wrapped to 0.
    /// </summary>
    [Fact]
    public void A_fast_rotation_takes_the_short_way_round()
    {
        var euler = new Vector3(0f, 0f, 350f);
        m_runner.ToRotation(() => euler, v => euler = v, new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);
        Step(0.5f);

        Assert.Equal(360f, euler.Z, 3);
    }

    [Fact]
    public void A_rotation_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        // A fixed seed makes the shake the same in each run.
        m_runner.Random = new Random(7);
        var euler = new Vector3(0f, 0f, 30f);
        var widest = 0f;
        m_runner.ShakeRotation(() => euler, v => euler = v, 1f, new Vector3(0f, 0f, 20f), vibrato: 10)
            .OnUpdate(() => widest = MathF.Max(widest, MathF.Abs(euler.Z - 30f)));
        for (var i = 0; i < 40; i++) Step(0.025f);

        Assert.Equal(new Vector3(0f, 0f, 30f), euler);
        // The upper bound is the strength; the lower one makes sure that the shake moved the angle
        // at all.
        Assert.InRange(widest, 5f, 20f);
    }

    [Fact]
    public void Kill_by_target_and_kill_all_stop_tweens_without_callbacks()
    {
        var owner = new object();
        var other = new object();
        Logged().SetTarget(owner);
        Logged().SetTarget(other);
        Logged();
        Step();

        Assert.True(m_runner.IsTweening(owner));
        Assert.Equal(1, m_runner.Kill(owner));
        Assert.False(m_runner.IsTweening(owner));
        Assert.Equal(2, m_runner.Count);
        m_runner.KillAll();
        // Longer than the one-second duration, so a tween that survived KillAll would log its
        // completion here.
        Step(2f);

        Assert.Equal(0, m_runner.Count);
        Assert.DoesNotContain("complete 1", m_log);
    }

    /// <summary>
    /// The first tween throws when it completes at 0.5 s. The exception must not leave Update, and
    /// the second tween must still reach its end at 1 s.
    /// </summary>
    [Fact]
    public void A_callback_that_throws_is_logged_and_kills_only_its_tween()
    {
        using var capture = Log.Capture();
        var other = 0f;
        m_runner.To(() => m_value, v => m_value = v, 1f, 0.5f).OnComplete(() => throw new InvalidOperationException("boom"));
        m_runner.To(() => other, v => other = v, 1f, 1f);
        Step(0.5f);
        Step(0.5f);

        Assert.True(capture.Contains("boom"));
        Assert.Equal(1f, other);
        Assert.Equal(0, m_runner.Count);
    }

    /// <summary>
    /// Pairs a name, used in the failure message, with a build step that must throw. The lambdas
    /// are static and get the runner passed in, so they share no state. In the two sequence cases
    /// the tween already belongs to the sequence when it is controlled directly.
    /// </summary>
    public static TheoryData<string, Action<TweenRunner>> ImpossibleSetups() => new()
    {
        { "negative duration", static r => r.To(() => 0f, _ => { }, 1f, -1f) },
        { "zero loops", static r => r.To(() => 0f, _ => { }, 1f, 1f).SetLoops(0) },
        { "negative delay", static r => r.To(() => 0f, _ => { }, 1f, 1f).SetDelay(-0.1f) },
        { "axis constraint on a number", static r => r.To(() => 0f, _ => { }, 1f, 1f).SetAxisConstraint(AxisConstraint.X) },
        { "controlling a child of a sequence", static r => { var t = r.To(() => 0f, _ => { }, 1f, 1f); r.Sequence().Append(t); t.Pause(); } },
        { "replaying a child of a sequence", static r => { var t = r.To(() => 0f, _ => { }, 1f, 1f); r.Sequence().Append(t); t.Replay(2f, 1f); } },
        { "replaying for a negative duration", static r => r.To(() => 0f, _ => { }, 1f, 1f).SetAutoKill(false).Replay(2f, -1f) },
        { "a shake without vibrato", static r => r.ShakeRotation(() => Vector3.Zero, _ => { }, 1f, Vector3.One, vibrato: 0) },
    };

    [Theory]
    [MemberData(nameof(ImpossibleSetups))]
    public void An_impossible_setup_throws_when_built(string what, Action<TweenRunner> build)
    {
        var error = Record.Exception(() => build(m_runner));
        // Record.Exception gives null when nothing was thrown, and null matches neither type, so a
        // setup that is accepted fails here under its name.
        Assert.True(error is InvalidOperationException or ArgumentOutOfRangeException, $"{what}: {error}");
    }
}
