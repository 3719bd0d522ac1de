/*
 * Builds small text maps and checks what the tile map makes of them: tile types, object ids, the
 * bus counts at gates and the closed sections. Tests that read the creation events take a Built
 * map, subscribe and then call Init themselves, because Init is what raises them. Tests that only
 * look at tiles take a Started map and query it at once.
 */
using Board.Map;
using Board.Safes;
using Engine.Mathematics;
using LevelObjects.Buses;
using LevelObjects.Gates;

namespace Game.Tests.Board.Map;

public class TileMapTests
{
    [Fact]
    public void A_bus_at_5_2_covers_3_to_5_and_2_to_4_and_the_finish_safe_locks_the_row_above_it()
    {
        var tiles = BoardMaps.Started(BoardMaps.Ids);

        // The anchor is the block's lowest right cell: x runs from 5 - 2 to 5 and y from 2 to 2 +
        // 2.
        for (var x = 3; x <= 5; x++)
            for (var y = 2; y <= 4; y++) Assert.Equal(TileType.safe, tiles.Tile(x, y).GetTileType());
        Assert.Equal(TileType.free, tiles.Tile(2, 2).GetTileType());
        for (var x = -1; x <= 1; x++) Assert.Equal(TileType.safe, tiles.Tile(x, 10).GetTileType());
        Assert.Equal(TileType.free, tiles.Tile(-2, 10).GetTileType());
        // The locked row reaches two cells further to each side than the safe, which covers only
        // -1 to 1.
        for (var x = -3; x <= 3; x++) Assert.Equal(TileType.locked, tiles.Tile(x, 11).GetTileType());
        Assert.Equal(TileType.free, tiles.Tile(-4, 11).GetTileType());
        Assert.Equal(TileType.locked, tiles.Tile(6, 1).GetTileType());
    }

    [Fact]
    public void Ids_count_every_attackable_object_in_layer_order_and_gates_count_the_buses_below()
    {
        var tiles = BoardMaps.Built(BoardMaps.Ids);
        List<Safe> safes = [];
        List<Gate> gates = [];
        List<SafeViewBus> buses = [];
        (float, float) bounds = default;
        tiles.OnCreateSafe += (_, s) => safes = s;
        tiles.OnCreateGate += (_, g) => gates = g;
        tiles.OnCreateBus += b => buses = b;
        tiles.OnInitTiles += (min, max) => bounds = (min, max);
        tiles.Init();

        // Ids follow the kind of object, not its height on the map: the finish safe in row 10 gets
        // 3 before the bus in row 2 gets 4.
        Assert.Equal(
            [(0, SafeType.Safe, -6, 2), (1, SafeType.Safe, 0, 3), (2, SafeType.Safe, 2, 5), (3, SafeType.SafeFinish, 0, 10),
                (4, SafeType.Bus, 5, 2), (5, SafeType.Bus, -4, 3), (6, SafeType.Gate, 0, 7)],
            safes.Select(s => (s.ID, s.GetType(), s.VecIndex.X, s.VecIndex.Y)));
        // Both buses stand below row 7, so the gate there and the finish safe in row 10 each count
        // 2.
        Assert.Equal([(3, 2), (6, 2)], gates.Select(g => (g.ID, g.CountOpen)));
        Assert.Equal([SchoolBusType.Bronze, SchoolBusType.Silver], buses.Select(b => b.Type));
        Assert.Equal(7000 * 3, safes[6].MaxHealth);
        Assert.Equal((0f, 11f), bounds);
    }

    [Fact]
    public void The_section_above_a_gate_is_closed_from_the_start()
    {
        var tiles = BoardMaps.Started(BoardMaps.Ids);

        // The gate stands in row 7, which is itself still active. Comparing the two booleans
        // checks both directions: open up to row 7, closed above.
        Assert.All(tiles.tileBlocks, t => Assert.Equal(t.GetIndex().Y <= 7, t.IsActive));
    }

    [Fact]
    public void A_gate_with_no_bus_below_asks_for_none()
    {
        var tiles = BoardMaps.Built(BoardMaps.TwoGates);
        List<Gate> gates = [];
        tiles.OnCreateGate += (_, g) => gates = g;
        tiles.Init();

        Assert.Equal([(0, 0), (1, 0)], gates.Select(g => (g.ID, g.CountOpen)));
    }

    [Fact]
    public void An_authored_id_is_kept_and_the_count_goes_on_past_it()
    {
        var tiles = BoardMaps.Built(BoardMaps.TwoGates.Replace("\"A\": { \"kind\": \"Gate\" }", "\"A\": { \"kind\": \"Gate\", \"id\": 40 }", StringComparison.Ordinal));
        List<Safe> safes = [];
        tiles.OnCreateSafe += (_, s) => safes = s;
        tiles.Init();

        // The count moves on for the object with its own id as well, so the next one gets 1,
        // neither 0 nor 41. Had Replace found no match, the ids would be 0 and 1.
        Assert.Equal([40, 1], safes.Select(s => s.ID));
    }

    [Fact]
    public void The_author_s_tutorial_tiles_survive_the_tile_pass()
    {
        var tiles = BoardMaps.Built(BoardMaps.Open.Replace("\"legend\"", "\"tutorial\": [[-4, 2], [3, 5]], \"legend\"", StringComparison.Ordinal));

        Assert.Equal([new Vector3Int(-4, 2, 0), new Vector3Int(3, 5, 0)], tiles.tileBlocks.Where(t => t.IsTutor).Select(t => t.GetIndex()));
    }

    [Fact]
    public void An_L_shaped_sofa_marks_the_cells_of_its_side()
    {
        // The lowest text row is y = 0 and the middle column x = 0, so L stands at (0, 4) and the
        // plus signs beside it at (0, 5) and (1, 4).
        var tiles = BoardMaps.Started("""
            ..+..
            ..L+.
            .....
            .....
            +++++
            ++M++
            ---
            { "legend": { "L": { "kind": "SofaG", "move": "down" }, "M": { "kind": "Base" } } }
            """);

        // Y > 1 leaves out the two rows of the base and its own plus signs. Sorting makes the
        // check independent of the tile list's order.
        Assert.Equal([new Vector3Int(0, 4, 0), new Vector3Int(0, 5, 0), new Vector3Int(1, 4, 0)],
            tiles.tileBlocks.Where(t => t.IsLocked && t.GetIndex().Y > 1).Select(t => t.GetIndex()).OrderBy(c => c.X).ThenBy(c => c.Y));
    }
}
