using BenchmarkDotNet.Attributes;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Scenes;

namespace Game.Bench;

/// <summary>A full save of the game scene with 50 saving controllers, to disk (target: under 10 ms).</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private HeadlessHost? m_host;

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        App.Install(m_host.Host);
        // No lessons in the scene: every lesson counts as taught, the board as a taught player has it.
        m_host.Host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
        m_host.Host.Scenes.Register(nameof(Core.Scenes.Game), scene =>
        {
            GameScene.Build(scene);
            for (var i = 0; i < 48; i++) scene.Create($"Bench{i}").AddComponent<BenchController>();
        });
        m_host.Host.Scenes.Load(nameof(Core.Scenes.Game));
        m_host.Step(2);
        if (!Repository.IsStartLaunch) throw new InvalidOperationException("The game scene did not start.");
    }

    [Benchmark]
    public void SaveData50Records() => MasterController.Instance!.SaveData();

    [GlobalCleanup]
    public void Cleanup() => m_host?.Dispose();
}
