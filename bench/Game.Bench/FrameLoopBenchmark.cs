/*
 * Measures the host's cost of updating many components whose own work is one addition. Setup fills
 * the active scene with Spinner objects, and Frame then runs the same host again and again without
 * rebuilding it.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting.Headless;
using Engine.SceneGraph;

namespace Game.Bench;

/// <summary>One frame of many active objects, each with one updating component.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    private HeadlessHost m_headless = null!;

    [Params(10_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_headless = new HeadlessHost();
        var scene = m_headless.World.ActiveScene;
        for (var i = 0; i < Objects; i++) scene.Create("object").AddComponent<Spinner>();
        // Three steps run here, so the frames that first meet the new objects stay out of the
        // measurement.
        m_headless.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => m_headless.Dispose();

    [Benchmark]
    public void Frame() => m_headless.Host.RunFrame(HeadlessHost.DefaultStep);

    private sealed class Spinner : Component
    {
        private float m_angle;

        protected override void Update() => m_angle += Time.DeltaTime * 90f;
    }
}
