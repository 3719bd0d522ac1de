/*
 * Checks ShineAnimation by running it to chosen moments of a pass and reading visibility, scale
 * and position. Build wires a button with a highlight, two markers and, if asked, a flare. With
 * the flare, the sweep runs from 0.1 s to 0.6 s, the flare grows until 0.8 s, all settles by 1.1
 * s, and the next pass starts at 2.1 s.
 */
using System.Numerics;
using Core.UI;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;

namespace Game.Tests.UI;

/// <summary>The buy button's call for a tap: passes, pauses, stopping and disabling, on game time.</summary>
public sealed class ShineAnimationTests : IDisposable
{
    /// <summary>
    /// Small steps keep the checks close to the intended moments, as the shortest phase lasts 0.1
    /// s.
    /// </summary>
    private const double Step = 0.01;
    private readonly HeadlessHost m_Headless = new();

    public void Dispose() => m_Headless.Dispose();

    /// <summary>A pass is 0.1 s to the start marker, a 0.5 s sweep, with a flare 0.2 s of growth and then 0.3 s of settling; 1 s pause.</summary>
    private ShineAnimation Build(bool flare)
    {
        var root = m_Headless.World.ActiveScene.CreateCanvasRoot();
        var button = root.Image("Buy", null).Size(300f, 100f);
        // Kept inactive while the fields are filled in, so the component first wakes with its
        // configuration, highlight and markers in place.
        button.SceneObject.SetActive(false);
        var shine = button.SceneObject.AddComponent<ShineAnimation>();
        shine.m_config = new ConfigStarAnim
        {
            TimeFirst = 0.5f, HightlightOffset = 10f, MaxScaleButton = 1.2f, TimeSecond = 0.2f, MaxScaleFlare = 1.5f,
            TimeThird = 0.3f, DelayAnimation = 1f, StartColor = Color.Hex("#FFFFFF80"),
            Shake = new ShakeRotation { Time = 0.3f, Stranght = 10f, Vibratio = 5, Randomise = 0f },
        };
        shine.m_highlight = button.Image("Highlight", null);
        shine.m_Start = button.Rect("Start").At(-150f, 0f);
        shine.m_End = button.Rect("End").At(150f, 0f);
        if (flare) shine.m_flare = button.Image("Flare", null).Transform;
        button.SceneObject.SetActive(true);
        return shine;
    }

    private void Run(double seconds) => m_Headless.Advance(seconds, Step);

    [Fact]
    public void Play_twice_builds_one_sequence_and_a_pass_sweeps_swells_flares_and_settles()
    {
        var shine = Build(flare: true);
        shine.Play();
        m_Headless.Step(1, Step);
        var sequence = shine.m_seq;
        // The second call comes while the first sequence runs and must leave that same object in
        // m_seq.
        shine.Play();
        m_Headless.Step(1, Step);

        Assert.NotNull(sequence);
        Assert.Same(sequence, shine.m_seq);
        // The two single steps add 0.02 s, so the checks fall at about 0.37, 0.72, 1.32 and 2.32
        // s. The last is 0.22 s into the second pass, after its highlight has come on at 0.1 s.
        Run(0.35); // mid sweep
        Assert.True(shine.m_highlight.SceneObject.ActiveSelf);
        Assert.Equal(Color.Hex("#FFFFFF80"), shine.m_highlight.Color);
        Assert.True(shine.Transform.LocalScale.X > 1.05f);
        Run(0.35); // the flare grows
        Assert.False(shine.m_highlight.SceneObject.ActiveSelf);
        Assert.True(shine.m_flare!.SceneObject.ActiveSelf);
        Run(0.6); // settled, paused
        Assert.Equal(1f, shine.Transform.LocalScale.X, 3);
        Assert.False(shine.m_flare.SceneObject.ActiveSelf);
        Run(1.0); // the next pass
        Assert.True(shine.m_highlight.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Stop_during_a_pass_lets_it_finish_and_starts_no_other()
    {
        var shine = Build(flare: true);
        shine.Play();
        Run(0.3);

        shine.Stop();
        // Stopped at 0.3 s, the pass would end at 1.1 s; this runs to 1.3 s.
        Run(1.0);
        Assert.Equal(1f, shine.Transform.LocalScale.X, 3);
        Assert.False(shine.m_flare!.SceneObject.ActiveSelf);
        // Watches 3 s more, well beyond the 1 s pause. A sweep lasts 0.5 s, so sampling every 0.1
        // s cannot miss one.
        for (var i = 0; i < 30; i++)
        {
            Run(0.1);
            Assert.False(shine.m_highlight.SceneObject.ActiveSelf);
        }
        Assert.False(shine.IsShow);
    }

    [Fact]
    public void Without_a_flare_the_settle_starts_with_the_sweep_and_the_pass_is_shorter()
    {
        var shine = Build(flare: false);
        shine.Play();
        m_Headless.Step(1, Step);
        Run(0.01);

        // 0.1 s to the start, then the 0.5 s sweep with the 0.3 s settle and shake beside it.
        Assert.Equal(0.6f, shine.m_seq!.Duration, 3);
        Assert.Null(shine.m_flare);
    }

    [Fact]
    public void Disabling_mid_pass_hides_the_highlight_and_flare_and_puts_the_button_back_but_keeps_its_scale()
    {
        var shine = Build(flare: true);
        var home = shine.Transform.Position;
        shine.Play();
        Run(0.65); // flare growing
        // Moved away by hand, so that a return to the home position can be told from never having
        // left it.
        shine.Transform.Position = home + new Vector3(5f, 5f, 0f);
        var scale = shine.Transform.LocalScale;

        // No frame follows, so the clean-up must happen within this call.
        shine.SceneObject.SetActive(false);

        Assert.False(shine.m_highlight.SceneObject.ActiveSelf);
        Assert.False(shine.m_flare!.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, shine.m_flare.LocalScale);
        // Only x and y are compared; depth is left out.
        Assert.Equal(new Vector2(home.X, home.Y), new Vector2(shine.Transform.Position.X, shine.Transform.Position.Y));
        Assert.Equal(scale, shine.Transform.LocalScale);
    }
}
