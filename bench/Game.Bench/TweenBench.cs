/*
 * Fills two runners in the setup, one with float tweens over an array and one with transform
 * tweens on scene objects, and each benchmark advances one of them by a sixtieth of a second. The
 * tweens loop without end, so the load stays the same however many frames are measured.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting.Headless;
using Engine.Tweens;

namespace Game.Bench;

/// <summary>One frame of 1,000 running tweens; the target is under 0.5 ms with nothing allocated.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private const int Count = 1000;
    private const float Frame = 1f / 60f;
    private readonly float[] m_values = new float[Count];
    private TweenRunner m_values1000 = null!;
    private HeadlessHost m_host = null!;
    private TweenRunner m_transforms = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_values1000 = new TweenRunner();
        for (var i = 0; i < Count; i++)
        {
            // Each pair of lambdas needs its own copy: capturing i itself would leave them all
            // sharing the loop's final value, 1000, which is past the end of the array.
            var index = i;
            // Durations run from 1 to 7 seconds, so the tweens don't all turn round in the same
            // frame.
            m_values1000.To(() => m_values[index], v => m_values[index] = v, 100f, 1f + i % 7)
                .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
        }

        m_host = new HeadlessHost();
        m_host.Host.Tweens = m_transforms = new TweenRunner();
        var scene = m_host.World.ActiveScene;
        for (var i = 0; i < Count; i++)
        {
            var view = scene.Create("view" + i);
            var child = scene.Create("child", view);
            // The child moves while its parent scales, two tweens for each of the 1,000 pairs.
            child.Transform.LocalMoveTo(new Vector3(i, 5f, 0f), 2f).SetLoops(-1, LoopType.Yoyo);
            view.Transform.ScaleTo(1.5f, 1f + i % 3).SetLoops(-1, LoopType.Restart).SetEase(Ease.InOutSine);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(Description = "1,000 float tweens, one frame")]
    public void ValueTweens() => m_values1000.Update(Frame, Frame);

    [Benchmark(Description = "2,000 transform tweens (move + scale of 1,000 objects), one frame")]
    public void TransformTweens() => m_transforms.Update(Frame, Frame);
}
