using System.Numerics;
using Board.Input;
using Board.Map;
using Board.Safes;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// The one entry to dynamite. At level start it picks the mode's controller, unlocks dynamite when the level
/// allows, puts the saved sticks back on their tiles and wires the drag to its handlers. It makes dynamite
/// from boxes, keeps the map's tile types in step while sticks are dragged and pushed aside, finds the safe
/// a stick would blast, and on the release merges, blasts or sets it down. What it needs of the map, the
/// thieves and the safes it asks through its callbacks, which the orchestrator answers.
/// </summary>
public sealed class DynamiteManager : Component
{
    /// <summary>The main-game level at which the level start unlocks dynamite.</summary>
    public const int OpenLevelAtStart = 7;

    /// <summary>The level at which a gate boost unlocks dynamite.</summary>
    public const int OpenLevelOnBoost = 6;

    /// <summary>The highest level the tester panel may make.</summary>
    public const int TesterMaxLevel = 30;

    /// <summary>Below this squared distance two sticks of one level merge.</summary>
    public const float MergeDistance = 1f;

    public DynamiteController? m_Default;
    public DynamiteController? m_Event;
    public DynamiteController? m_Controller;
    public DragDynamite? m_DragDynamite;

    public TileBlock? m_Tile;
    public TileBlock? m_Tile2;
    public Dynamite? m_DN;
    public Dynamite? m_DynamiteOffset;

    public Func<TileBlock?>? OnTile;
    public Func<int>? OnMaxLevel;
    public Func<Vector3Int, TileBlock?>? OnFindTile;
    public Func<Vector2, bool, TileBlock?>? OnFindPositionTile;
    public Func<Vector2, bool, List<TileBlock>, TileBlock?>? OnFindPositionTileExclusion;
    public Func<Vector2, TileBlock?>? OnFindOtherPositionTile;
    public Action<Vector3Int, TileType>? OnTileReset;
    public Action<TileBlock?, bool>? OnMarkerTile;
    public Action<Vector2>? OnTileCurrency;
    public Func<double, DynamiteView, TileBlock?, TileBlock?, Safe?>? OnFindSafe;
    public Action<TileBlock?, List<TileBlock>?>? OnOffset;
    public Action<TileBlock?>? OnOffsetEnd;
    public Action<Safe?, Dynamite?>? OnBang;

    private readonly List<TileBlock> m_under = [];

    public DynamiteController? Controller => m_Controller;

    public void Init()
    {
        if (Repository.IsStateDefault)
        {
            m_Controller = m_Default;
            if (Repository.Info.m_Level >= OpenLevelAtStart) m_Controller?.Activated();
        }
        else
        {
            m_Controller = m_Event;
            m_Controller?.Activated();
        }
        Wire();
        if (m_Controller is null) return;
        foreach (var dynamite in m_Controller.Data.m_Dynamite.ToArray())
        {
            if (SavedTile(dynamite) is not { } tile)
            {
                m_Controller.Data.Remove(dynamite);
                continue;
            }
            tile.SetTileType(TileType.dynamite);
            m_Tile = tile;
            m_Controller.Spawn(dynamite, tile.Vector());
        }
    }

    /// <summary>
    /// The tile a saved stick goes back to: the free floor tile on its cell, else the free tile nearest it, with a
    /// line; none (with a line) when the map has no free tile left.
    /// </summary>
    private TileBlock? SavedTile(Dynamite dynamite)
    {
        var cell = dynamite.Index;
        var at = OnFindTile?.Invoke(cell)?.Vector() ?? new Vector2(cell.X, cell.Y);
        if (OnFindPositionTile?.Invoke(at, false) is not { } tile)
        {
            Log.Warning($"DynamiteManager: stick {dynamite.ID} finds no free floor tile on the map; it is left out.");
            return null;
        }
        if (tile.GetIndex() == cell) return tile;
        if (!dynamite.WasUnread(nameof(Dynamite.m_vecIndex)))
            Log.Warning($"DynamiteManager: stick {dynamite.ID} is saved on cell ({cell.X}, {cell.Y}), where there is no free floor tile; it lies on the nearest one, ({tile.GetIndex().X}, {tile.GetIndex().Y}).");
        dynamite.SetIndex(tile.GetIndex());
        return tile;
    }

    public bool IsCreate() => m_Controller?.IsCreate() ?? false;

    /// <summary>A gate boost unlocks dynamite from level 6 (the event's level in an event).</summary>
    public void Activated()
    {
        if (Repository.Level >= OpenLevelOnBoost) m_Controller?.Activated();
    }

    /// <summary>Dynamite from an opened box, at the level of the strongest thief; nothing when no more may be made.</summary>
    public void Spawn(TileBlock tile)
    {
        if (!IsCreate() || m_Controller is null) return;
        m_Tile = tile;
        tile.SetTileType(TileType.dynamite);
        m_Controller.Spawn(Math.Max(MaxLevel(), 1), tile.Vector(), tile.GetIndex(), lvlUpAnim: false);
    }

    /// <summary>The tester's dynamite: level 0 means the strongest thief's; kept within 1 and <see cref="TesterMaxLevel"/>.</summary>
    public void Spawn(int level)
    {
        if (m_Controller is null || OnTile?.Invoke() is not { } tile) return;
        m_Tile = tile;
        tile.SetTileType(TileType.dynamite);
        if (level == 0) level = MaxLevel();
        m_Controller.Spawn(Math.Clamp(level, 1, TesterMaxLevel), tile.Vector(), tile.GetIndex(), lvlUpAnim: false);
    }

    public int MaxLevel() => (OnMaxLevel?.Invoke() ?? 0) + 1;

    public List<TileBlock> Exclusion()
    {
        var list = new List<TileBlock>(2);
        if (m_Tile is not null) list.Add(m_Tile);
        if (m_Tile2 is not null) list.Add(m_Tile2);
        return list;
    }

    public void RemoveDynamite(Dynamite dynamite, Vector2 position) => m_Controller?.Remove(dynamite, position);

    public void UpdateIndex(DynamiteView view, TileBlock tile) => m_Controller?.UpdateIndex(view.ID, tile.GetIndex());

    /// <summary>The tile under the stick becomes free when it is a dynamite tile or holds a pickup; an unknown id changes nothing.</summary>
    public void TileReset(int id)
    {
        if (m_Controller?.Find(id) is { } dynamite) OnTileReset?.Invoke(dynamite.Index, TileType.dynamite);
    }

    /// <summary>
    /// A dragged object passes over <paramref name="tile"/> (<paramref name="view"/> is the stick, none for a thief):
    /// the stick pushed aside last goes back when its tile is free again, a thief there steps aside, and a stick
    /// of another level lying there is pushed to the nearest free tile.
    /// </summary>
    public void Offset(DynamiteView? view, TileBlock? tile)
    {
        if (m_Controller is not { } controller) return;
        m_DynamiteOffset = tile is null ? null : controller.Data.m_Dynamite.Find(d =>
            d.Index == tile.GetIndex() && (view is null || (d.Level != view.Level && d.ID != view.ID)));
        var hadDisplaced = false;
        foreach (var displaced in controller.m_List)
        {
            if (!displaced.IsOffset) continue;
            hadDisplaced = true;
            ReturnDisplaced(displaced);
            displaced.ResetOffset();
        }
        if (view is not null) OnOffset?.Invoke(tile, null);
        if (m_DynamiteOffset is not { } pushed || tile is null || (hadDisplaced && pushed == m_DN)) return;
        m_DN = pushed;
        if (controller.FindView(pushed.ID) is not { } pushedView) return;
        var to = OnFindPositionTileExclusion?.Invoke(pushedView.Position(), false, Exclusion());
        if (to is null) return;
        m_Tile = to;
        m_Tile2 = tile;
        if (to.IsCurrency) OnTileCurrency?.Invoke(to.Vector());
        to.SetTileType(TileType.dynamite);
        tile.SetFree();
        pushed.SetIndex(to.GetIndex());
        pushedView.Offset(to.Vector());
    }

    private void ReturnDisplaced(DynamiteView displaced)
    {
        if (m_Tile2 is not { IsFree: true } back || m_Tile is null) return;
        if (back == m_Tile)
        {
            var exclusion = new List<TileBlock> { back };
            if (OnFindPositionTileExclusion?.Invoke(displaced.Position(), false, exclusion) is not { } other) return;
            back = other;
        }
        m_Tile.SetFree();
        back.SetTileType(TileType.dynamite);
        m_Controller?.UpdateIndex(displaced.ID, back.GetIndex());
        displaced.SetPosition(back.Vector(), fast: false);
    }

    /// <summary>A thief drag ended: sticks pushed aside stay where they are.</summary>
    public void OffsetEnd()
    {
        if (m_Controller is null) return;
        foreach (var view in m_Controller.m_List) view.ResetOffset();
    }

    /// <summary>Drag start (true) or end (false): the stick's equals are marked; at the end what was pushed aside settles.</summary>
    public void Marker(DynamiteView view, TileBlock? tile, bool active)
    {
        if (!active)
        {
            OffsetEnd();
            OnOffsetEnd?.Invoke(tile);
        }
        m_Controller?.Mark(view, active);
    }

    public void MarkerDrag(TileBlock? tile, bool active) => OnMarkerTile?.Invoke(tile, active);

    /// <summary>An equal stick within reach lights the merge effect; with <paramref name="isMerge"/> the two become one.</summary>
    public bool DynamiteMerge(DynamiteView view, TileBlock? tile, bool isMerge)
    {
        if (m_Controller is not { } controller) return false;
        // Asked every frame of a drag: a plain loop, no closure.
        var position = view.Position();
        DynamiteView? partner = null;
        foreach (var other in controller.m_List)
        {
            if (other == view || other.Level != view.Level || Vector2.DistanceSquared(other.Position(), position) >= MergeDistance) continue;
            partner = other;
            break;
        }
        if (partner is null)
        {
            EffectController.Instance?.Stop(0);
            return false;
        }
        EffectController.Instance?.Play(0, partner.Position());
        if (isMerge) controller.Upgrade(view, partner);
        return true;
    }

    public Safe? FindeSafe(DynamiteView view, TileBlock? tile, TileBlock? other) =>
        m_Controller?.Find(view.ID) is { } dynamite ? OnFindSafe?.Invoke(dynamite.Damage, view, tile, other) : null;

    /// <summary>
    /// After a drop, a stick sharing its cell with an earlier one moves to a free tile under no stick or thief,
    /// and that tile is marked dynamite so nothing else is put there.
    /// </summary>
    public void EndDrag(DynamiteView view, TileBlock? tile)
    {
        if (m_Controller is not { } controller) return;
        m_under.Clear();
        foreach (var each in controller.m_List)
            if (OnFindOtherPositionTile?.Invoke(each.Position()) is { } under) m_under.Add(under);
        var records = controller.Data.m_Dynamite;
        for (var a = 0; a < records.Count; a++)
        {
            var b = records.FindIndex(a + 1, d => d.Index == records[a].Index);
            if (b < 0 || controller.FindView(records[b].ID) is not { } moved) continue;
            if (OnFindPositionTileExclusion?.Invoke(moved.Position(), false, m_under) is not { } free) continue;
            free.SetTileType(TileType.dynamite);
            m_under.Add(free);
            moved.SetPosition(free.Vector(), fast: false);
            records[b].SetIndex(free.GetIndex());
        }
    }

    private void Wire()
    {
        if (m_DragDynamite is not { } drag) return;
        drag.OnFindPositionTile = OnFindPositionTile;
        drag.OnFindOtherPositionTile = OnFindOtherPositionTile;
        drag.OnTileCurrency = OnTileCurrency;
        drag.OnBang = OnBang;
        drag.OnTileReset = TileReset;
        drag.OnUpdateIndex = UpdateIndex;
        drag.OnMarker = Marker;
        drag.OnDragMarker = MarkerDrag;
        drag.OnMerge = DynamiteMerge;
        drag.OnFindeSafe = FindeSafe;
        drag.OnOffset = Offset;
        drag.OnDynamite = id => m_Controller?.Find(id);
        drag.OnEnd = EndDrag;
        drag.Init();
    }

    protected override void OnDestroy()
    {
        if (m_DragDynamite is not { } drag) return;
        drag.OnFindPositionTile = null;
        drag.OnFindOtherPositionTile = null;
        drag.OnTileCurrency = null;
        drag.OnBang = null;
        drag.OnTileReset = null;
        drag.OnUpdateIndex = null;
        drag.OnMarker = null;
        drag.OnDragMarker = null;
        drag.OnMerge = null;
        drag.OnFindeSafe = null;
        drag.OnOffset = null;
        drag.OnDynamite = null;
        drag.OnEnd = null;
    }
}
