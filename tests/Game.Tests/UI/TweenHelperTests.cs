/*
 * Checks the tween helper against live objects from WindowScene: each test starts a tween,
 * advances the headless clock past its length and then reads the transform, the colour or the
 * completion flag. The clock moves when a test calls Advance or Step, so results do not depend on
 * the speed of the machine. Each test builds and disposes its own scene, so no tween carries over
 * into the next test.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Tweens;
using UI;

namespace Game.Tests.UI;

public class TweenHelperTests
{
    [Fact]
    public void A_target_destroyed_mid_tween_is_left_alone_with_a_log_line_per_step_and_the_tween_still_completes()
    {
        using var scene = new WindowScene();
        var target = scene["A"].Transform;
        scene["A"].SceneObject.SetActive(true);
        var completed = false;
        // The tween lasts 1 s and the target dies half way; 0.5 s, one step and 0.6 s more pass
        // its end.
        TweenHelper.TweenDoScale(target, 2f, 1f).OnComplete(() => completed = true);
        scene.Headless.Advance(0.5);
        scene.Headless.World.Destroy(target.SceneObject);
        scene.Headless.Step(); // destruction is committed at the end of the frame
        var scaleAtDeath = target.LocalScale;

        using var log = Log.Capture();
        scene.Headless.Advance(0.6);

        Assert.True(completed);
        Assert.Equal(scaleAtDeath, target.LocalScale);
        Assert.True(log.Errors.Count(e => e == "опять трансформ кто-то убил, а твину нет") > 10);
    }

    [Fact]
    public void Single_axis_scale_keeps_the_other_axes_and_an_image_fade_keeps_the_colour()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        window.SceneObject.SetActive(true);
        // Y differs from X and Z so that a tween scaling all axes would show up in the final
        // comparison.
        window.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        var image = scene.Background.back;
        image.SceneObject.SetActive(true);
        image.Color = Color.Black;

        TweenHelper.TweenDOScaleX(window.Transform, 2f, 1f);
        TweenHelper.TweenDOFade(image, 0.7f, 1f);
        scene.Headless.Advance(1.1);

        Assert.Equal(new Vector3(2f, 3f, 1f), window.Transform.LocalScale);
        Assert.Equal(Color.Black.WithAlpha(0.7f), image.Color);
    }

    [Fact]
    public void The_delay_runs_on_real_time_while_game_time_is_stopped()
    {
        using var scene = new WindowScene();
        scene["A"].SceneObject.SetActive(true);
        var done = false;
        // With a time scale of 0, game time adds nothing, so the 0.5 s delay can end within 0.6 s
        // if it counts unscaled time.
        scene.Headless.Host.Time.TimeScale = 0f;
        TweenHelper.TweeDelay(scene["A"].Transform, 0.5f).OnComplete(() => done = true);
        scene.Headless.Advance(0.6);
        Assert.True(done);
    }
}
