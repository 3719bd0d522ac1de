using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.Services;
using Engine.Services.Ads;
using Scenes;

namespace Game.Tests.Support;

/// <summary>The real game on a headless host: boot scene, simulated ads, game scene, a temp data folder.</summary>
public sealed class TestGame : IDisposable
{
    private readonly string m_folder;
    private readonly bool m_ownsFolder;

    /// <param name="readInBackground">the boot reads its files on a worker, as in the window</param>
    /// <param name="noTutorial">the scene runs no lessons, so every one counts as taught (tests of other parts want the board as a taught player has it)</param>
    /// <param name="fontMetrics">texts measure by the font's advance widths, as in the window</param>
    /// <param name="contentRoot">the content folder, when not the game's own</param>
    /// <param name="spreadPreparation">the game scene's build and start-up run a step a frame, as in the window</param>
    public TestGame(string? dataFolder = null, Action<SimulatedAdService>? configureAds = null, int width = 540, int height = 960, bool readInBackground = false,
        bool noTutorial = true, bool fontMetrics = false, string? contentRoot = null, bool spreadPreparation = false)
    {
        m_ownsFolder = dataFolder is null;
        m_folder = dataFolder ?? NewFolder();
        Repository.GetEvent = StateType.Default;
        Headless = new HeadlessHost(width, height, m_folder, contentRoot, fontMetrics: fontMetrics, spreadPreparation: spreadPreparation);
        Ads = new SimulatedAdService(Host, GameScenes.ConsentLook) { StartLatencySeconds = 0 };
        configureAds?.Invoke(Ads);
        Host.Services.Set<IAdService>(Ads);
        Host.Services.Set<IDeviceFacts>(Device);
        if (noTutorial) Host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
        GameScenes.Start(Host, readInBackground);
    }

    public HeadlessHost Headless { get; }
    public Engine.Hosting.GameHost Host => Headless.Host;
    public SimulatedAdService Ads { get; }

    /// <summary>The device's answers: online until a test says otherwise.</summary>
    public ManualDeviceFacts Device { get; } = new();
    public string SaveFile => Path.Combine(m_folder, "Data", "Json", "JsonData.json");
    public string DataFolder => m_folder;

    public bool InGame => Host.World.ActiveScene.Name == nameof(Core.Scenes.Game) && Repository.IsStartLaunch && MasterController.Instance is not null;

    /// <summary>Steps until the game scene has started its level (bounded).</summary>
    public TestGame BootToGame(int maxFrames = 900)
    {
        using var log = Engine.Diagnostics.Log.Capture();
        Assert.True(Headless.StepUntil(() => InGame, maxFrames),
            "The game scene did not start. Scene: " + Host.World.ActiveScene.Name + " loading " + SceneController.IsLoadingNow + " " + Host.Scenes.IsLoading + " routines " + Host.World.RoutineCount + " frame " + Host.Time.FrameCount + " gt " + Host.Time.GameTime + "\n" + string.Join("\n", log.Lines.Select(l => l.Level + " " + l.Message)));
        return this;
    }

    /// <summary>The game's shipped content, read without a host.</summary>
    public static readonly Engine.Content.ContentStore ShippedContent =
        new(Engine.Content.ContentStore.DefaultRoot, new Engine.Hosting.Headless.HeadlessAssetBackend(), new Engine.Audio.SilentAudioBackend());

    /// <summary>
    /// The shipped configuration assets, loaded afresh when another test left them unloaded. A world that no game
    /// was installed in has no content to read them from: an asset it asked for would be kept empty for the whole run.
    /// </summary>
    public static void EnsureShippedAssets()
    {
        if (global::Config.ConfigAssets.IsLoaded) return;
        global::Config.ConfigAssets.Unload();
        global::Config.ConfigAssets.Load(ShippedContent);
    }

    public static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pilferon-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    public void Dispose()
    {
        HostTeardown.Close(Headless);
        Repository.IsStartLaunch = false;
        if (m_ownsFolder) TryDelete(m_folder);
    }

    public static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
