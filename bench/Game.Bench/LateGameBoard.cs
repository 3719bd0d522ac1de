using Board;
using Config;
using Core;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using LevelObjects;
using Scenes.Checks;

namespace Game.Bench;

/// <summary>
/// A full late-game board on the headless host, built with the game's facades and wired the way a level start
/// wires them: 60 thieves paired with 30 safes, ten open automated buses, ten boxes waiting, the base, the box
/// timers and the damage table hit on the once-a-second tick. Nothing is saved; the safes outlast hours of play.
/// </summary>
public sealed class LateGameBoard : IDisposable
{
    public const string SceneName = "Late Game Board";
    public const int ThiefCount = 60;
    public const int BoxCount = 10;
    public const int PlayerLevel = 10;

    /// <summary>The thieves' levels, zero-based, in turn.</summary>
    private static readonly int[] s_thiefLevels = [12, 14, 16, 18];

    private readonly string m_folder;

    private LateGameBoard(HeadlessHost headless, string folder)
    {
        Headless = headless;
        m_folder = folder;
    }

    public HeadlessHost Headless { get; }
    public ManagerMap Map { get; private set; } = null!;
    public ThiefManager Thieves { get; private set; } = null!;
    public SafeManager Safes { get; private set; } = null!;
    public BusManager Buses { get; private set; } = null!;
    public BoxManager Boxes { get; private set; } = null!;
    public DynamiteManager Dynamite { get; private set; } = null!;
    public TimerController Timer { get; private set; } = null!;
    public ControllerTileMap Tiles { get; private set; } = null!;
    public DamageController Damage { get; } = new();

    /// <summary>Builds the board, starts it and runs two seconds of frames, so pools and first-use work are behind it.</summary>
    public static LateGameBoard Build()
    {
        var folder = Directory.CreateTempSubdirectory("pilferon-bench-").FullName;
        var board = new LateGameBoard(new HeadlessHost(dataFolder: folder), folder);
        var host = board.Headless.Host;
        global::Scenes.GameScenes.Install(host);
        host.Scenes.Register(SceneName, board.Compose);
        host.Scenes.Load(SceneName);
        board.Headless.Step();
        board.Start();
        board.Headless.Step(120);
        board.Check();
        return board;
    }

    /// <summary>One frame of the fixed step; the once-a-second tick falls in every sixtieth.</summary>
    public void Frame() => Headless.Host.RunFrame(HeadlessHost.DefaultStep);

    public void Dispose()
    {
        Headless.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    private void Compose(Scene scene)
    {
        CheckBoard.PlayerState(scene, PlayerLevel);
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        var windows = scene.Create(nameof(UI.WindowsController)).AddComponent<UI.WindowsController>();
        windows.IsSave = false;
        Map = BoardLayout.Build(scene, camera, windows);
        var level = LevelMapParser.Parse("Levels/LateGame.level", LateGameMap.Text());
        var root = LevelTemplate.Build(level, Map.m_GenerationLevel!.m_Templates);
        scene.Add(root);
        Map.m_GenerationLevel.m_Map = root.GetComponent<ControllerTileMap>()!;
        var levelUp = Map.m_ThiefManager!.m_DefaultThiefController!.m_Templates.GetValueOrDefault(ThiefTemplates.LevelUp);
        (Boxes, Dynamite) = BoxLayout.Build(scene, Map.m_DragController!, levelUp);
        Timer = scene.Create("Timer").AddComponent<TimerController>();
        Buses = scene.Create(LevelObjectsLayout.BusManagerObject).AddComponent<BusManager>();
        Buses.m_DefaultSchoolBusController = scene.Create(LevelObjectsLayout.BusObject).AddComponent<SchoolBusController>();
        Buses.m_DefaultSchoolBusController.Type = StateType.Default;
        Buses.m_BusIncomeData = ConfigAssets.Get<BusIncomeScriptableObject>();
        Buses.m_BusMultiply = ConfigAssets.Get<BusMultiplyIncomeScriptableObject>();
    }

    /// <summary>The level start's steps for these parts, in its order, then the board filled.</summary>
    private void Start()
    {
        (Thieves, Safes) = CheckBoard.Fresh(Headless.World, Map);
        Boxes.m_DefaultBoxController!.CreateNewData();
        Dynamite.m_Default!.CreateNewData();
        Buses.m_DefaultSchoolBusController!.CreateNewData();
        Thieves.Init();
        Boxes.Init();
        Connect();
        Tiles = Map.Init(compelteSafe: Safes.Init, completeDrill: Boxes.CreateDrillView)
            ?? throw new InvalidOperationException("The late-game map did not build.");
        var basePosition = Tiles.GetBase().Record.Position;
        Map.BasePosition = new System.Numerics.Vector2(basePosition.X, basePosition.Y);
        Map.m_DragController?.SetMove(basePosition.Y);
        LevelObjectsStart.Init(Tiles, null, Buses);
        OpenBuses();
        Dynamite.Init();
        Boxes.LoadAutoSpawner(0);
        Boxes.CountLevelSpawnSecretBoxThief(1);
        Timer.Init();
        TimerController.OnSecondUpdate += Damage.Damage;
        PlaceThieves();
        PlaceBoxes();
        Pair();
    }

    /// <summary>The orchestrator's connections that carry pairing, damage and the safes' fall timers.</summary>
    private void Connect()
    {
        Safes.OnSafes += OnFindSafes;
        Safes.OnRemove += _ => Pair();
        Thieves.OnMoveOffset += OnMoveOffset;
        Thieves.OnDead += (merged, other) =>
        {
            Damage.Insert(merged, null);
            Damage.Insert(other, null);
        };
        Map.OnStopAttack += view => Damage.Insert(view, null);
        Map.OnFindSafe += Pair;
        Damage.OnUpdateFakeDamage += Safes.UpdateSafeViewTimer;
        Boxes.OnGetCountRemainingThieves += () => Thieves.CountRemainingThieves();
    }

    private void Pair()
    {
        Thieves.TakeThief();
        Thieves.ResetIsOffset();
    }

    private void OnMoveOffset(List<ThiefView> views) => CheckBoard.FindSafes(Safes, views);

    private void OnFindSafes(List<Safe?> safes, List<Vector3Int> cells, List<MoveType> moves)
    {
        for (var i = 0; i < safes.Count; i++)
        {
            var move = safes[i] is not null ? moves[i] : MoveType.none;
            if (Thieves.UpdateRotate(cells[i], move) is { } view) Damage.Insert(view, safes[i]);
        }
    }

    /// <summary>Every bus broken open long ago, activated and automated: each runs its cycle and pays by itself.</summary>
    private void OpenBuses()
    {
        var controller = Buses.m_SchoolBusController!;
        foreach (var view in LevelObjectsStart.BusViews(Tiles))
        {
            if (controller.GetSchoolBus(view.ID) is not { } bus) continue;
            view.Remove();
            bus.m_IsUnlock = true;
            bus.m_IsOpen = true;
            bus.m_IsAuto = true;
            bus.m_IsCollect = true;
            view.Activate();
            view.Automated();
            view.StartCycle(0f, bus.Seconds());
        }
    }

    /// <summary>Two thieves beside each safe: on its left and right in the safe's row, then below it.</summary>
    private void PlaceThieves()
    {
        var controller = Thieves.Controller!;
        var placed = 0;
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1) })
        {
            foreach (var safe in Safes.Controller!.Data.m_Safe)
            {
                if (placed == ThiefCount) return;
                if (safe.GetType() != SafeType.Safe) continue;
                var cell = safe.VecIndex;
                if (Tiles.FindTile(cell with { X = cell.X + dx, Y = cell.Y + dy }) is not { IsActive: true, IsFree: true } tile) continue;
                var thief = controller.CreateForFree(0);
                thief.Level = s_thiefLevels[placed % s_thiefLevels.Length];
                controller.Spawn(thief, tile, false);
                placed++;
            }
        }
    }

    /// <summary>Nine thief boxes and a coin box in the open row above the base.</summary>
    private void PlaceBoxes()
    {
        var minX = -(LateGameMap.Width / 2);
        for (var i = 0; i < BoxCount; i++)
        {
            if (Tiles.FindTile(new Vector3Int(minX + i, LateGameMap.BoxRow, 0)) is not { IsActive: true, IsFree: true } tile) continue;
            if (i == BoxCount - 1)
            {
                Boxes.CreateSecretBox(tile, Currency.CurrencyType.Soft, false);
                continue;
            }
            var thief = Thieves.Controller!.CreateFree(tile, 0);
            tile.SetTileType(TileType.locked);
            Boxes.CreateBox(thief);
        }
    }

    /// <summary>Throws unless the board holds what it promises, so a benchmark never measures a smaller one.</summary>
    private void Check()
    {
        var thieves = Thieves.Controller!.m_ListThiefView.Count;
        var attacking = 0;
        foreach (var entry in Damage.m_List) attacking += entry.Thieves.Count;
        var safes = 0;
        foreach (var safe in Safes.Controller!.Data.m_Safe)
            if (safe.GetType() == SafeType.Safe && !safe.IsDead) safes++;
        var buses = Buses.CalculateOpenSchoolBus();
        var boxes = Boxes.Controller!.BoxViews.Count;
        var expected = (ThiefCount, ThiefCount, LateGameMap.SafeRows * LateGameMap.SafesPerRow, 10, BoxCount);
        if ((thieves, attacking, safes, buses, boxes) != expected)
            throw new InvalidOperationException($"The late-game board holds (thieves, attacking, safes, open buses, boxes) = {(thieves, attacking, safes, buses, boxes)}, not {expected}.");
    }
}
