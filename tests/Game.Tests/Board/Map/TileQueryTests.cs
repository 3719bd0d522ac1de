using System.Numerics;
using Board.Map;
using Board.Safes;

namespace Game.Tests.Board.Map;

public class TileQueryTests
{
    [Fact]
    public void The_first_tile_in_list_order_within_reach_wins_over_a_nearer_later_one()
    {
        var tiles = Started(BoardMaps.Open);

        // (0.4, 2.6) lies on (0, 2) and, nearer, on (0, 3): (0, 2) comes first in the list.
        Assert.Equal((0, 2), At(tiles.FindTile(new Vector2(0.4f, 2.6f), TileType.free, false, null)));
        // Nothing within reach: the nearest.
        Assert.Equal((4, 5), At(tiles.FindTile(new Vector2(9f, 9f), TileType.free, false, null)));
    }

    [Fact]
    public void Over_a_closed_section_the_tile_under_the_finger_may_be_closed_but_a_free_search_never_is()
    {
        var tiles = Started(BoardMaps.TwoGates);
        var overSection = new Vector2(0f, 6.2f);

        Assert.False(tiles.FindTileOther(overSection)!.IsActive);
        Assert.Equal((0, 3), At(tiles.FindTile(overSection, TileType.free, true, null)));
    }

    [Fact]
    public void IsTile_is_strict_while_lying_on_a_tile_is_not()
    {
        var tiles = Started(BoardMaps.Open);

        Assert.False(tiles.IsTile(1f));
        Assert.True(tiles.IsTile(0.99f));
        // (0, 2), exactly 1 from (1, 2), lies on it and comes first.
        Assert.Equal((0, 2), At(tiles.FindTile(new Vector2(1f, 2f), TileType.free, false, null)));
    }

    [Fact]
    public void The_spawn_search_takes_the_first_free_cell_of_the_nearest_row_from_the_left()
    {
        var tiles = Started(BoardMaps.Open);
        for (var x = -3; x <= 4; x++) tiles.Tile(x, 3).SetTileType(TileType.thief);

        // Neighbours' centres lie exactly 1 away, within reach: the base position sits off-centre so (0, 2) is its tile.
        var spawn = tiles.FindTileSpawn(new Vector2(0f, 2.4f), TileType.free, null);

        Assert.Equal((-4, 3), At(spawn));
        Assert.Equal(TileType.locked, spawn!.GetTileType());
        Assert.Equal(TileType.free, tiles.Tile(0, 4).GetTileType());
    }

    [Fact]
    public void With_the_36_cells_taken_it_reserves_the_nearest_free_tile_and_never_a_pickup()
    {
        var tiles = Started(BoardMaps.Open);
        for (var y = 3; y <= 5; y++)
            for (var x = -4; x <= 4; x++) tiles.Tile(x, y).SetTileType(TileType.thief);
        for (var x = -4; x <= 0; x++) tiles.Tile(x, 2).SetTileType(TileType.thief);
        tiles.Tile(1, 2).SetTileType(TileType.currency);

        var spawn = tiles.FindTileSpawn(new Vector2(0f, 2.4f), TileType.free, null);

        // The pickup beside the base is nearer, but a box dropped on it would leave it lying under a thief.
        Assert.Equal((2, 2), At(spawn));
        Assert.Equal(TileType.locked, spawn!.GetTileType());
        Assert.Equal(TileType.currency, tiles.Tile(1, 2).GetTileType());

        for (var x = 3; x <= 4; x++) tiles.Tile(x, 2).SetTileType(TileType.thief);
        Assert.Null(tiles.FindTileSpawn(new Vector2(0f, 2.4f), TileType.free, null));
        Assert.Equal(TileType.currency, tiles.Tile(1, 2).GetTileType());
    }

    [Fact]
    public void The_spawn_search_passes_over_free_cells_behind_a_closed_gate()
    {
        var tiles = Started(BoardMaps.TwoGates);
        for (var x = -3; x <= 3; x++) tiles.Tile(x, 3).SetTileType(TileType.thief);
        var before = tiles.tileBlocks.Select(t => t.GetTileType()).ToArray();

        // The rows above (0, 3) are the gate, its locked row, then two free rows inside A's closed section.
        var spawn = tiles.FindTileSpawn(new Vector2(0f, 3.4f), TileType.free, null);

        Assert.Equal((0, 2), At(spawn));
        var changed = tiles.tileBlocks.Where((t, i) => t.GetTileType() != before[i]).ToList();
        Assert.Equal([spawn!], changed);
    }

    [Theory]
    // A bus anchored on the left half is reached from its right, on the right half from its left.
    [InlineData(-4, 3, -3, 4, true)]
    [InlineData(-4, 3, -7, 4, false)]
    [InlineData(5, 2, 2, 3, true)]
    [InlineData(5, 2, 6, 3, false)]
    public void Dynamite_reaches_a_bus_from_the_side_away_from_the_wall(int busX, int busY, int freeX, int freeY, bool reached)
    {
        var tiles = Started(BoardMaps.Ids);
        foreach (var tile in tiles.tileBlocks)
            if (tile.IsFree) tile.SetTileType(TileType.locked);
        if (tiles.FindTile(new Engine.Mathematics.Vector3Int(freeX, freeY, 0)) is { } open) open.SetFree();

        Assert.Equal(reached, tiles.FindTileDynamite(tiles.Tile(busX, busY), SafeType.Bus));
    }

    /// <summary>The map with the tile map's own reach (a squared distance of 1), wider than a level map's (LevelTemplate.TileReach).</summary>
    private static ControllerTileMap Started(string map)
    {
        var tiles = BoardMaps.Started(map);
        tiles.DISTANCE = 1f;
        return tiles;
    }

    private static (int, int)? At(TileBlock? tile) => tile is null ? null : (tile.GetIndex().X, tile.GetIndex().Y);
}
