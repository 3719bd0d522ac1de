using Board.Map;
using Config;
using ConfigurationData;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;
using JsonDataManager;

namespace Scenes;

/// <summary>
/// The boot's file work — the build configuration, the configuration assets, the sprite index and the save's
/// record contracts — on worker threads, the longest reads begun with <see cref="Begin"/> before the window
/// opens, so the opening and they overlap, and the window keeps drawing while the files are read (the map
/// reader and the map's tree builder run once on a map too); once the work is done the boot's services are
/// built a stage a frame (<see cref="BootScene.ServiceStages"/>), so their builds and starts spread over frames,
/// and a JIT-compiled build starts compiling the game's code (<see cref="CodeWarmer"/>). Nothing else reads the
/// content while the file work runs.
/// Two frames after the last stage, once its services have started, the parse garbage of that work is collected and
/// handed back to the system once, in a frame of its own, while the boot waits, so the game scene grows into that
/// memory rather than on top of it.
/// </summary>
public sealed class BootLoader(Task earlyReads) : Component
{
    // The reads share nothing: in the window each runs on a worker of its own. These are begun before the
    // window opens: the configuration assets are the longest of the boot's reads.
    private static readonly Action<ContentStore>[] s_early =
    [
        _ => ConfigController.Init(),
        content =>
        {
            ConfigAssets.Load(content);
            WarmLevelBuild(content);
        },
    ];

    // These are begun by the loader, once the window is open: beside the opening they would hold it up (the
    // saved records are warmed on many workers at once).
    private static readonly Action<ContentStore>[] s_late =
    [
        content => _ = content.Sprites,
        _ => SavedRecordWarmer.Run(),
        _ => Events.EventsData.WarmReplyReading(),
    ];

    private Task? m_late;
    private System.Collections.IEnumerator? m_stages;
    private bool m_built;

    // The services built start on the frame after; the collection waits one more, so the two share no frame.
    private int m_framesSinceBuilt;

    /// <summary>The boot's file work, done once per process; the later calls find it done.</summary>
    public static void Prepare(ContentStore content)
    {
        foreach (var read in s_early) read(content);
        foreach (var read in s_late) read(content);
    }

    /// <summary>The reads begun before the window opens, on workers; the loader of the boot scene waits for them and its own.</summary>
    public static Task Begin(ContentStore content) => Run(s_early, content);

    private static Task Run(Action<ContentStore>[] reads, ContentStore content) => Task.WhenAll(reads.Select(read => Task.Run(() => read(content))));

    /// <summary>
    /// Reads the first main map once and builds its bare tree (no views), then drops both, so the map reader
    /// and the tree builder are compiled before the game scene builds the player's map in its first frame.
    /// A map that does not read is reported where the game scene reads it.
    /// </summary>
    private static void WarmLevelBuild(ContentStore content)
    {
        if (ConfigAssets.Get<LevelStorage>().GetLevel(1) is not { } first) return;
        try
        {
            _ = LevelTemplate.Build(LevelMaps.Load(content, first), new MapTemplates());
        }
        catch (LevelMapException)
        {
        }
    }

    /// <summary>
    /// Compacted and handed back at once, so the memory it frees goes back to the system instead of waiting for the next
    /// allocations. It stops every thread of the game for tens of milliseconds, promoting what the reads keep, so in the
    /// window it is a preparation step: its frame runs nothing else and draws only the clear.
    /// </summary>
    private static System.Collections.IEnumerator CollectParseGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield break;
    }

    protected override void Awake() => m_late = Run(s_late, World.Host.Content);

    protected override void Update()
    {
        if (m_built)
        {
            if (++m_framesSinceBuilt < 2) return;
            World.Host.Prepare(CollectParseGarbage());
            Enabled = false;
            return;
        }
        if (m_stages is null)
        {
            if (!earlyReads.IsCompleted || m_late is not { IsCompleted: true } late) return;
            // What failed is read again where it is first needed, and reported there.
            if ((earlyReads.Exception ?? late.Exception) is { } failure) Log.Exception(failure.GetBaseException(), "The boot's file work");
            m_stages = BootScene.ServiceStages(SceneObject.Scene!).GetEnumerator();
        }
        if (m_stages.MoveNext()) return;
        m_built = true;
        // Only now, so it competes with neither the first frame nor the reads.
        CodeWarmer.Start(typeof(GameScene).Assembly, typeof(Component).Assembly);
    }
}
