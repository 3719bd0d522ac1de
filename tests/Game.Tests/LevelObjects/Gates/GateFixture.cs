using Board.Map;
using Config;
using Core;
using Engine.Hosting.Headless;
using LevelObjects;
using LevelObjects.Gates;

namespace Game.Tests.LevelObjects.Gates;

/// <summary>
/// A small map built with the game's own templates in a headless world, its gates handed to a gate facade of
/// the main game that counts <see cref="OpenBuses"/> and unlocks the map's sections.
/// </summary>
internal sealed class GateFixture : IDisposable
{
    /// <summary>9 wide: the finish safe at y 10, a gate at y 7 with two buses below it at y 3.</summary>
    public const string TwoBuses = """
        .+++++++.
        ...+F+...
        .........
        .+++++++.
        .+++G+++.
        .........
        +++...+++
        +++...+++
        ++B...++B
        .........
        +++++++++
        ++++M++++
        ---
        { "legend": { "F": { "kind": "SafeFinish", "level": 3 }, "G": { "kind": "Gate", "level": 2, "checkpoint": "checkpoint_2" },
            "B": { "kind": "Bus" }, "M": { "kind": "Base" } } }
        """;

    public readonly HeadlessHost Headless = new();
    public readonly GateManager Manager;
    public readonly CheckpointConfigScriptableObject Table = new();
    public readonly List<CheckpointConfig> Boosts = [];
    public readonly List<(int Id, System.Numerics.Vector2 Position)> Unlocked = [];
    public int OpenBuses;

    public GateFixture(GateData? saved = null, StateType mode = StateType.Default)
    {
        // The gate layout and the map's templates read the shared configuration; this world has no game installed to read it from.
        Support.TestGame.EnsureShippedAssets();
        Data.Repository.Repository.GetEvent = mode;
        Table.SetConfig([Row(CheckpointConfigScriptableObject.DefaultKey, 2), Row("checkpoint_2", 3)]);
        Manager = GateLayout.Build(Headless.World.ActiveScene);
        Manager.m_CheckpointConfig = Table;
        var controller = mode == StateType.Default ? Manager.m_DefaultGateController! : Manager.m_EventGateController!;
        if (saved is null) controller.CreateNewData();
        else controller.Load(saved);
        Manager.OnGetCountOpenBus = () => OpenBuses;
    }

    public ControllerTileMap Tiles { get; private set; } = null!;

    public List<SafeViewGate> Views { get; private set; } = [];

    public Engine.Rendering.Camera Camera { get; private set; } = null!;

    /// <summary>A tap on a map object's collider, through the pointer.</summary>
    public void Tap(Engine.SceneGraph.Component onMap) => Headless.Click(Camera.WorldToScreen(onMap.Transform.Position));

    public GateController Controller => Manager.Current!;

    public static CheckpointConfig Row(string key, int profit) => new() { m_Key = key, m_Profit = profit, m_Discount = 1, m_BonusDiscount = 1, m_BonusCheckPoint = 1 };

    /// <summary>Builds the map into the scene; <paramref name="beforeInit"/> runs on the gate views before the facade's Init.</summary>
    public GateFixture Start(string map, Action<List<SafeViewGate>>? beforeInit = null)
    {
        var templates = new MapTemplates();
        LevelObjectTemplates.Register(templates, Headless.Host.Content);
        var root = LevelTemplate.Build(LevelMapParser.Parse("Levels/GateTest.level", map), templates);
        Headless.World.ActiveScene.Add(root);
        Tiles = root.GetComponent<ControllerTileMap>()!;
        Manager.OnActivateMap += (id, position) =>
        {
            Unlocked.Add((id, position));
            Tiles.m_MapBlocker!.SetActive(id, true);
        };
        Tiles.OnCreateGate += (views, gates) =>
        {
            Views = views;
            beforeInit?.Invoke(views);
            Manager.Init(views, gates);
        };
        Tiles.Init();
        // A camera over the whole map, so the views' buttons are on screen to be tapped.
        Camera = Headless.World.ActiveScene.Create("Camera").AddComponent<Engine.Rendering.Camera>();
        Camera.OrthographicSize = 8f;
        Camera.Transform.Position = new System.Numerics.Vector3(4f, 5.5f, -10f);
        Headless.Step();
        return this;
    }

    /// <summary>Connected after Init, as the orchestrator connects its boost handler once the map is built.</summary>
    public GateFixture ListenForBoosts()
    {
        Manager.OnApplyBoost += Boosts.Add;
        return this;
    }

    public SafeViewGateStandart Gate(int id) => Views.OfType<SafeViewGateStandart>().Single(v => v.ID == id);

    public SafeViewGateStandart OnlyGate => Views.OfType<SafeViewGateStandart>().Single();

    public SafeViewBig Finish => Views.OfType<SafeViewBig>().Single();

    public void Dispose()
    {
        Data.Repository.Repository.GetEvent = StateType.Default;
        Headless.Dispose();
    }
}
