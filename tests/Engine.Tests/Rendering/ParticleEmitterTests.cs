/*
 * Plays a particle emitter inside a headless host and checks how many particles live, when they
 * expire and what gets drawn. Sparks builds a host with a camera and an emitter, each test sets
 * the emitter up before Play, and headless.Step moves time on in slices of Step seconds. Results
 * are read from the emitter's counters and from the renderer's recorded draw calls, which stand
 * for the latest frame.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    private const double Step = 0.1;

    /// <summary>
    /// The caller owns the returned host and has to dispose it. Lifetime is constant so that expiry
    /// can be counted in frames, while the start speed is a range, which leaves the seed something
    /// to vary.
    /// </summary>
    private static (HeadlessHost Headless, ParticleEmitter Emitter) Sparks(int seed = 7)
    {
        var headless = new HeadlessHost();
        headless.World.ActiveScene.Create("Camera").AddComponent<Camera>();
        var emitter = headless.World.ActiveScene.Create("sparks").AddComponent<ParticleEmitter>();
        emitter.Seed = seed;
        emitter.Lifetime = FloatRange.Constant(1f);
        emitter.StartSpeed = new FloatRange(1f, 3f);
        return (headless, emitter);
    }

    [Theory]
    // A burst of 5 now and 10 a second for 1 s; each lives 1 s.
    [InlineData(1, 6, true)]
    [InlineData(5, 10, true)]
    [InlineData(9, 14, true)]
    [InlineData(10, 10, false)]
    [InlineData(21, 0, false)]
    public void A_played_emitter_bursts_emits_at_its_rate_and_its_particles_expire(int frames, int alive, bool playing)
    {
        var (headless, emitter) = Sparks();
        using var _1 = headless;
        emitter.Burst = 5;
        emitter.Rate = 10f;
        emitter.Duration = 1f;
        emitter.Play();
        // After 9 frames 5 + 9 = 14 are alive. The 10th frame emits the last one and ends the play
        // just as the burst of 5 reaches 1 s, leaving 10.
        headless.Step(frames, Step);

        Assert.Equal(alive, emitter.AliveCount);
        Assert.Equal(playing, emitter.IsPlaying);
        Assert.Equal(alive, headless.Renderer.Calls.Count(c => c.Kind == DrawKind.Rectangle));
    }

    [Fact]
    public void The_pool_caps_the_live_particles_and_clear_empties_it()
    {
        var (headless, emitter) = Sparks();
        using var _1 = headless;
        emitter.MaxParticles = 8;
        emitter.Burst = 20;
        emitter.Play();
        // No frame has run yet, so the burst happens inside Play itself, already cut from 20 to 8.
        Assert.Equal(8, emitter.AliveCount);

        emitter.Clear();
        headless.Step(1, Step);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void Stop_ends_the_emission_and_lets_live_particles_play_out()
    {
        var (headless, emitter) = Sparks();
        using var _1 = headless;
        emitter.Rate = 10f;
        emitter.Loop = true;
        emitter.Play();
        headless.Step(5, Step);
        emitter.Stop();
        var stopped = emitter.AliveCount;
        // The oldest particle is now at most 0.8 s old, under its 1 s life, so the count must
        // hold. The ten frames further down take them all past it.
        headless.Step(3, Step);

        Assert.False(emitter.IsPlaying);
        Assert.Equal(stopped, emitter.AliveCount);
        headless.Step(10, Step);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void Gravity_pulls_the_particles_down_and_the_same_seed_repeats_them()
    {
        var origin = Vector2.Zero;
        Vector2[] Fly(int seed, Vector2 gravity)
        {
            var (headless, emitter) = Sparks(seed);
            // Read while the host is still alive, because it is disposed when Fly returns.
            origin = headless.World.ActiveScene.FindRoot("Camera")!.GetComponent<Camera>()!.WorldToScreen(Vector3.Zero);
            using var _1 = headless;
            emitter.Burst = 6;
            emitter.Spread = 0f;
            emitter.Gravity = gravity;
            emitter.Play();
            headless.Step(5, Step);
            return [.. headless.Renderer.Calls.Where(c => c.Kind == DrawKind.Rectangle).Select(c => c.Rect.Center)];
        }

        var free = Fly(3, Vector2.Zero);
        // The same seed gives both runs the same start speeds, so Zip compares each particle with
        // its own twin.
        var pulled = Fly(3, new Vector2(0f, -20f));

        Assert.Equal(free, Fly(3, Vector2.Zero));
        Assert.NotEqual(free, Fly(4, Vector2.Zero));
        // Screen y runs down: straight up is a smaller y, and gravity pulls every particle back below it.
        Assert.All(free.Zip(pulled), pair => Assert.True(pair.Second.Y > pair.First.Y));
        Assert.All(free, p => Assert.True(p.Y < origin.Y));
    }

    [Fact]
    public void A_sprite_emitter_draws_its_sprite_fading_with_age()
    {
        var (headless, emitter) = Sparks();
        using var _1 = headless;
        var texture = new Texture("spark", 8, 8);
        emitter.Sprite = Sprite.Whole(texture);
        // Equal ends leave one possible start colour, so the drawn green can be checked exactly.
        emitter.StartColorA = emitter.StartColorB = new Color(1f, 0.5f, 0f);
        emitter.Burst = 1;
        emitter.Play();
        headless.Step(5, Step);

        var drawn = Assert.Single(headless.Renderer.Calls, c => c.Kind == DrawKind.Texture);
        Assert.Equal("spark", drawn.Texture);
        // Half of the 1 s life has passed, so alpha is down to 0.5 while green keeps its starting
        // 0.5.
        Assert.Equal(0.5f, drawn.Color.A, 3);
        Assert.Equal(0.5f, drawn.Color.G, 3);
    }
}
