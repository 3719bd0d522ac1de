/*
 * Checks ShineEffect by recording the progress value of an image's material frame by frame. The
 * nested Shine builds a host with one image and one effect, Record collects the values, and Sweeps
 * counts the falls back to START. At 0.05 s a frame, the 1 s pause takes 20 frames and the 0.5 s
 * sweep 10, so a looping round is 30 frames; the frame counts in the tests rest on this.
 */
using Core;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using UI.Shine;

namespace Game.Tests.UI;

public class ShineEffectTests
{
    private const double Step = 0.05;

    private sealed class Shine : IDisposable
    {
        /// <summary>
        /// Passing the same shared material to two fixtures puts two effects on it; without one,
        /// each fixture makes its own.
        /// </summary>
        public Shine(float start = 0f, bool loop = true, Material? shared = null)
        {
            // Fixes the random sequence, so that runs repeat.
            RandomSource.Reseed(11);
            Headless = new HeadlessHost();
            Shared = shared ?? new Material("shine");
            var root = Headless.World.ActiveScene.CreateCanvasRoot();
            Image = root.Image("Button", null).Size(100f, 50f);
            Image.Material = Shared;
            // Authored fields are set before the effect wakes, as the scene builder does.
            Image.SceneObject.SetActive(false);
            Effect = Image.SceneObject.AddComponent<ShineEffect>();
            Effect.materialShine = Shared;
            Effect.START = start;
            // Both durations are 1, which makes each pause 1 s.
            Effect.firstDuration = 1f;
            Effect.lastDuration = 1f;
            Effect.speedShine = 0.5f;
            Effect.isLoop = loop;
            Image.SceneObject.SetActive(true);
        }

        public HeadlessHost Headless { get; }
        public Material Shared { get; }
        public Image Image { get; }
        public ShineEffect Effect { get; }

        /// <summary>
        /// Reads the image's current material, not Shared, because the effect swaps in a copy. It
        /// gives 0 until the first sweep writes a value.
        /// </summary>
        public float Progress => Image.Material!.GetFloat(Material.ProgressProperty);

        /// <summary>The progress after each of <paramref name="frames"/> frames.</summary>
        public List<float> Record(int frames)
        {
            var values = new List<float>();
            for (var i = 0; i < frames; i++)
            {
                Headless.Step(1, Step);
                values.Add(Progress);
            }
            return values;
        }

        public void Dispose() => Headless.Dispose();
    }

    /// <summary>How many sweeps ended: the progress fell back to <paramref name="start"/>.</summary>
    private static int Sweeps(List<float> values, float start) =>
        values.Skip(1).Where((v, i) => v == start && values[i] != start).Count();

    [Fact]
    public void Each_object_sweeps_its_own_copy_of_a_shared_material()
    {
        var shared = new Material("shine");
        using var first = new Shine(shared: shared);
        using var second = new Shine(shared: shared);
        // Only the first host advances, to 0.2 s into its sweep. The second gets no frames, yet
        // already has its own copy, still without a progress value.
        first.Headless.Advance(1.2, Step);

        Assert.NotSame(shared, first.Image.Material);
        Assert.NotSame(shared, second.Image.Material);
        Assert.True(first.Progress > 0f);
        Assert.False(shared.HasFloat(Material.ProgressProperty));
        Assert.False(second.Image.Material!.HasFloat(Material.ProgressProperty));
    }

    [Fact]
    public void A_sweep_waits_its_pause_runs_from_0_to_END_and_rests_at_START()
    {
        using var shine = new Shine(start: 0.6f);
        // 40 frames are 2 s: the pause, the sweep and 0.5 s of rest, ending before a second sweep
        // could start at 2.5 s.
        var values = shine.Record(40);

        // Nothing before the 1 s pause; then an ease-out climb from 0 (below START) towards END; then START.
        Assert.All(values.Take(19), v => Assert.Equal(0f, v));
        // Takes frames 21 to 29. Frames 20 and 30 lie on the edges of the sweep, where rounding
        // could put them on either side.
        var sweep = values.Skip(20).Take(9).ToList();
        Assert.True(sweep[0] is > 0f and < 0.6f, $"first value {sweep[0]}");
        Assert.Equal(sweep.OrderBy(v => v), sweep);
        Assert.True(sweep[^1] > 0.95f);
        Assert.Equal(0.6f, values[^1]);
        Assert.Equal(1, Sweeps(values, 0.6f));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void With_isLoop_it_sweeps_after_every_pause_and_without_it_once(bool loop, int sweeps)
    {
        using var shine = new Shine(start: 0.2f, loop: loop);
        // Each round is a 1 s pause and a 0.5 s sweep.
        var values = shine.Record(95);

        // 95 frames are 4.75 s, and looping sweeps end at 1.5, 3.0 and 4.5 s, which makes three.
        Assert.Equal(sweeps, Sweeps(values, 0.2f));
    }

    [Fact]
    public void Disabled_in_its_pause_it_never_sweeps_and_enabled_again_it_waits_anew()
    {
        using var shine = new Shine(start: 0.2f);
        // Halfway through the pause. The 40 disabled frames that follow would hold a whole sweep
        // if the wait went on.
        shine.Headless.Advance(0.5, Step);
        shine.Effect.Enabled = false;
        var disabled = shine.Record(40);
        shine.Effect.Enabled = true;
        var enabled = shine.Record(40);

        Assert.All(disabled, v => Assert.Equal(0f, v));
        // Had only the remaining 0.5 s been waited, progress would show from about frame 11.
        Assert.All(enabled.Take(19), v => Assert.Equal(0f, v));
        Assert.Equal(1, Sweeps(enabled, 0.2f));
    }

    [Fact]
    public void Disabled_mid_sweep_it_finishes_the_sweep_and_does_not_loop()
    {
        using var shine = new Shine(start: 0.2f);
        // 0.1 s into the sweep.
        shine.Headless.Advance(1.1, Step);
        shine.Effect.Enabled = false;
        // 60 frames are 3 s, enough for the remaining 0.4 s and a full 1.5 s round, so a loop
        // would be counted as a second sweep.
        var values = shine.Record(60);

        Assert.Equal(1, Sweeps(values, 0.2f));
        Assert.Equal(0.2f, values[^1]);
    }
}
