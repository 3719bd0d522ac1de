/*
 * Checks when tweens end or pause because of the world around them: destroyed objects, scene loads
 * and the time scale. The tests run a headless host, whose Step advances whole frames of a fixed
 * length, so the tweens are driven by the host rather than by a runner of the test's own. They
 * then look at the transforms, the completion flags and the host's tween count.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenLifetimeTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so eight frames make exactly one second and
    /// positions can be compared without a tolerance.
    /// </summary>
    private const double Step = 0.125;

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_quietly()
    {
        using var headless = new HeadlessHost();
        var view = headless.World.ActiveScene.Create("view");
        var completed = false;
        view.Transform.MoveTo(new Vector3(8f, 0f, 0f), 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        // Eight units in one second is one unit per frame, so the object is at 2 here and at 3
        // after the frame in which it is destroyed.
        headless.Step(2, Step);
        headless.World.Destroy(view);
        // The object lives until the end of the frame, so the tween moves it once more.
        headless.Step(1, Step);
        var reached = view.Transform.Position;
        // More than the rest of the duration, so a tween still alive would have moved the object
        // and completed.
        headless.Step(10, Step);

        Assert.True(view.IsDestroyed);
        Assert.Equal(new Vector3(3f, 0f, 0f), reached);
        Assert.Equal(reached, view.Transform.Position);
        Assert.False(completed);
        Assert.Equal(0, headless.Host.Tweens.Count);
    }

    /// <summary>
    /// Join runs the second scale beside the first. The doomed object is gone before its step can
    /// finish, yet the sequence must still last its one second, scale the other object to 3 and
    /// complete.
    /// </summary>
    [Fact]
    public void A_sequence_plays_on_when_the_target_of_one_step_is_destroyed()
    {
        using var headless = new HeadlessHost();
        var doomed = headless.World.ActiveScene.Create("doomed");
        var kept = headless.World.ActiveScene.Create("kept");
        var completed = false;
        headless.Host.Tweens.Sequence()
            .Append(doomed.Transform.ScaleTo(2f, 1f))
            .Join(kept.Transform.ScaleTo(3f, 1f))
            .OnComplete(() => completed = true);
        headless.World.Destroy(doomed);
        headless.Step(9, Step);

        Assert.True(completed);
        Assert.Equal(new Vector3(3f), kept.Transform.LocalScale);
    }

    [Fact]
    public void Time_scale_0_pauses_game_time_tweens_but_not_real_time_ones()
    {
        using var headless = new HeadlessHost();
        var game = headless.World.ActiveScene.Create("game");
        var real = headless.World.ActiveScene.Create("real");
        game.Transform.LocalMoveXTo(4f, 1f).SetEase(Ease.Linear);
        real.Transform.LocalMoveXTo(4f, 1f).SetEase(Ease.Linear).SetRealTime();
        headless.Step(2, Step);

        // Both are at 1 after a quarter second. During the four frames at scale 0 only the
        // real-time tween moves, by 2 units; the other one goes on from 1 when the scale returns.
        headless.Host.Time.TimeScale = 0f;
        headless.Step(4, Step);

        Assert.Equal(1f, game.Transform.LocalPosition.X);
        Assert.Equal(3f, real.Transform.LocalPosition.X);
        headless.Host.Time.TimeScale = 1f;
        headless.Step(2, Step);
        Assert.Equal(2f, game.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_scene_load_kills_every_tween()
    {
        using var headless = new HeadlessHost();
        headless.Host.Scenes.Register("next", static _ => { });
        var view = headless.World.ActiveScene.Create("view");
        // Keeps the object alive through the load, so it is the load itself that must end the
        // tween, not the loss of its target.
        headless.World.DontDestroyOnLoad(view);
        var completed = false;
        view.Transform.ScaleTo(2f, 1f).OnComplete(() => completed = true);

        headless.Host.Scenes.Load("next");
        headless.Step(20, Step);

        Assert.False(completed);
        Assert.Equal(0, headless.Host.Tweens.Count);
    }

    /// <summary>
    /// The exception comes from the MoveTo call itself, before any frame runs, and must name the
    /// object.
    /// </summary>
    [Fact]
    public void Tweening_an_object_outside_a_scene_throws_with_its_name() =>
        Assert.Contains("'loose'", Assert.Throws<InvalidOperationException>(
            () => new Engine.SceneGraph.SceneObject("loose").Transform.MoveTo(Vector3.One, 1f)).Message, StringComparison.Ordinal);
}
