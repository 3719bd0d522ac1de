using Board.Map;
using Engine.Mathematics;

namespace Game.Tests.Board;

/// <summary>Small level maps written in the shipped format, built into their tile maps without views.</summary>
internal static class BoardMaps
{
    /// <summary>13 wide (x −6..6): three safes, a finish safe at (0, 10), buses at (5, 2) and (−4, 3), a gate at (0, 7).</summary>
    public const string Ids = """
        ...+++++++...
        .....+F+.....
        .............
        ...+++++++...
        ...+++G+++...
        .............
        +++.....3....
        +++......+++.
        ++b...2..+++.
        1........++B.
        +++++++++++++
        ++++++M++++++
        ---
        { "legend": {
            "1": { "kind": "Safe" }, "2": { "kind": "Safe", "level": 2 }, "3": { "kind": "Safe", "level": 3 },
            "F": { "kind": "SafeFinish", "level": 3 }, "B": { "kind": "Bus" }, "b": { "kind": "Bus", "bus": "Silver" },
            "G": { "kind": "Gate", "level": 2 }, "M": { "kind": "Base" } } }
        """;

    /// <summary>7 wide: gate A at (0, 4), gate B at (0, 8), no buses.</summary>
    public const string TwoGates = """
        .......
        +++++++
        +++B+++
        .......
        .......
        +++++++
        +++A+++
        .......
        .......
        +++++++
        +++M+++
        ---
        { "legend": { "A": { "kind": "Gate" }, "B": { "kind": "Gate" }, "M": { "kind": "Base" } } }
        """;

    /// <summary>9 wide (x −4..4), four free rows above the base.</summary>
    public const string Open = """
        .........
        .........
        .........
        .........
        +++++++++
        ++++M++++
        ---
        { "legend": { "M": { "kind": "Base" } } }
        """;

    public static LevelMap Parse(string text, string file = "Levels/Test.level") => LevelMapParser.Parse(file, text);

    /// <summary>The map's tile map, its level records made (<see cref="ControllerTileMap.Init"/> run).</summary>
    public static ControllerTileMap Started(string text)
    {
        var tiles = Built(text);
        tiles.Init();
        return tiles;
    }

    public static ControllerTileMap Built(string text) =>
        LevelTemplate.Build(Parse(text), new MapTemplates()).GetComponent<ControllerTileMap>()!;

    public static TileBlock Tile(this ControllerTileMap tiles, int x, int y) =>
        tiles.FindTile(new Vector3Int(x, y, 0)) ?? throw new InvalidOperationException($"no tile at ({x}, {y})");
}
