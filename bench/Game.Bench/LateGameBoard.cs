using Board.Damage;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.SceneGraph;
using Level;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using Scenes;

namespace Game.Bench;

/// <summary>
/// A full late-game board on the headless host: the game scene as the game builds it, its orchestrator started
/// on the late-game map, then filled: 60 thieves paired with 30 safes (or two thieves to each safe of a taller map),
/// ten open automated buses, ten boxes waiting. The safes outlast hours of play.
/// </summary>
public sealed class LateGameBoard : IDisposable
{
    public const string SceneName = "Late Game Board";
    public const int ThiefCount = 60;
    public const int BoxCount = 10;
    public const int SafeCount = LateGameMap.SafeRows * LateGameMap.SafesPerRow;
    public const int PlayerLevel = 10;

    /// <summary>The thieves' levels, zero-based, in turn.</summary>
    private static readonly int[] s_thiefLevels = [12, 14, 16, 18];

    private readonly string m_folder;
    private readonly int m_safeRows;

    private LateGameBoard(HeadlessHost headless, string folder, int safeRows)
    {
        Headless = headless;
        m_folder = folder;
        m_safeRows = safeRows;
    }

    /// <summary>The safes the board stands with, and the thieves at them, two to a safe.</summary>
    public int SafesOnBoard => m_safeRows * LateGameMap.SafesPerRow;
    public int ThievesOnBoard => SafesOnBoard * ThiefCount / SafeCount;

    public HeadlessHost Headless { get; }
    public Manager Manager { get; private set; } = null!;
    public ThiefManager Thieves => Manager.m_ThiefManager!;
    public SafeManager Safes => Manager.m_SafeManager!;
    public BusManager Buses => Manager.m_BusManager!;
    public BoxManager Boxes => Manager.m_BoxManager!;
    public DamageController Damage => Manager.m_DamageController!;
    public ControllerTileMap Tiles => Manager.m_ManagerMap!.Map!;

    /// <summary>
    /// Builds the board, fills it and runs two seconds of frames, so pools and first-use work are behind it. Unless
    /// <paramref name="saves"/>, the board writes no save: the periodic save is measured on its own
    /// (<see cref="LateGameSaveBench"/>), and in a frame benchmark it would put a save into every 30 s of frames.
    /// With <paramref name="backgroundWrites"/> the files are written on a worker, as in the window. A larger
    /// <paramref name="safeRows"/> makes a taller map, six safes and twelve thieves a row.
    /// </summary>
    public static LateGameBoard Build(bool saves = false, bool backgroundWrites = false, int safeRows = LateGameMap.SafeRows)
    {
        var folder = Directory.CreateTempSubdirectory("pilferon-bench-").FullName;
        var board = new LateGameBoard(new HeadlessHost(dataFolder: folder, backgroundWrites: backgroundWrites), folder, safeRows);
        var host = board.Headless.Host;
        Repository.GetEvent = StateType.Default;
        GameScenes.Install(host);
        // No lessons in the scene: every lesson counts as taught, the board as a taught player has it.
        host.Services.Set(new global::Tutorial.TutorialOptions { Lessons = [] });
        host.Scenes.Register(SceneName, scene => Compose(scene, safeRows));
        host.Scenes.Load(SceneName);
        if (!board.Headless.StepUntil(() => Repository.IsStartLaunch, 10))
            throw new InvalidOperationException("The game scene did not start on the late-game map.");
        board.Manager = board.Headless.World.FindObjectOfType<Manager>()!;
        if (!saves) MasterController.Instance!.HoldSaves();
        board.Fill();
        board.Headless.Step(120);
        board.Check();
        return board;
    }

    /// <summary>One frame of the fixed step; the once-a-second tick falls in every sixtieth.</summary>
    public void Frame() => Headless.Host.RunFrame(HeadlessHost.DefaultStep);

    /// <summary>The camera moved over the thieves and their safes, as a player scrolls up to them, and left to settle.</summary>
    public void LookAtThieves()
    {
        var views = Thieves.Current!.m_ListThiefView;
        var y = 0f;
        foreach (var view in views) y += view.Transform.Position.Y;
        var movement = Headless.World.FindObjectOfType<Board.CameraControl.CameraMovement>()!;
        movement.Transform.Position = movement.Transform.Position with { Y = y / views.Count };
        Headless.Step(2);
    }

    /// <summary>Every attacked safe set to fall after the seconds <paramref name="seconds"/> gives for its place in the damage table, under plain damage.</summary>
    public void SetFallTimes(Func<int, int> seconds)
    {
        for (var i = 0; i < Damage.m_List.Count; i++)
        {
            var entry = Damage.m_List[i];
            entry.Safe.Health = seconds(i) * BaseDamage.ThiefCountDamage(entry);
        }
    }

    /// <summary>Throws unless <paramref name="count"/> plain safes stand, so a time-away run is the case it claims.</summary>
    public void CheckStanding(int count)
    {
        if (Standing() != count) throw new InvalidOperationException($"{Standing()} safes stand after the time away, not {count}.");
    }

    /// <summary>The game closed as the desktop closes it, every object destroyed so the game's statics let go of this board.</summary>
    public void Dispose()
    {
        var host = Headless.Host;
        host.NotifyFocus(false);
        foreach (var root in host.World.ActiveScene.Roots.ToArray()) host.World.Destroy(root);
        foreach (var root in host.World.KeptScene.Roots.ToArray()) host.World.Destroy(root);
        Headless.Step();
        Headless.Dispose();
        Repository.IsStartLaunch = false;
        Directory.Delete(m_folder, recursive: true);
    }

    /// <summary>The game scene, its map loader handed the late-game map in place of the level's.</summary>
    private static void Compose(Scene scene, int safeRows)
    {
        GameScene.Build(scene);
        var generation = scene.FindRoot(BoardLayout.GenerationObject)!.GetComponent<GenerationLevel>()!;
        var level = LevelMapParser.Parse("Levels/LateGame.level", LateGameMap.Text(safeRows));
        var root = LevelTemplate.Build(level, generation.m_Templates);
        scene.Add(root);
        generation.m_Map = root.GetComponent<ControllerTileMap>()!;
    }

    /// <summary>A late player: buses open, thieves at the safes, boxes waiting, every thief paired.</summary>
    private void Fill()
    {
        Repository.Info.m_Level = PlayerLevel;
        OpenBuses();
        PlaceThieves();
        PlaceBoxes();
        Manager.FindAllSafe();
    }

    /// <summary>Every bus broken open long ago, activated and automated: each runs its cycle and pays by itself.</summary>
    private void OpenBuses()
    {
        var controller = Buses.Current!;
        foreach (var view in controller.m_SafeViewBus)
        {
            if (controller.GetSchoolBus(view.ID) is not { } bus) continue;
            view.Remove();
            bus.m_IsUnlock = true;
            bus.m_IsOpen = true;
            bus.m_IsAuto = true;
            bus.m_IsCollect = true;
            view.Activate();
            view.Automate();
            view.StartCycle(0f, bus.Seconds());
        }
    }

    /// <summary>Two thieves beside each safe: on its left and right in the safe's row, then below it.</summary>
    private void PlaceThieves()
    {
        var controller = Thieves.Current!;
        var placed = 0;
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1) })
        {
            foreach (var safe in Safes.Controller!.Data.m_Safe)
            {
                if (placed == ThievesOnBoard) return;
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
            var thief = Thieves.Current!.CreateFree(tile, 0);
            tile.SetTileType(TileType.locked);
            Boxes.CreateBox(thief);
        }
    }

    private int Standing()
    {
        var standing = 0;
        foreach (var safe in Safes.Controller!.Data.m_Safe)
            if (safe.GetType() == SafeType.Safe && !safe.IsDead) standing++;
        return standing;
    }

    /// <summary>Throws unless the board holds what it promises, so a benchmark never measures a smaller one.</summary>
    private void Check()
    {
        var thieves = Thieves.Current!.m_ListThiefView.Count;
        var attacking = 0;
        foreach (var entry in Damage.m_List) attacking += entry.Thieves.Count;
        var safes = Standing();
        var buses = Buses.CalculateOpenSchoolBus();
        var boxes = Boxes.Current!.BoxViews.Count;
        var expected = (ThievesOnBoard, ThievesOnBoard, SafesOnBoard, 10, BoxCount);
        if ((thieves, attacking, safes, buses, boxes) != expected)
            throw new InvalidOperationException($"The late-game board holds (thieves, attacking, safes, open buses, boxes) = {(thieves, attacking, safes, buses, boxes)}, not {expected}.");
    }
}
