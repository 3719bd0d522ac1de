using System.Numerics;
using Board.Safes;
using Core;
using Engine.Mathematics;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace Board.Map;

/// <summary>
/// The tiles of one level map and the records made from the objects its author placed. At level start
/// <see cref="Init"/> turns the placed safes, finish safes, buses, gates and base into their records and
/// locks a section above every gate; during play it answers the tile queries (the other part of this class).
/// </summary>
public sealed partial class ControllerTileMap : Controller<ControllerTileMap>
{
    /// <summary>Squared world distance within which a position lies on a tile.</summary>
    public float DISTANCE = 1f;

    public GOTileMap? mapPole;
    public GOTileMap? mapPoleFree;
    public GOTileMap? mapSafe;
    public GOTileMap? mapBigSafe;
    public GOTileMap? mapBase;
    public GOTileMap? mapBuss;
    public GOTileMap? m_MapBorder3x2;
    public GOTileMap? m_MapBorder3x3;
    public GOTileMap? m_MapBorder2x3;
    public GOTileMap? m_MapBorder2x4;
    public GOTileMap? m_MapBorder2x2;
    public GOTileMap? m_MapSofaHorizontal;
    public GOTileMap? m_MapSofaVertical;
    public GOTileMap? m_MapSofaG;
    public GOTileMap? m_MapDesk;
    public GOTileMap? m_MapGate;
    public List<GOTileMap> mapBlock = [];

    /// <summary>The tiles in authoring order: every first-match rule scans from the start.</summary>
    public List<TileBlock> tileBlocks = [];

    public MapBlocker? m_MapBlocker;

    public Action<List<SafeViewDefault>, List<Safe>>? OnCreateSafe;
    public Action<List<SafeViewBus>>? OnCreateBus;
    public Action<BaseView, Base>? OnCreateBase;
    public Action<DrillView>? OnCreateDrill;
    public Action<float, float>? OnInitTiles;
    public Action<List<SafeViewGate>, List<Gate>>? OnCreateGate;
    public Action? OnInit;

    public ControllerTileMap() => IsSave = false;

    /// <summary>Builds the level's records and raises the creation callbacks, once per scene.</summary>
    public override void Init()
    {
        base.Init();
        var safeViews = new List<SafeViewDefault>();
        var safes = new List<Safe>();
        var busViews = new List<SafeViewBus>();
        var gateViews = new List<SafeViewGate>();
        var gates = new List<Gate>();
        var sections = new List<MapSection>();
        var count = 0;
        var busCount = mapBuss?.GetTiles().Count ?? 0;

        foreach (var placed in Placed(mapSafe)) MakeSafe(placed, ref count, safeViews, safes);
        foreach (var placed in Placed(mapBigSafe))
        {
            if (MakeSafe(placed, ref count, safeViews, safes) is not { } safe) continue;
            gates.Add(new Gate(safe.ID, busCount, safe.Position, isOpen: false));
            if (ViewOf(placed) is SafeViewGate gateView) gateViews.Add(gateView);
        }
        foreach (var placed in Placed(mapBuss))
        {
            if (MakeSafe(placed, ref count, safeViews, safes) is null) continue;
            if (ViewOf(placed) is SafeViewBus bus) busViews.Add(bus);
        }
        foreach (var tile in tileBlocks) tile.IsActive = true;
        foreach (var placed in Placed(m_MapGate))
        {
            if (ViewOf(placed) is not { } view) continue;
            var tile = FindTile(placed.Position);
            var id = view.ID != 0 ? view.ID : count;
            var position = tile?.Vector() ?? Vector2.Zero;
            var safe = new Safe(id, view.Level, view.Loot, view.GetType(), placed.Position, position);
            var below = 0;
            foreach (var bus in Placed(mapBuss))
                if (FindTile(bus.Position) is { } busTile && busTile.Vector().Y < position.Y) below++;
            sections.Add(new MapSection(id, tileBlocks.FindAll(t => t.GetIndex().Y > placed.Position.Y)));
            gates.Add(new Gate(id, below, position, isOpen: false));
            view.Init(id);
            if (view is SafeViewGate gateView) gateViews.Add(gateView);
            safeViews.Add(view);
            safes.Add(safe);
            count++;
        }
        m_MapBlocker?.Create(sections);

        OnCreateSafe?.Invoke(safeViews, safes);
        OnCreateBus?.Invoke(busViews);
        if (OnCreateBase is not null && GetBase() is var (baseView, record) && baseView is not null) OnCreateBase(baseView, record);
        if (OnCreateDrill is not null && GetDrill() is { } drill) OnCreateDrill(drill);
        OnInitTiles?.Invoke(GetMinVertical(), GetMaxVertical());
        OnCreateGate?.Invoke(gateViews, gates);
        OnInit?.Invoke();
    }

    /// <summary>The base view of the first base object and a level-1 record at its tile.</summary>
    public (BaseView? View, Base Record) GetBase()
    {
        var first = mapBase?.GetTiles() is { Count: > 0 } tiles ? tiles[0] : null;
        var position = first is not null && FindTile(first.Position) is { } tile ? tile.Vector() : Vector2.Zero;
        return (first?.Instance?.GetComponentInChildren<BaseView>(includeInactive: true), new Base(1, position));
    }

    public DrillView? GetDrill() =>
        mapBase?.GetTiles() is { Count: > 0 } tiles ? tiles[0].Instance?.GetComponentInChildren<DrillView>(includeInactive: true) : null;

    public float GetMinVertical()
    {
        if (tileBlocks.Count == 0) return 0f;
        var min = float.MaxValue;
        foreach (var tile in tileBlocks) min = MathF.Min(min, tile.Vector().Y);
        return min;
    }

    public float GetMaxVertical()
    {
        if (tileBlocks.Count == 0) return 0f;
        var max = float.MinValue;
        foreach (var tile in tileBlocks) max = MathF.Max(max, tile.Vector().Y);
        return max;
    }

    /// <summary>The first tile at cell <paramref name="pos"/> takes the state.</summary>
    public void UpdateTile(Vector3Int pos, TileType tileType) => FindTile(pos)?.SetTileType(tileType);

    public void UpdateTiles(IEnumerable<Vector3Int> positions, TileType tileType)
    {
        foreach (var position in positions) UpdateTile(position, tileType);
    }

    /// <summary>Every placed object of the list that still exists and has a tile gives that tile the state.</summary>
    public void UpdateTile(List<TilePrefab> tiles, TileType tileType)
    {
        foreach (var tile in tiles)
            if (tile.Exists) UpdateTile(tile.Position, tileType);
    }

    /// <summary>
    /// Rebuilds the tile list from the layers: every floor object makes a locked tile, the walkable floor
    /// frees its cells, safes and blocking layers mark their own cell, then each object layer marks its
    /// footprint in a fixed order (later layers overwrite earlier ones). The level loader runs it when a map loads.
    /// </summary>
    public void InsertTileMas()
    {
        tileBlocks.Clear();
        foreach (var placed in Placed(mapPole))
        {
            var position = placed.Instance!.Transform.Position;
            tileBlocks.Add(new TileBlock(placed.Instance.Name, placed.Position, new Vector2(position.X, position.Y), TileType.locked));
        }
        Mark(mapPoleFree, TileType.free);
        Mark(mapSafe, TileType.safe);
        foreach (var layer in mapBlock) Mark(layer, TileType.locked);
        Mark(mapBigSafe, TileFootprints.BigSafe);
        Mark(mapBase, TileFootprints.Base);
        Mark(mapBuss, TileFootprints.Bus);
        Mark(m_MapBorder3x2, TileFootprints.Border3x2);
        Mark(m_MapBorder3x3, TileFootprints.Border3x3);
        Mark(m_MapBorder2x3, TileFootprints.Border2x3);
        Mark(m_MapBorder2x2, TileFootprints.Border2x2);
        Mark(m_MapBorder2x4, TileFootprints.Border2x4);
        Mark(m_MapSofaHorizontal, TileFootprints.SofaHorizontal);
        Mark(m_MapSofaVertical, TileFootprints.SofaVertical);
        foreach (var placed in Placed(m_MapSofaG))
        {
            // A sofa without its side ends the layer: the ones after it mark nothing.
            if (placed.Instance!.GetComponent<SofaMove>() is not { } sofa) break;
            Mark(placed.Position, TileFootprints.SofaG(sofa.Type));
        }
        Mark(m_MapDesk, TileFootprints.Desk);
        Mark(m_MapGate, TileFootprints.Gate);
    }

    private Safe? MakeSafe(TilePrefab placed, ref int count, List<SafeViewDefault> views, List<Safe> safes)
    {
        if (ViewOf(placed) is not { } view) return null;
        var tile = FindTile(placed.Position);
        var id = view.ID != 0 ? view.ID : count;
        var safe = new Safe(id, view.Level, view.Loot, view.GetType(), tile?.GetIndex() ?? placed.Position, tile?.Vector() ?? Vector2.Zero);
        view.Init(id);
        views.Add(view);
        safes.Add(safe);
        count++;
        return safe;
    }

    private static SafeViewDefault? ViewOf(TilePrefab placed) => placed.Instance?.GetComponentInChildren<SafeViewDefault>(includeInactive: true);

    /// <summary>The placed objects of a layer whose instance exists, in list order.</summary>
    private static IEnumerable<TilePrefab> Placed(GOTileMap? layer)
    {
        if (layer is null) yield break;
        foreach (var placed in layer.GetTiles())
            if (placed.Exists) yield return placed;
    }

    private void Mark(GOTileMap? layer, TileType state)
    {
        foreach (var placed in Placed(layer)) UpdateTile(placed.Position, state);
    }

    private void Mark(GOTileMap? layer, Footprint footprint)
    {
        foreach (var placed in Placed(layer)) Mark(placed.Position, footprint);
    }

    private void Mark(Vector3Int anchor, Footprint footprint)
    {
        foreach (var (dx, dy, state) in footprint.Cells) UpdateTile(anchor with { X = anchor.X + dx, Y = anchor.Y + dy }, state);
    }
}
