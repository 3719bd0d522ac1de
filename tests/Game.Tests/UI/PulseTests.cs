/*
 * Checks a looping scale pulse on game time. Prepare makes the tween ahead, and Set then only
 * switches it, unless the tween has been killed and must be made again.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using UI;

namespace Game.Tests.UI;

public class PulseTests
{
    [Fact]
    public void A_prepared_pulse_grows_while_on_stands_at_its_own_size_while_off_and_switching_makes_no_tween()
    {
        using var headless = new HeadlessHost();
        var button = headless.World.ActiveScene.Create("Button");
        var pulse = new Pulse(button.Transform, 1.5f, 1f, button);
        pulse.Prepare();
        headless.Step();
        // The baseline is taken after Prepare and one frame, so a tween added or lost by Set shows
        // up in the count below.
        var tweens = headless.Host.Tweens.Count;

        for (var round = 0; round < 2; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            pulse.Set(true);
            // The first round is a warm-up; only the second switch-on must allocate nothing on
            // this thread.
            if (round > 0) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            headless.Advance(0.5);
            Assert.True(pulse.IsOn);
            Assert.InRange(button.Transform.LocalScale.X, 1.01f, 1.49f);
            headless.Advance(1.0);
            // Past its peak on the way back: it keeps going, it does not stop at the end of a pass.
            Assert.InRange(button.Transform.LocalScale.X, 1.01f, 1.49f);

            pulse.Set(false);
            headless.Advance(0.5);
            Assert.False(pulse.IsOn);
            Assert.Equal(Vector3.One, button.Transform.LocalScale);
            Assert.Equal(tweens, headless.Host.Tweens.Count);
        }
    }

    [Fact]
    public void A_pulse_whose_tween_was_killed_makes_a_new_one_when_switched_on()
    {
        using var headless = new HeadlessHost();
        var button = headless.World.ActiveScene.Create("Button");
        var pulse = new Pulse(button.Transform, 1.5f, 1f, button);
        pulse.Prepare();
        // Leaves the prepared tween dead. The scale check below matters because IsOn alone would
        // not show that anything moves.
        headless.Host.Tweens.KillAll();

        pulse.Set(true);
        headless.Advance(0.5);
        Assert.True(pulse.IsOn);
        Assert.InRange(button.Transform.LocalScale.X, 1.01f, 1.49f);
    }
}
