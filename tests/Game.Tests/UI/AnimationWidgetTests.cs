/*
 * Checks two components that receive the named events of an animation clip playing on their own
 * object. PlayAnimation starts one of two animator states and passes the clip's callbacks on to
 * its listeners, while AnimationEffect turns clip events into a sound and a particle effect. The
 * tests build small clips with events at known times, step the host by tenths of a second and
 * compare what the callbacks wrote to a list.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Engine.Rendering;
using UI.Widgets;

namespace Game.Tests.UI;

public class AnimationWidgetTests
{
    private const double Step = 0.1;

    [Theory]
    [InlineData(false, "Open", "mid final")]
    [InlineData(true, "OpenFast", "final")]
    public void PlayAnimation_plays_its_state_and_passes_on_the_clip_events(bool fast, string state, string expected)
    {
        using var headless = new HeadlessHost();
        var safe = headless.World.ActiveScene.Create("FinishSafe");
        // The clips name their events by string. Open raises its middle event at 0.3 s and its
        // final one at 0.6 s, while OpenFast raises only the final one, at 0.1 s.
        var animator = safe.AddComponent<Animator>()
            .AddState("Open", new AnimationClip("open").Key(TransformChannel.LocalScale, 0f, Vector3.One)
                .Event(0.3f, "MidlCallback").Event(0.6f, "FinalCallback"))
            .AddState("OpenFast", new AnimationClip("open fast").Event(0.1f, "FinalCallback"));
        var play = safe.AddComponent<PlayAnimation>();
        play.m_Anim = animator;
        play.m_keyStart = "Open";
        play.m_keyFastOpen = "OpenFast";
        var heard = new List<string>();
        play.OnMidAnimatonCallback.AddListener(() => heard.Add("mid"));
        play.OnFinalAnimationCallback.AddListener(() => heard.Add("final"));

        if (fast) play.OpenFast();
        else play.Play();
        // Ten steps make one second, which is past the last event at 0.6 s.
        headless.Step(10, Step);

        Assert.Equal(state, animator.CurrentState);
        Assert.Equal(expected, string.Join(" ", heard));
    }

    /// <summary>
    /// Leaves Effect unset so that a test can choose to go without one. The caller takes over the
    /// host and has to dispose it.
    /// </summary>
    private static (HeadlessHost Headless, Animator Animator, AnimationEffect Effect, ParticleEmitter Sparks, List<string> Heard) Thief()
    {
        var headless = new HeadlessHost();
        var thief = headless.World.ActiveScene.Create("Thief");
        var animator = thief.AddComponent<Animator>()
            .AddState("Attack", new AnimationClip("attack").Event(0.2f, "PlaySoundAndEffect").Event(0.5f, "StopSoundAndEffect"));
        var effect = thief.AddComponent<AnimationEffect>();
        var sparks = headless.World.ActiveScene.Create("Sparks").AddComponent<ParticleEmitter>();
        sparks.Rate = 10f;
        // A looping emitter does not run out by itself, so when it stops, the component has
        // stopped it.
        sparks.Loop = true;
        var heard = new List<string>();
        // Notes the emitter's state at the moment the sound callback runs, which makes the order
        // of sound and effect visible in the list.
        effect.OnPlaySound = () => heard.Add($"play sound, effect {(sparks.IsPlaying ? "on" : "off")}");
        effect.OnStopSound = () => heard.Add($"stop sound, effect {(sparks.IsPlaying ? "on" : "off")}");
        return (headless, animator, effect, sparks, heard);
    }

    [Fact]
    public void AnimationEffect_starts_the_sound_before_the_effect_and_stops_it_after()
    {
        var (headless, animator, effect, sparks, heard) = Thief();
        using var _1 = headless;
        effect.Effect = sparks;
        animator.Play("Attack");
        // Three steps reach 0.3 s, between the start event at 0.2 s and the stop event at 0.5 s;
        // three more reach 0.6 s.
        headless.Step(3, Step);
        Assert.True(sparks.IsPlaying);
        headless.Step(3, Step);

        Assert.False(sparks.IsPlaying);
        // Off at the start means the sound came before the effect. Off at the stop means the
        // effect had already ended when the sound was stopped.
        Assert.Equal(["play sound, effect off", "stop sound, effect off"], heard);
    }

    [Fact]
    public void AnimationEffect_without_an_effect_logs_and_still_plays_the_sound()
    {
        var (headless, animator, _, _, heard) = Thief();
        using var _1 = headless;
        using var capture = Log.Capture();
        animator.Play("Attack");
        headless.Step(6, Step);

        // Both the start and the stop sound are heard, so the missing effect does not cut either
        // event short.
        Assert.Equal(2, heard.Count);
        Assert.Contains(capture.Errors, e => e.Contains("'Thief' has no Effect", StringComparison.Ordinal));
    }

    [Fact]
    public void AnimationEffect_plays_the_effect_or_the_sound_alone()
    {
        var (headless, _, effect, sparks, heard) = Thief();
        using var _1 = headless;
        effect.Effect = sparks;
        effect.PlaySound();
        Assert.False(sparks.IsPlaying);
        effect.PlayEffect();

        Assert.True(sparks.IsPlaying);
        // PlayEffect added no second entry, so it leaves the sound alone.
        Assert.Equal(["play sound, effect off"], heard);
    }
}
