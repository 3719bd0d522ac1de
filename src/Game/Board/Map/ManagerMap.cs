using System.Numerics;
using Board.Input;
using Board.Safes;
using Board.Thieves;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace Board.Map;

/// <summary>
/// The map facade. At level start it loads the level's map, registers and starts its tile map with the
/// orchestrator's creation callbacks, shades the closed sections and starts the touch input with the
/// map's vertical bounds. During play it turns the drag of a thief into its outcomes: the pick-up, a
/// merge with an equal thief, or the drop on the nearest free tile (collecting a pickup lying there);
/// and it reserves spawn tiles, frees tiles, opens sections and relays the tile queries.
/// </summary>
public sealed class ManagerMap : Component
{
    public GenerationLevel? m_GenerationLevel;
    public DragController? m_DragController;
    public ThiefManager? m_ThiefManager;
    public ManagerMarkTile? m_ManagerMarkTile;
    public MapBlocker? m_MapBlocker;

    /// <summary>The thief being dragged; none between drags.</summary>
    public ThiefView? m_target;

    /// <summary>Where spawn tiles are searched around; read from the base before every search when the map is given its position.</summary>
    public Vector2 m_BasePosition;

    /// <summary>The base's position, asked before every spawn search; handed over at <see cref="Init"/>.</summary>
    private Func<Vector2>? m_basePosition;

    public float BordersMinY;
    public float BordersMaxY;

    public Action? OnFindTileSpawn;
    public Action<ThiefView>? OnStopAttack;
    public Action<ThiefView, TileBlock?>? OnDragThief;
    public Action<ThiefView>? OnFindOffsetThief;
    public Action<Vector2>? OnTileCurrency;
    public Action? OnFindSafe;
    public Action<Vector2>? OnUnlockMap;
    public Action<List<TileBlock>>? OnSection;

    private Action<List<TileBlock>>? m_sectionHandlers;

    public ControllerTileMap? Map { get; private set; }

    public Vector2 BasePosition
    {
        get => m_BasePosition;
        set => m_BasePosition = value;
    }

    /// <summary>The dragged thief's squared distance to its tile.</summary>
    public float DistancePosition => m_target?.SqrMagnitude ?? 0f;

    /// <summary>
    /// Called once by the orchestrator, before it starts the tick; the creation callbacks run inside it.
    /// <paramref name="basePosition"/> tells where the base stands for the spawn searches; without it they go
    /// round <see cref="BasePosition"/> as set.
    /// </summary>
    public ControllerTileMap? Init(
        Action<List<SafeViewDefault>, List<Safe>>? compelteSafe = null,
        Action<BaseView, Base>? completeBase = null,
        Action<List<SafeViewBus>>? completeBus = null,
        Action<List<SafeViewGate>, List<Gate>>? completeGate = null,
        Action<DrillView>? completeDrill = null,
        Func<Vector2>? basePosition = null)
    {
        m_basePosition = basePosition;
        if (m_GenerationLevel?.Create() is not { } map) return null;
        Map = map;
        BordersMinY = map.GetMinVertical();
        BordersMaxY = map.GetMaxVertical();
        m_MapBlocker = map.m_MapBlocker;
        if (m_MapBlocker is not null && OnSection is not null)
        {
            m_sectionHandlers = OnSection;
            m_MapBlocker.OnSection += m_sectionHandlers;
        }
        if (m_DragController is { } drag)
        {
            drag.OnEndDrag += EndDrag;
            drag.OnStartDrag += StartDrag;
            drag.OnDrag += Drag;
            drag.Init(BordersMinY, BordersMaxY);
        }
        map.OnCreateBus += completeBus;
        map.OnCreateSafe += compelteSafe;
        map.OnCreateBase += completeBase;
        map.OnCreateGate += completeGate;
        map.OnCreateDrill += completeDrill;
        map.Preload();
        map.Init();
        map.SceneObject.AddComponent<MapShade>().Init(map);
        return map;
    }

    /// <summary>Loads the level's map, once; none when it cannot be loaded, and then no level starts on it.</summary>
    public ControllerTileMap? LoadMap() => m_GenerationLevel?.Create();

    /// <summary>The pick-up: the thief's tile is freed, the thief idles and its equals are highlighted.</summary>
    public void StartDrag(IDragView trg)
    {
        if (trg is not ThiefView view) return;
        if (m_target == view) view.Thief.SetTileType(TileType.free);
        m_target = view;
        if (view.Thief.m_Tile is { } tile) tile.SetFree();
        else
        {
            view.Thief.SetTile(Map?.FindTile(view.Position(), TileType.free, isCurency: true, null));
            Drag();
        }
        view.Idle();
        m_ThiefManager?.MarkMergeable(view, active: true);
        OnStopAttack?.Invoke(view);
    }

    /// <summary>One drag step: the marker follows, the thief aims while over its tile, else a thief under it steps aside.</summary>
    public void Drag()
    {
        if (m_target is not { } view || view.Thief.m_Tile is not { } tile || Map is not { } map) return;
        if (tile.IsLocked) view.Thief.SetTile(map.FindTile(view.Position(), TileType.free, isCurency: true, null));
        OnDragThief?.Invoke(view, map.FindTileOther(view.Position()));
        view.Thief.IsTile = map.IsTile(view.Thief.SqrMagnitude);
        m_ThiefManager?.Effect(view);
        if (view.Thief.IsTile) view.Move();
        else OnFindOffsetThief?.Invoke(view);
    }

    /// <summary>The drop: a merge with an equal thief under it, else the nearest free tile (collecting a pickup there).</summary>
    public void EndDrag()
    {
        if (m_target is not { } view) return;
        m_ThiefManager?.MarkMergeable(view, active: false);
        m_ManagerMarkTile?.OffMarkTile();
        EffectController.Instance?.Stop(0);
        if (m_ThiefManager is { } thieves && thieves.FindUpgradeThief(view)) thieves.UpgradeThief(view);
        else if (Map is { } map)
        {
            m_ThiefManager?.FindOffsetThiefEnd(FindTile);
            if (map.FindTile(view.Position(), TileType.free, isCurency: true, null) is { } tile)
            {
                view.Thief.SetTile(tile);
                view.Thief.IsTile = map.IsTile(view.Thief.SqrMagnitude);
                view.SetPositionAsTile(() => OnTileCurrency?.Invoke(tile.Vector()), fast: false);
            }
        }
        OnFindSafe?.Invoke();
        m_target = null;
    }

    /// <summary>Reserves a tile near the base for a new box.</summary>
    public TileBlock? FindTileSpawn() => FindTileSpawnExclusion(null);

    /// <summary>As <see cref="FindTileSpawn"/>, never on a tile of <paramref name="exc"/>.</summary>
    public TileBlock? FindTileSpawnExclusion(List<TileBlock>? exc)
    {
        OnFindTileSpawn?.Invoke();
        if (m_basePosition is { } basePosition) m_BasePosition = basePosition();
        return Map?.FindTileSpawn(m_BasePosition, TileType.free, exc);
    }

    public void UnlockMap(int id, Vector2 pos)
    {
        m_MapBlocker?.SetActive(id, isActive: true);
        OnUnlockMap?.Invoke(pos);
    }

    public void TileFree(Vector2 pos) => Map?.FindTileOther(pos)?.SetFree();

    public void TileFree(Vector3Int cell) => Map?.FindTile(cell)?.SetFree();

    /// <summary>The tile at <paramref name="pos"/> in <paramref name="tileTypeFind"/> (or holding a pickup) takes <paramref name="tileTypeNew"/>.</summary>
    public void FindTile(Vector3Int pos, TileType tileTypeFind, TileType tileTypeNew) => Map?.FindTile(pos, tileTypeFind)?.SetTileType(tileTypeNew);

    public TileBlock? FindTile(Vector3Int cell) => Map?.FindTile(cell);

    public TileBlock? FindTile(Vector2 pos, TileType tileType, bool isCurency, List<TileBlock>? exclusion) => Map?.FindTile(pos, tileType, isCurency, exclusion);

    public TileBlock? FindTileOther(Vector2 position) => Map?.FindTileOther(position);

    public TileBlock? FindTileOther(Vector2 position, List<TileBlock>? exclusion) => Map?.FindTileOther(position, exclusion);

    public bool FindTileDynamite(TileBlock tileBlock, SafeType safeType) => Map?.FindTileDynamite(tileBlock, safeType) ?? false;

    public void SetDataBorderY(float min, float max)
    {
        BordersMinY = min;
        BordersMaxY = max;
    }

    protected override void OnDestroy()
    {
        if (m_DragController is { } drag)
        {
            drag.OnEndDrag -= EndDrag;
            drag.OnStartDrag -= StartDrag;
            drag.OnDrag -= Drag;
        }
        if (m_MapBlocker is not null && m_sectionHandlers is not null) m_MapBlocker.OnSection -= m_sectionHandlers;
    }
}
