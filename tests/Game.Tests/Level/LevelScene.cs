using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Game.Tests.Support;
using Level;
using Engine.Rendering;
using Scenes;

namespace Game.Tests.Level;

/// <summary>
/// The game scene started straight away (no boot) on a data folder, with the boot's focus handler; and the
/// board moves a test makes: thieves put beside safes, safes set to fall after given seconds.
/// </summary>
public sealed class LevelScene : IDisposable
{
    private readonly string m_folder;
    private readonly bool m_ownsFolder;
    private bool m_killed;

    public static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <param name="startUtc">the clock at the start; <see cref="Start"/> unless given</param>
    /// <param name="built">runs on the built scene before it starts</param>
    /// <param name="width">the window's width in pixels; 540 unless given</param>
    /// <param name="height">the window's height in pixels; 960 unless given</param>
    /// <param name="mode">the game mode the scene starts in; the main game unless given</param>
    /// <param name="tutorial">how the scene runs its lessons; without, it has none and every lesson counts as taught</param>
    public LevelScene(string? folder = null, DateTime? startUtc = null, Action<Engine.SceneGraph.Scene>? built = null, int width = 540, int height = 960,
        StateType mode = StateType.Default, global::Tutorial.TutorialOptions? tutorial = null)
    {
        m_ownsFolder = folder is null;
        m_folder = folder ?? TestGame.NewFolder();
        Repository.GetEvent = mode;
        Headless = new HeadlessHost(width, height, dataFolder: m_folder, startUtc: startUtc ?? Start);
        App.Install(Headless.Host);
        Headless.Host.Services.Set(tutorial ?? new global::Tutorial.TutorialOptions { Lessons = [] });
        Headless.Host.Scenes.Register(nameof(Core.Scenes.Game), scene =>
        {
            GameScene.Build(scene);
            // The boot scene's focus handler, which turns leaving and coming back into the leave and return sequences.
            scene.Create(nameof(ApplicationOptions)).AddComponent<ApplicationOptions>();
            built?.Invoke(scene);
        });
        Headless.Host.Scenes.Load(nameof(Core.Scenes.Game));
        using var log = Engine.Diagnostics.Log.Capture();
        Assert.True(Headless.StepUntil(() => Repository.IsStartLaunch, 10), string.Join("\n", log.Lines.Select(l => l.Message)));
    }

    public HeadlessHost Headless { get; }
    public string Folder => m_folder;
    public Manager Manager => Headless.World.FindObjectOfType<Manager>()!;
    public ThiefController Thieves => Manager.m_ThiefManager!.Current!;
    public SafeController Safes => Manager.m_SafeManager!.Controller!;
    public ControllerTileMap Map => Manager.m_ManagerMap!.Map!;

    /// <summary>The standing objects of a kind, in record order.</summary>
    public List<Safe> Standing(SafeType type) => Safes.Data.m_Safe.FindAll(s => !s.IsDead && s.GetType() == type);

    /// <summary>A free tile from which a thief can attack <paramref name="safe"/> and nothing else.</summary>
    public TileBlock AttackTile(Safe safe)
    {
        var candidates = new List<(Safe Safe, MoveType Facing)>();
        foreach (var tile in Map.tileBlocks)
        {
            if (!tile.IsFree) continue;
            candidates.Clear();
            foreach (var other in Safes.Data.m_Safe)
                if (!other.IsDead) AttackCells.Match(other, tile.GetIndex(), candidates);
            if (candidates.Count > 0 && candidates.TrueForAll(c => ReferenceEquals(c.Safe, safe))) return tile;
        }
        throw new InvalidOperationException($"no tile attacks safe {safe.ID} alone");
    }

    /// <summary>A thief of <paramref name="level"/> on <paramref name="tile"/>, not paired yet.</summary>
    public ThiefView Put(TileBlock tile, int level = 0)
    {
        var thief = Thieves.CreateForFree(0);
        thief.Level = level;
        Thieves.Spawn(thief, tile, false);
        return Thieves.m_ListThiefView[^1];
    }

    /// <summary>One thief beside each safe, paired; each safe then falls after its seconds under its thief's plain damage.</summary>
    public List<ThiefView> Attack(IReadOnlyList<Safe> safes, IReadOnlyList<int> seconds)
    {
        var views = new List<ThiefView>();
        foreach (var safe in safes) views.Add(Put(AttackTile(safe)));
        Manager.FindAllSafe();
        for (var i = 0; i < safes.Count; i++)
        {
            safes[i].Health = seconds[i] * views[i].Thief.m_PowerAttack;
            Assert.Equal(seconds[i], safes[i].SecondDead(views[i].Thief.m_PowerAttack));
            Assert.Contains(Manager.m_DamageController!.m_List, e => ReferenceEquals(e.Safe, safes[i]) && e.Thieves.Contains(views[i]));
        }
        return views;
    }

    /// <summary>A finger drags <paramref name="view"/> to <paramref name="to"/> over five frames and lets go there.</summary>
    public void Drag(ThiefView view, System.Numerics.Vector2 to)
    {
        var map = Manager.m_ManagerMap!;
        map.StartDrag(view);
        var from = view.Position();
        for (var i = 1; i <= 5; i++)
        {
            view.SetPositionDrag(System.Numerics.Vector2.Lerp(from, to, i / 5f));
            map.Drag();
            Headless.Step();
        }
        map.EndDrag();
    }

    /// <summary>A finger on <paramref name="view"/> moves to the world point <paramref name="to"/> over a few frames and lifts there.</summary>
    public void FingerDrag(ThiefView view, System.Numerics.Vector2 to)
    {
        var camera = Headless.World.MainCamera!;
        var from = camera.WorldToScreen(view.Transform.Position);
        var end = camera.WorldToScreen(new System.Numerics.Vector3(to, 0f));
        Headless.PointerDown(from);
        for (var i = 1; i <= 6; i++) Headless.PointerMove(System.Numerics.Vector2.Lerp(from, end, i / 6f));
        Headless.PointerUp();
        Headless.Step();
    }

    /// <summary>Leaves the game, lets <paramref name="seconds"/> pass on the clock, and comes back.</summary>
    public void Away(double seconds)
    {
        Headless.Host.NotifyFocus(false);
        Headless.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Headless.Host.NotifyFocus(true);
    }

    /// <summary>Ends the game as a kill would: nothing more is saved. The data folder stays for the next start.</summary>
    public void Kill()
    {
        HostTeardown.Kill(Headless);
        m_killed = true;
    }

    public void Dispose()
    {
        if (!m_killed) HostTeardown.Close(Headless);
        Repository.IsStartLaunch = false;
        Repository.GetEvent = StateType.Default;
        if (m_ownsFolder) TestGame.TryDelete(m_folder);
    }
}
