/*
 * Checks the board's small moving decorations one at a time: the merge highlight, the scrolling
 * texture, the pointing arrow and the spinners. Each test builds just the objects it needs in the
 * active scene of a headless host, sets their public fields, and moves time by hand. Step takes a
 * frame count and a frame length, which lets the expected offsets and angles be worked out
 * exactly. The arrow and highlight tests also depend on call order, since a show or hide may
 * arrive while an earlier one is running.
 */
using System.Numerics;
using Board.Decor;
using Board.Input;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Game.Tests.UI;

namespace Game.Tests.Board.Decor;

public class DecorationTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each has its own host and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessHost m_headless = new();

    public void Dispose() => m_headless.Dispose();

    [Fact]
    public void The_merge_highlight_shows_at_a_point_and_goes_back_over_0_4_seconds()
    {
        var effects = m_headless.World.ActiveScene.Create("Effects").AddComponent<EffectController>();
        var highlight = m_headless.World.ActiveScene.Create("Highlight", effects.SceneObject);
        effects.m_Particles.Add(highlight);
        effects.Init();
        // Init parks the highlight at Z_OFF and switches it off; adding it to the list first is
        // what gives it index 0 for Play and Stop.
        Assert.Equal((new Vector3(0f, 0f, EffectController.Z_OFF), false), (highlight.Transform.Position, highlight.ActiveSelf));

        effects.Play(0, new Vector2(2f, 3f));
        Assert.Equal((new Vector3(2f, 3f, EffectController.Z_DEF), true), (highlight.Transform.Position, highlight.ActiveSelf));

        effects.Stop(0);
        m_headless.Advance(0.2);
        // Halfway through the 0.4 seconds the highlight is still active and already on its way
        // back in depth.
        Assert.True(highlight.ActiveSelf && highlight.Transform.Position.Z < -100f);
        // A show while it goes back finishes the move first, then stands at the new point.
        effects.Play(0, new Vector2(-1f, 1f));
        m_headless.Advance(0.5);
        Assert.Equal((new Vector3(-1f, 1f, EffectController.Z_DEF), true), (highlight.Transform.Position, highlight.ActiveSelf));

        effects.Stop(0);
        m_headless.Advance(0.5);
        Assert.Equal((new Vector3(0f, 0f, EffectController.Z_OFF), false), (highlight.Transform.Position, highlight.ActiveSelf));
    }

    /// <summary>
    /// One second at direction (0.5, 1) and speed 2 moves the offset by (1, 2); scrolling left
    /// turns both signs.
    /// </summary>
    [Theory]
    [InlineData(true, -1f, -2f)]
    [InlineData(false, 1f, 2f)]
    public void A_scrolling_texture_runs_by_direction_and_speed_and_wraps_its_height_at_5(bool left, float x, float y)
    {
        var renderer = m_headless.World.ActiveScene.Create("Bus Belt").AddComponent<SpriteRenderer>();
        var scroll = renderer.SceneObject.AddComponent<ChangeOffset>();
        scroll.IsLeft = left;
        scroll.direction = new Vector2(0.5f, 1f);
        scroll.Speed = 2f;

        m_headless.Step(1, 1.0);
        Assert.Equal(new Vector2(x, y), renderer.Material!.TextureOffset);
        m_headless.Step(2, 0.5);
        Assert.Equal(2 * x, renderer.Material.TextureOffset.X, 4);
        m_headless.Step(1, 0.5);
        // After 2.5 seconds the height has come to 5 and is back at 0, while the width, at 2.5
        // either way, runs on.
        Assert.Equal((2.5f * x, 0f), (renderer.Material.TextureOffset.X, renderer.Material.TextureOffset.Y));
    }

    [Fact]
    public void The_arrow_fades_in_on_its_target_bobs_and_a_second_show_waits_for_a_hide()
    {
        var canvas = m_headless.World.ActiveScene.CreateCanvasRoot();
        var target = canvas.Rect("Target");
        var other = canvas.Rect("Other");
        var holder = canvas.Rect("Arrow");
        var arrow = holder.SceneObject.AddComponent<Arrow>();
        arrow.m_Group = holder.SceneObject.AddComponent<CanvasGroup>();
        arrow.m_Arrow = holder.Rect("Graphic");
        arrow.Init();
        Assert.Equal(0f, arrow.m_Group.Alpha);

        arrow.Show(target.Transform);
        // This show comes while the arrow is already shown, so it must change nothing: the parent
        // checked below is still the first target.
        arrow.Show(other.Transform);
        m_headless.Advance(0.5);
        Assert.Same(target.SceneObject, holder.SceneObject.Parent);
        Assert.Equal(1f, arrow.m_Group.Alpha);
        var bob = arrow.m_Arrow.AnchoredPosition.Y;
        Assert.InRange(bob, 1f, Arrow.MOVEDIST.Y - 1f);

        arrow.Hide();
        m_headless.Advance(0.5);
        Assert.Equal(0f, arrow.m_Group.Alpha);
        // The bob stays at the height it had when Hide was called, although half a second has
        // passed.
        Assert.Equal(bob, arrow.m_Arrow.AnchoredPosition.Y);
        Assert.Same(canvas.SceneObject, holder.SceneObject.Parent);

        // Every show plays the same kept tweens again: the arrow fades in anew and bobs from the start distance.
        var tweens = m_headless.Host.Tweens.Count;
        arrow.Show(other.Transform);
        m_headless.Advance(0.1);
        Assert.Same(other.SceneObject, holder.SceneObject.Parent);
        Assert.InRange(arrow.m_Group.Alpha, 0.01f, 0.99f);
        // A value above the old bob shows that the movement began again from its start distance
        // and did not resume.
        Assert.InRange(arrow.m_Arrow.AnchoredPosition.Y, bob + 1f, Arrow.MOVEDIST.Y);
        m_headless.Advance(0.4);
        Assert.Equal(1f, arrow.m_Group.Alpha);
        // An equal count shows that another show adds no tweens to the host.
        Assert.Equal(tweens, m_headless.Host.Tweens.Count);
    }

    [Fact]
    public void Spinners_turn_by_their_speeds_and_the_real_time_one_turns_on_while_game_time_stops()
    {
        var scene = m_headless.World.ActiveScene;
        var coin = scene.Create("Coin").AddComponent<RotateObject>();
        coin.mySpeed = new Vector3(0f, 0f, 90f);
        var fan = scene.Create("Fan").AddComponent<DAX_Rotator>();
        var xyz = scene.Create("Gear").AddComponent<DAX_Rotator_XYZ>();
        xyz.ZAngularSpeed = 30f;
        m_headless.World.Time.TimeScale = 0f;
        m_headless.Step(1, 0.5);
        // With game time stopped, half a real second turns the coin by 90 * 0.5 = 45 degrees and
        // leaves the fan at 0.
        Assert.Equal((45f, 0f), (coin.Transform.EulerAngles.Z, fan.Transform.LocalEulerAngles.Z));

        m_headless.World.Time.TimeScale = 1f;
        m_headless.Step(1, 0.25);
        // A quarter second turns the gear by 30 * 0.25 = 7.5 degrees. The fan's speed is not set
        // here, so its 90 degrees come from a default of 360 a second.
        Assert.Equal((90f, 15f / 2f), (fan.Transform.LocalEulerAngles.Z, xyz.Transform.LocalEulerAngles.Z));
        Assert.Equal(0.125f, new MovePoint { m_SpeedToPoint = 0.2f, m_PowerRotate = 0.2f }.PowerRotate, 5);
    }
}
