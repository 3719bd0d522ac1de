using System.Numerics;
using Board.Safes;
using Engine.Mathematics;

namespace Board.Map;

/// <summary>
/// The tile queries: plain scans of <see cref="tileBlocks"/> in list order, so the authoring order
/// decides every tie that takes the first tile.
/// </summary>
public sealed partial class ControllerTileMap
{
    /// <summary>The cells around the base that a spawn search tries, nearest row first, left to right.</summary>
    public const int SpawnRows = 4;
    public const int SpawnColumns = 4;

    private readonly List<TileCover> m_covers = [];

    /// <summary>Whether a tile's state matches: never for an inactive one; a pickup matches too when asked.</summary>
    public static bool IsFindType(TileType typeTile, TileType typeTarget, bool isCurrency, bool isActive)
    {
        if (!isActive) return false;
        if (isCurrency) return typeTile == typeTarget || typeTile == TileType.currency;
        return typeTile == typeTarget;
    }

    /// <summary>
    /// The nearest open tile in the state (or holding a pickup when <paramref name="isCurency"/>), never a
    /// locked one: the first in list order lying on the position, else the nearest (ties: the earlier).
    /// </summary>
    public TileBlock? FindTile(Vector2 pos, TileType tileType, bool isCurency, List<TileBlock>? exclusion) =>
        NearestOpen(pos, tileType, isCurency, exclusion, uncovered: false);

    /// <summary>The nearest-tile rule, passing over the covered tiles when <paramref name="uncovered"/> (against <see cref="m_covers"/>).</summary>
    private TileBlock? NearestOpen(Vector2 pos, TileType tileType, bool isCurency, List<TileBlock>? exclusion, bool uncovered)
    {
        TileBlock? nearest = null;
        var best = float.MaxValue;
        foreach (var tile in tileBlocks)
        {
            if (!IsFindType(tile.GetTileType(), tileType, isCurency, tile.IsActive) || tile.IsLocked) continue;
            if (exclusion is { Count: > 0 } && Contains(exclusion, tile)) continue;
            if (uncovered && Covered(tile)) continue;
            var distance = Vector2.DistanceSquared(pos, tile.Vector());
            if (distance <= DISTANCE) return tile;
            if (distance < best)
            {
                best = distance;
                nearest = tile;
            }
        }
        return nearest;
    }

    /// <summary>The first tile lying on the position if it is open, else the nearest tile of the whole map, open or not.</summary>
    public TileBlock? FindTileOther(Vector2 pos)
    {
        foreach (var tile in tileBlocks)
        {
            if (Vector2.DistanceSquared(pos, tile.Vector()) > DISTANCE) continue;
            if (tile.IsActive) return tile;
            break;
        }
        return Nearest(pos);
    }

    /// <summary>The first open, not excluded tile lying on the position, else the nearest tile of the whole map.</summary>
    public TileBlock? FindTileOther(Vector2 pos, List<TileBlock>? exclusion)
    {
        foreach (var tile in tileBlocks)
        {
            if (!tile.IsActive || (exclusion is not null && Contains(exclusion, tile))) continue;
            if (Vector2.DistanceSquared(pos, tile.Vector()) <= DISTANCE) return tile;
        }
        return Nearest(pos);
    }

    /// <summary>A matching tile lying on the position (locked ones included), else the first matching tutorial tile.</summary>
    public TileBlock? FindTileIsTutor(Vector2 pos, TileType tileType, bool isCurency)
    {
        TileBlock? tutor = null;
        foreach (var tile in tileBlocks)
        {
            if (!IsFindType(tile.GetTileType(), tileType, isCurency, tile.IsActive)) continue;
            if (Vector2.DistanceSquared(pos, tile.Vector()) <= DISTANCE) return tile;
            if (tutor is null && tile.IsTutor) tutor = tile;
        }
        return tutor;
    }

    /// <summary>Every open tile whose state is exactly <paramref name="tileType"/>.</summary>
    public List<TileBlock> FindTile(TileType tileType) => tileBlocks.FindAll(t => t.IsActive && t.GetTileType() == tileType);

    /// <summary>Every open tile in the state or holding a pickup.</summary>
    public List<TileBlock> FindTileTutor(TileType tileType) =>
        tileBlocks.FindAll(t => t.IsActive && (t.GetTileType() == tileType || t.IsCurrency));

    /// <summary>The first tile at the cell, in any state, open or not.</summary>
    public TileBlock? FindTile(Vector3Int index)
    {
        foreach (var tile in tileBlocks)
            if (tile.GetIndex() == index) return tile;
        return null;
    }

    /// <summary>The first tile at the cell in the state or holding a pickup; the open flag is not looked at.</summary>
    public TileBlock? FindTile(Vector3Int pos, TileType tileType) => FindTile(pos, tileType, null);

    public TileBlock? FindTile(Vector3Int pos, TileType tileType, List<TileBlock>? exclusion)
    {
        foreach (var tile in tileBlocks)
        {
            if (tile.GetIndex() != pos || !IsFindType(tile.GetTileType(), tileType, isCurrency: true, isActive: true)) continue;
            if (exclusion is not null && Contains(exclusion, tile)) continue;
            return tile;
        }
        return null;
    }

    /// <summary>
    /// Finds and reserves (locks) a tile for a box near the base: the cells of the four rows above the
    /// base's tile, nearest row first, nine columns left to right; else the nearest open free tile. A cell
    /// in a still-closed section is passed over, so no box lands behind a gate, and so is a tile under a
    /// view's control or tall part (<see cref="TileCover"/>), where the box would hide; a pickup's tile is
    /// never taken, so a refused payment that frees the reserved tile again leaves it as it was.
    /// </summary>
    public TileBlock? FindTileSpawn(Vector2 pos, TileType tileType, List<TileBlock>? exc)
    {
        if (FindTileOther(pos) is not { } anchor) return null;
        SceneObject.GetComponentsInChildren(m_covers);
        try
        {
            var tile = SpawnCell(anchor.GetIndex(), tileType, exc) ?? NearestOpen(pos, TileType.free, isCurency: false, null, uncovered: true);
            tile?.SetTileType(TileType.locked);
            return tile;
        }
        finally
        {
            m_covers.Clear();
        }
    }

    /// <summary>Whether a map object's control or tall part (<see cref="TileCover"/>) hides the tile.</summary>
    public bool IsCovered(TileBlock tile)
    {
        SceneObject.GetComponentsInChildren(m_covers);
        try
        {
            return Covered(tile);
        }
        finally
        {
            m_covers.Clear();
        }
    }

    /// <summary>The first open, uncovered cell in the state among the rows above the base's cell.</summary>
    private TileBlock? SpawnCell(Vector3Int index, TileType tileType, List<TileBlock>? exc)
    {
        for (var dy = 1; dy <= SpawnRows; dy++)
        {
            for (var dx = -SpawnColumns; dx <= SpawnColumns; dx++)
            {
                var tile = FindTile(index with { X = index.X + dx, Y = index.Y + dy }, TileType.free, exc);
                if (tile is { IsActive: true } && tile.GetTileType() == tileType && !Covered(tile)) return tile;
            }
        }
        return null;
    }

    /// <summary>Against the covers collected in <see cref="m_covers"/>.</summary>
    private bool Covered(TileBlock tile)
    {
        foreach (var cover in m_covers)
            if (cover.Covers(tile.Vector())) return true;
        return false;
    }

    /// <summary>Whether dynamite can reach the object of kind <paramref name="safeType"/> anchored on <paramref name="tile"/>: some cell of its reach set is open floor.</summary>
    public bool FindTileDynamite(TileBlock tile, SafeType safeType)
    {
        var anchor = tile.GetIndex();
        switch (safeType)
        {
            case SafeType.Gate:
                return Reach(anchor, -3, 3, -1, -1);
            case SafeType.Bus when anchor.X >= 1:
                return Reach(anchor, -2, 0, -1, -1) || Reach(anchor, -3, -3, 0, 2) || Reach(anchor, -2, 0, 3, 3);
            case SafeType.Bus:
                return Reach(anchor, 1, 1, 0, 2) || Reach(anchor, -2, 0, 3, 3) || Reach(anchor, -2, 0, -1, -1);
            default:
                return Reach(anchor, 1, 1, 0, 0) || Reach(anchor, -1, -1, 0, 0) || Reach(anchor, 0, 0, 1, 1) || Reach(anchor, 0, 0, -1, -1);
        }
    }

    /// <summary>Squared distance <paramref name="distance"/> is within the tile threshold (strictly).</summary>
    public bool IsTile(float distance) => distance < DISTANCE;

    /// <summary>The first walkable-floor object whose placed instance has exactly that name.</summary>
    public TilePrefab? FindTile(string nameTile)
    {
        if (mapPoleFree is null) return null;
        foreach (var placed in mapPoleFree.GetTiles())
            if (placed.Exists && placed.Instance!.Name == nameTile) return placed;
        return null;
    }

    public TilePrefab? FindIndexTile(Vector3Int index)
    {
        if (mapPoleFree is null) return null;
        foreach (var placed in mapPoleFree.GetTiles())
            if (placed.Position == index) return placed;
        return null;
    }

    /// <summary>The tile under the walkable-floor object of that name; none when no such object exists.</summary>
    public TileBlock? FindTileIsTutor(string nameTile) => FindTile(nameTile) is { } placed ? FindTile(placed.Position) : null;

    /// <summary>The safe tiles of gate <paramref name="id"/>'s still-closed section; empty when none.</summary>
    public List<TileBlock> BlockerList(int id) => m_MapBlocker?.SectionBlock(id) ?? [];

    private bool Reach(Vector3Int anchor, int x0, int x1, int y0, int y1)
    {
        for (var dy = y0; dy <= y1; dy++)
        {
            for (var dx = x0; dx <= x1; dx++)
            {
                if (FindTile(anchor with { X = anchor.X + dx, Y = anchor.Y + dy }) is { IsActive: true } cell
                    && cell.GetTileType() is TileType.free or TileType.thief or TileType.dynamite or TileType.currency)
                    return true;
            }
        }
        return false;
    }

    private TileBlock? Nearest(Vector2 pos)
    {
        TileBlock? nearest = null;
        var best = float.MaxValue;
        foreach (var tile in tileBlocks)
        {
            var distance = Vector2.DistanceSquared(pos, tile.Vector());
            if (distance < best)
            {
                best = distance;
                nearest = tile;
            }
        }
        return nearest;
    }

    private static bool Contains(List<TileBlock> list, TileBlock tile)
    {
        foreach (var entry in list)
            if (ReferenceEquals(entry, tile)) return true;
        return false;
    }
}
