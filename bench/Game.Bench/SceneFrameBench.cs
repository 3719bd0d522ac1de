using BenchmarkDotNet.Attributes;
using Core;
using Engine.Hosting.Headless;
using Scenes;
using Scenes.Checks;

namespace Game.Bench;

/// <summary>A steady frame of the game scene and of each check scene, pointer routing included (target: 0 B allocated).</summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private const string GameSceneName = nameof(Core.Scenes.Game);
    private HeadlessHost? m_host;
    private string? m_folder;

    [Params(GameSceneName, CheckScenes.Interface, CheckScenes.Settings, CheckScenes.Cover, CheckScenes.Currency, CheckScenes.CurrencyCollect, MapCheckScene.Prefix + "Vault01")]
    public string Scene { get; set; } = GameSceneName;

    [GlobalSetup]
    public void Setup()
    {
        m_folder = Directory.CreateTempSubdirectory("pilferon-bench-").FullName;
        m_host = new HeadlessHost(dataFolder: m_folder);
        if (Scene == GameSceneName)
        {
            App.Install(m_host.Host);
            // No lessons in the scene: every lesson counts as taught, the board as a taught player has it.
            m_host.Host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
            m_host.Host.Scenes.Register(GameSceneName, GameScene.Build);
            m_host.Host.Scenes.Load(GameSceneName);
        }
        else CheckScenes.Start(m_host.Host, Scene);
        m_host.Step(600);
        if (m_host.Host.World.ActiveScene.Name != Scene) throw new InvalidOperationException($"The scene {Scene} did not start.");
    }

    [Benchmark]
    public void Frame() => m_host!.Host.RunFrame(HeadlessHost.DefaultStep);

    [GlobalCleanup]
    public void Cleanup()
    {
        m_host?.Dispose();
        if (m_folder is not null) Directory.Delete(m_folder, recursive: true);
    }
}
