using System.Collections;
using System.Numerics;
using Board.Damage;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.Mathematics;
using Engine.Routines;
using Engine.SceneGraph;
using Level;

namespace Scenes.Checks;

/// <summary>
/// Starts the thief check's board as a level start would, without the save: the safes and thieves of the
/// main game, thieves placed beside the open safes and a few on the floor, the damage tick once a
/// second, and the pairing again after every drag and fall. It may then drag a thief by itself, making
/// the calls the touch input makes, so the window shows a merge or a thief stepping aside.
/// </summary>
public sealed class ThiefCheck : Component
{
    public enum Script
    {
        None,
        Merge,
        Push,
    }

    public const double ScriptDelay = 1.5;
    public const float DragSeconds = 0.8f;

    /// <summary>The levels of the thieves placed beside safes, in turn.</summary>
    private static readonly int[] s_attackers = [0, 1, 2, 1];

    public ManagerMap? m_Map;
    public Script m_Script;

    private readonly DamageController m_Damage = new();
    private BoardPairing? m_Pairing;
    private ThiefManager? m_Thieves;
    private SafeManager? m_Safes;
    private ControllerTileMap? m_Tiles;
    private ThiefView? m_Dragged;
    private ThiefView? m_Target;

    // Made once: a drag asks for them every frame.
    private readonly List<TileBlock> m_Exclusion = [];
    private ThiefController.TileSearch? m_Search;

    public DamageController Damage => m_Damage;

    protected override void Start()
    {
        if (m_Map is null) return;
        (m_Thieves, m_Safes) = CheckBoard.Fresh(World, m_Map);
        m_Thieves.Init();
        Connect();
        m_Search = m_Map.FindTile;
        m_Tiles = m_Map.Init(compelteSafe: m_Safes.Init);
        if (m_Tiles is null) return;
        m_Map.m_DragController?.SetMove(m_Tiles.GetBase().Record.Position.Y);
        Place();
        FindAllSafe();
        StartRoutine(Tick());
        if (m_Script != Script.None) StartRoutine(DragByItself());
    }

    /// <summary>The connections of the level start that carry pairing, damage, the marker and moving aside.</summary>
    private void Connect()
    {
        var pairing = m_Pairing = new BoardPairing(m_Thieves!, m_Safes!, m_Damage);
        m_Safes!.OnRemove += _ => FindAllSafe();
        m_Safes.OnFinish += _ => FindAllSafe();
        m_Safes.OnLoadRemove += position => m_Map!.TileFree(position);
        m_Thieves!.OnFindOffset += pairing.FindOffsetSafe;
        m_Thieves.OnDead += pairing.OnRemove;
        m_Map!.OnStopAttack += pairing.RemoveThief;
        m_Map.OnFindSafe += FindAllSafe;
        m_Map.OnDragThief += MarkTile;
        m_Map.OnFindOffsetThief += FindOffsetThief;
        m_Damage.OnUpdateFakeDamage += m_Safes.UpdateSafeViewTimer;
    }

    private IEnumerator Tick()
    {
        // One wait serves every second: a wait starts over each time it is yielded.
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            m_Damage.Damage();
        }
    }

    private void FindAllSafe() => m_Pairing!.FindAllSafe();

    private void MarkTile(ThiefView target, TileBlock? tile)
    {
        var marker = m_Map!.m_ManagerMarkTile;
        if (marker is null || target.Thief.m_Tile is not { } landing) return;
        var direction = m_Safes!.FindSafe(landing.GetIndex(), target.Thief.TypeMove);
        if (tile is { IsActive: true } && (tile.IsFree || tile.IsThief) && direction == MoveType.none) marker.OffMarkTile();
        else if (tile is { IsActive: true } && m_Thieves!.FindUpgradeThief(target)) marker.OffMarkTile();
        else marker.MarkTile(target, direction);
    }

    /// <summary>A thief under the dragged one steps aside, and the dragged one counts as on the free tile under it.</summary>
    private void FindOffsetThief(ThiefView view)
    {
        m_Exclusion.Clear();
        if (view.Thief.m_Tile is { } own) m_Exclusion.Add(own);
        m_Thieves!.FindOffsetThief(view, m_Search!, m_Exclusion);
        view.Thief.SetTile(m_Tiles!.FindTile(view.Position(), TileType.free, isCurency: true, null));
    }

    /// <summary>A thief beside each open plain safe, then two equal thieves and two unequal ones in a row of open floor.</summary>
    private void Place()
    {
        var placed = 0;
        foreach (var safe in m_Safes!.Controller!.Data.m_Safe.ToArray())
        {
            if (safe.GetType() != SafeType.Safe || placed == s_attackers.Length || Beside(safe.VecIndex) is not { } tile) continue;
            Spawn(s_attackers[placed++], tile);
        }
        var floor = FloorTiles();
        if (floor.Count < 4) return;
        var first = Spawn(2, floor[0]);
        var equal = Spawn(2, floor[1]);
        var low = Spawn(0, floor[2]);
        var high = Spawn(3, floor[3]);
        (m_Dragged, m_Target) = m_Script == Script.Push ? (low, high) : (first, equal);
    }

    private ThiefView Spawn(int level, TileBlock tile)
    {
        var controller = m_Thieves!.Current!;
        var thief = controller.CreateForFree(0);
        thief.Level = level;
        controller.Spawn(thief, tile, isUpgrade: false);
        return controller.m_ListThiefView[^1];
    }

    /// <summary>A free open tile beside the cell: left, right, below, above.</summary>
    private TileBlock? Beside(Vector3Int cell)
    {
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            if (m_Tiles!.FindTile(cell with { X = cell.X + dx, Y = cell.Y + dy }) is { IsActive: true, IsFree: true } tile) return tile;
        return null;
    }

    /// <summary>The free open tiles with no safe beside them of the row that has most, left to right (the lower row on a tie).</summary>
    private List<TileBlock> FloorTiles()
    {
        var rows = new SortedDictionary<int, List<TileBlock>>();
        foreach (var tile in m_Tiles!.tileBlocks)
        {
            if (!tile.IsActive || !tile.IsFree || NextToSafe(tile.GetIndex())) continue;
            var y = tile.GetIndex().Y;
            if (!rows.TryGetValue(y, out var row)) rows[y] = row = [];
            row.Add(tile);
        }
        List<TileBlock> best = [];
        foreach (var row in rows.Values)
            if (row.Count > best.Count) best = row;
        best.Sort((a, b) => a.GetIndex().X.CompareTo(b.GetIndex().X));
        return best;
    }

    private bool NextToSafe(Vector3Int cell)
    {
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            if (m_Tiles!.FindTile(cell with { X = cell.X + dx, Y = cell.Y + dy }) is { IsSafe: true }) return true;
        return false;
    }

    /// <summary>Picks the dragged thief up, moves it onto its target in <see cref="DragSeconds"/> and, for a merge, drops it there.</summary>
    private IEnumerator DragByItself()
    {
        yield return Wait.Seconds(ScriptDelay);
        if (m_Dragged is null || m_Target is null) yield break;
        var from = m_Dragged.Position();
        var to = m_Target.Position() + (m_Script == Script.Push ? new Vector2(0.1f, 0.1f) : Vector2.Zero);
        m_Map!.StartDrag(m_Dragged);
        for (var t = 0f; t < DragSeconds; t += Time.DeltaTime)
        {
            m_Dragged.SetPositionDrag(Vector2.Lerp(from, to, t / DragSeconds));
            m_Map.Drag();
            yield return null;
        }
        m_Dragged.SetPositionDrag(to);
        m_Map.Drag();
        if (m_Script == Script.Merge) m_Map.EndDrag();
    }
}
