/*
 * Measures one headless frame in which 200 looping animators, sprite materials and particle
 * emitters are all active. Setup builds the scene once and steps it 120 times; after that each
 * Frame call advances the same host, so the animation and particle state carries over between
 * calls. Cleanup disposes the host.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Bench;

/// <summary>One frame of 200 animated thieves with events, 200 spark emitters and 200 shining sprites; nothing allocated.</summary>
[MemoryDiagnoser]
public class EffectsBench
{
    private const int Count = 200;
    private HeadlessHost m_host = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        var scene = m_host.World.ActiveScene;
        scene.Create("Camera").AddComponent<Camera>();
        var texture = new Texture("thief", 64, 16);
        // Each sprite is a 16-pixel column of the 64-pixel strip; the last, i = 3, spans 48 to 64.
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(i => new Sprite("swing" + i, texture, new RectF(i * 16, 0, 16, 16)))];
        // Four frames at 12 a second last about 0.33 s, so the event at 0.1 s and the scale key at
        // 0.3 s both fall within them.
        var swing = new AnimationClip("swing", loop: true).Frames(frames, 12f)
            .Key(TransformChannel.LocalScale, 0f, Vector3.One).Key(TransformChannel.LocalScale, 0.3f, new Vector3(1.1f))
            .Event(0.1f, nameof(BenchHit.Hit));
        for (var i = 0; i < Count; i++)
        {
            var thief = scene.Create("thief" + i);
            var renderer = thief.AddComponent<SpriteRenderer>();
            renderer.Material = new Material();
            renderer.Material.SetFloat(Material.ProgressProperty, 0.5f);
            thief.AddComponent<BenchHit>();
            thief.AddComponent<Animator>().AddState("Swing", swing).Play("Swing");
            var sparks = scene.Create("sparks" + i).AddComponent<ParticleEmitter>();
            sparks.Rate = 20f;
            sparks.Loop = true;
            sparks.MaxParticles = 32;
            sparks.Play();
        }
        // Fill the pools before measuring.
        m_host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(Description = "200 animators, emitters and shines, one frame")]
    public void Frame() => m_host.Step();
}
