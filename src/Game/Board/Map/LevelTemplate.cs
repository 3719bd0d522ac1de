using System.Numerics;
using Board.Safes;
using Core;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Buses;

namespace Board.Map;

/// <summary>
/// Turns a level map into its scene tree: a root with the tile map and the section blocker, one child per
/// layer, the floor tiles and the placed objects at their cells (one tile is one world unit). The tile list
/// is built from the layers here, then the author's tutorial tiles are marked.
/// </summary>
public static class LevelTemplate
{
    /// <summary>
    /// The squared reach of a tile on a level map: a point lies on a tile within half a tile of its centre. Tiles
    /// stand one unit apart, so a wider reach would take in the neighbours' centres too.
    /// </summary>
    public const float TileReach = 0.25f;

    /// <summary>Wall rows under the lowest floor row: more than the bottom interface covers in a tall portrait window.</summary>
    public const int WallRowsBelow = 7;

    public static SceneObject Build(LevelMap map, MapTemplates templates)
    {
        var root = new SceneObject("Level " + map.Name);
        var tiles = root.AddComponent<ControllerTileMap>();
        tiles.DISTANCE = TileReach;
        tiles.m_MapName = map.Name;
        tiles.m_MapBlocker = root.AddComponent<MapBlocker>();
        tiles.mapPole = Layer(root, tiles, nameof(ControllerTileMap.mapPole));
        tiles.mapPoleFree = Layer(root, tiles, nameof(ControllerTileMap.mapPoleFree));
        var layers = new Dictionary<MapObjectKind, GOTileMap>
        {
            [MapObjectKind.Safe] = tiles.mapSafe = Layer(root, tiles, nameof(ControllerTileMap.mapSafe)),
            [MapObjectKind.SafeFinish] = tiles.mapBigSafe = Layer(root, tiles, nameof(ControllerTileMap.mapBigSafe)),
            [MapObjectKind.Base] = tiles.mapBase = Layer(root, tiles, nameof(ControllerTileMap.mapBase)),
            [MapObjectKind.Bus] = tiles.mapBuss = Layer(root, tiles, nameof(ControllerTileMap.mapBuss)),
            [MapObjectKind.Border3x2] = tiles.m_MapBorder3x2 = Layer(root, tiles, nameof(ControllerTileMap.m_MapBorder3x2)),
            [MapObjectKind.Border3x3] = tiles.m_MapBorder3x3 = Layer(root, tiles, nameof(ControllerTileMap.m_MapBorder3x3)),
            [MapObjectKind.Border2x3] = tiles.m_MapBorder2x3 = Layer(root, tiles, nameof(ControllerTileMap.m_MapBorder2x3)),
            [MapObjectKind.Border2x4] = tiles.m_MapBorder2x4 = Layer(root, tiles, nameof(ControllerTileMap.m_MapBorder2x4)),
            [MapObjectKind.Border2x2] = tiles.m_MapBorder2x2 = Layer(root, tiles, nameof(ControllerTileMap.m_MapBorder2x2)),
            [MapObjectKind.SofaHorizontal] = tiles.m_MapSofaHorizontal = Layer(root, tiles, nameof(ControllerTileMap.m_MapSofaHorizontal)),
            [MapObjectKind.SofaVertical] = tiles.m_MapSofaVertical = Layer(root, tiles, nameof(ControllerTileMap.m_MapSofaVertical)),
            [MapObjectKind.SofaG] = tiles.m_MapSofaG = Layer(root, tiles, nameof(ControllerTileMap.m_MapSofaG)),
            [MapObjectKind.Desk] = tiles.m_MapDesk = Layer(root, tiles, nameof(ControllerTileMap.m_MapDesk)),
            [MapObjectKind.Gate] = tiles.m_MapGate = Layer(root, tiles, nameof(ControllerTileMap.m_MapGate)),
        };
        var blocks = Layer(root, tiles, nameof(ControllerTileMap.mapBlock));
        tiles.mapBlock.Add(blocks);
        layers[MapObjectKind.Block] = blocks;

        foreach (var (cell, walkable) in map.FloorCells)
        {
            var floor = Place(new SceneObject($"Floor {cell.X},{cell.Y}"), tiles.mapPole, cell);
            templates.FloorLook?.Invoke(floor, cell, walkable, map.Theme);
            if (walkable) tiles.mapPoleFree.Add(new TilePrefab(floor, cell));
        }
        foreach (var placed in map.Objects)
        {
            var placement = placed.Spec;
            var instance = Place(templates.Create(placement, map.Theme), layers[placement.Kind], placed.Cell);
            if (placement.Kind == MapObjectKind.SofaG) instance.AddComponent<SofaMove>().m_MoveType = placement.Move;
            if (placement.IsAttackable) Describe(instance, placement);
        }

        if (templates.WallLook is { } wall) BuildWalls(root, map, wall);
        tiles.InsertTileMas();
        foreach (var cell in map.Tutorial)
            if (tiles.FindTile(cell) is { } tile) tile.IsTutor = true;
        return root;
    }

    /// <summary>
    /// A wall on every empty cell that touches the floor, the map's outline included, and on the rows below the
    /// map, which the lowest scroll shows under the bottom interface.
    /// </summary>
    private static void BuildWalls(SceneObject root, LevelMap map, Func<Vector3Int, bool, StateType, SceneObject> wall)
    {
        var floor = new HashSet<Vector3Int>();
        foreach (var (cell, _) in map.FloorCells) floor.Add(cell);
        var walls = new SceneObject("Walls");
        walls.SetParent(root, keepWorld: false);
        for (var y = -WallRowsBelow; y <= map.Height; y++)
        {
            for (var x = map.MinX - 1; x <= map.MaxX + 1; x++)
            {
                var cell = new Vector3Int(x, y, 0);
                if (floor.Contains(cell) || (y >= 0 && !Touches(floor, cell))) continue;
                var made = wall(cell, floor.Contains(cell with { Y = y - 1 }), map.Theme);
                made.SetParent(walls, keepWorld: false);
                made.Transform.LocalPosition = new Vector3(x, y, 0f);
            }
        }
    }

    private static bool Touches(HashSet<Vector3Int> floor, Vector3Int cell)
    {
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (floor.Contains(cell with { X = cell.X + dx, Y = cell.Y + dy })) return true;
        return false;
    }

    /// <summary>The map's data for the object goes on its info, whatever its template set.</summary>
    private static void Describe(SceneObject instance, MapObjectSpec placement)
    {
        var info = instance.GetComponentInChildren<SafeViewInfo>(includeInactive: true) ?? instance.AddComponent<SafeViewInfo>();
        info.m_ID = placement.Id;
        info.m_Level = placement.Level;
        info.m_SafeType = placement.SafeType;
        info.m_Loot = placement.Loot;
        if (instance.GetComponentInChildren<SafeViewDefault>(includeInactive: true) is { } view) view.m_ViewInfo = info;
        if (instance.GetComponentInChildren<SafeViewBus>(includeInactive: true) is { } bus)
        {
            bus.m_Type = placement.Bus;
            bus.m_AutoCard = placement.Card;
        }
    }

    private static GOTileMap Layer(SceneObject root, ControllerTileMap tiles, string name)
    {
        var layer = new SceneObject(name);
        layer.SetParent(root, keepWorld: false);
        var map = layer.AddComponent<GOTileMap>();
        map.controller = tiles;
        return map;
    }

    private static SceneObject Place(SceneObject instance, GOTileMap layer, Vector3Int cell)
    {
        instance.SetParent(layer.SceneObject, keepWorld: false);
        instance.Transform.LocalPosition = new Vector3(cell.X, cell.Y, 0f);
        layer.Add(new TilePrefab(instance, cell));
        return instance;
    }
}
