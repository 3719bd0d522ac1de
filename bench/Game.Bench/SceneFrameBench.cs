using BenchmarkDotNet.Attributes;
using Core;
using Engine.Hosting.Headless;
using Scenes;

namespace Game.Bench;

/// <summary>A steady frame of the game scene with its main screen, pointer routing included (target: 0 B allocated).</summary>
[MemoryDiagnoser]
public class GameSceneFrameBench
{
    private HeadlessHost? m_host;

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        App.Install(m_host.Host);
        m_host.Host.Scenes.Register(nameof(Core.Scenes.Game), GameScene.Build);
        m_host.Host.Scenes.Load(nameof(Core.Scenes.Game));
        m_host.Step(120);
        if (m_host.Host.World.ActiveScene.Name != nameof(Core.Scenes.Game)) throw new InvalidOperationException("The game scene did not start.");
    }

    [Benchmark]
    public void Frame() => m_host!.Host.RunFrame(HeadlessHost.DefaultStep);

    [GlobalCleanup]
    public void Cleanup() => m_host?.Dispose();
}
