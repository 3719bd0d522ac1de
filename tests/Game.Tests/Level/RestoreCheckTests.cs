/*
 * Each case damages one record of a played board's save, starts the game on it, and compares a
 * short text about the restored board and the logged corrections with what is expected. The cases
 * sit in a table keyed by name, and one theory runs them all. It starts the board once undamaged
 * to learn its free floor, closes it, edits the record on disk, and only then captures the log and
 * starts again. The private helpers either edit the JSON or turn the restored board into text that
 * can be compared.
 */
using System.Globalization;
using System.Numerics;
using Board.Map;
using Board.Safes;
using Engine.Diagnostics;
using Level;
using LevelObjects;
using LevelObjects.Boxes;
using LevelObjects.Gates;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Level;

/// <summary>
/// A played vault's save whose board records are readable but wrong for the map: each record is checked against the
/// map and its tables as the board is restored, every correction is one line, and what cannot be put anywhere is left out.
/// </summary>
public sealed class RestoreCheckTests : IDisposable
{
    /// <summary>The vault's gate: the sections above its row stay closed until it opens.</summary>
    private const int GateRow = 9;

    /// <summary>
    /// A new played board is made for each case, so the damage done by one never reaches another.
    /// </summary>
    private readonly PlayedBoard m_board = new();

    public void Dispose() => m_board.Dispose();

    /// <summary>One case: the record damaged (given the free floor of the played board), what the board then shows, and the lines.</summary>
    private sealed record Case(string Entry, Action<JObject, IReadOnlyList<Vector2>> Damage, Func<LevelScene, string> Look, string Expected, params string[] Lines);

    /// <summary>
    /// Expected lines are only the beginnings of the logged ones, and a case without any demands a
    /// silent restore. New ids skip those in use: the doubled thief becomes 5, as the thief in the
    /// box holds 4. In the crowd of 63, ids 5, 10 and so on up to 60 have level 4, twelve thieves
    /// for ten places, so ids 55 and 60 are left out along with all the weaker ones. A safe brought
    /// up to 0 health still counts as standing. The stick at (40, 40) is wrong in two ways and so
    /// gives two lines.
    /// </summary>
    private static readonly Dictionary<string, Case> s_cases = new()
    {
        ["a thief at (40, 40), behind the gate"] = new(BoardLayout.ThiefObject, (r, _) => Move(r, "m_Thief[0].m_Tile", 40, 40),
            level => Stands(level, 1), "thief 1 on open floor below the gate",
            "ThiefController: thief 1 is saved at (40, 40), where there is no free floor tile; it stands on the nearest one"),
        ["a thief on a wall cell"] = new(BoardLayout.ThiefObject, (r, _) => Move(r, "m_Thief[1].m_Tile", 3, 4),
            level => Stands(level, 2), "thief 2 on open floor below the gate",
            "ThiefController: thief 2 is saved at (3, 4), where there is no free floor tile"),
        ["two thieves on one tile"] = new(BoardLayout.ThiefObject, (r, _) => r["m_Thief"]![1]!["m_Tile"] = r["m_Thief"]![0]!["m_Tile"]!.DeepClone(),
            level => $"{Stands(level, 1)}, {Stands(level, 2)}", "thief 1 on open floor below the gate, thief 2 on open floor below the gate",
            "ThiefController: thief 2 is saved at"),
        ["two thieves with one id"] = new(BoardLayout.ThiefObject, (r, _) => r["m_Thief"]![1]!["m_ID"] = 1,
            Thieves, "1:1 3:3 5:2",
            "ThiefController: two saved thieves have the id 1; the second is thief 5."),
        ["63 thieves against a limit of 10"] = new(BoardLayout.ThiefObject, (r, floor) => Crowd(r, floor, 63),
            Thieves, "5:4 10:4 15:4 20:4 25:4 30:4 35:4 40:4 45:4 50:4",
            "ThiefController: the save holds 63 thieves, beyond the limit of 10; the 53 weakest are left out."),
        ["12 thieves within a limit two gates raised to 12"] = new(BoardLayout.ThiefObject, (r, floor) => { Crowd(r, floor, 12); r["m_Limit"] = 2; },
            level => level.Thieves.m_ListThiefView.Count.ToString(CultureInfo.InvariantCulture), "12"),
        ["a thief at level 999"] = new(BoardLayout.ThiefObject, (r, _) => r["m_Thief"]![0]!["m_Level"] = 999,
            Thieves, "1:24 2:2 3:3",
            "ThiefController: thief 1 is saved at level 999, beyond the thief table's highest level 24; it stands at level 24."),
        ["a thief at level 2^31 - 1"] = new(BoardLayout.ThiefObject, (r, _) => r["m_Thief"]![0]!["m_Level"] = int.MaxValue,
            Thieves, "1:24 2:2 3:3",
            "ThiefController: thief 1 is saved at level 2147483647, beyond the thief table's highest level 24"),
        ["a thief without a tile"] = new(BoardLayout.ThiefObject, (r, _) => r["m_Thief"]![0]!["m_Tile"] = null,
            level => Stands(level, 1), "thief 1 on open floor below the gate",
            "ThiefController: thief 1 is saved without a tile; it stands on the free tile nearest its position"),
        ["a safe at -5000 health"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![3]!["m_Health"] = -5000,
            level => Object(level, 3), "3: level 3.4000000953674316, 0 of 27933.224609375, standing",
            "SafeController: object 3 is saved with -5000 health, outside 0 to 27933.224609375, the most of its level; it has 0."),
        ["a safe at 1e308 health"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![3]!["m_Health"] = 1e308,
            level => Object(level, 3), "3: level 3.4000000953674316, 27933.224609375 of 27933.224609375, standing",
            "SafeController: object 3 is saved with 1E+308 health, outside 0 to 27933.224609375, the most of its level; it has 27933.224609375."),
        ["a safe at level -1"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![3]!["m_Level"] = -1,
            level => Object(level, 3), "3: level 3.4000000953674316, 27933.224609375 of 27933.224609375, standing",
            "SafeController: object 3 is saved at level -1, where no object stands"),
        ["a safe at level 1e6"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![3]!["m_Level"] = 1e6,
            level => Object(level, 3), "3: level 3.4000000953674316, 27933.224609375 of 27933.224609375, standing",
            "SafeController: object 3 is saved at level 1000000, where no object stands"),
        ["a finish safe saved as a plain safe"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![6]!["m_Type"] = (int)SafeType.Safe,
            level => Object(level, 6), "6: level 4.400000095367432, 293298.8125 of 293298.8125, standing",
            "SafeController: the saved object 6 is a Safe, but the map's object 6 is a SafeFinish; it stands as the map makes it."),
        ["no finish safe in the save"] = new(BoardLayout.SafeObject, (r, _) => r["m_Safe"]![6]!.Remove(),
            level => Object(level, 6), "6: level 4.400000095367432, 293298.8125 of 293298.8125, standing",
            "SafeController: the save holds no finish safe; it stands as the map makes it."),
        ["a gate needing -1 buses"] = new(GateLayout.GateObject, (r, _) => r["m_Gates"]![1]!["m_CountOpen"] = -1,
            level => string.Join(" ", level.Manager.m_GateManager.Current!.Data.m_Gates.Select(g => $"{g.ID}:{g.CountOpen}")), "6:1 8:1",
            "GateController: gate 8 is saved as needing -1 open buses, but the map counts 1 below it; it needs 1."),
        ["a bus the map has not"] = new(LevelObjectsLayout.BusObject, (r, _) => AddCopy(r["m_SchoolBuses"]!, 0, "m_ID", 99),
            level => string.Join(" ", level.Manager.m_BusManager.Current!.Data.m_SchoolBuses.Select(b => $"{b.m_ID}:{b.m_Level}")), "7:4",
            "SchoolBusController: the saved bus 99 is not on the map; it is left out."),
        ["two boxes on one tile"] = new(BoxLayout.BoxObject, (r, _) => r["m_Boxs"]![1]!["m_TileBlock"] = r["m_Boxs"]![0]!["m_TileBlock"]!.DeepClone(),
            Boxes, "0 1 on 2 tiles, 2 views",
            "BoxController: box 1 is saved at"),
        ["two boxes with one id"] = new(BoxLayout.BoxObject, (r, _) => r["m_Boxs"]![1]!["m_ID"] = 0,
            Boxes, "0 2 on 2 tiles, 2 views",
            "BoxController: two saved boxes have the id 0; the second is box 2."),
        ["a box without a tile"] = new(BoxLayout.BoxObject, (r, _) => r["m_Boxs"]![1]!["m_TileBlock"] = null,
            Boxes, "0 1 on 2 tiles, 2 views",
            "BoxController: box 1 is saved without a tile; it stands near the base"),
        ["a level-999 stick at (40, 40)"] = new(BoxLayout.DynamiteObject, (r, _) => { r["m_Dynamite"]![0]!["m_Level"] = 999; r["m_Dynamite"]![0]!["m_vecIndex"] = Cell(40, 40); },
            Sticks, "1:30 on open floor below the gate, 2:3 on open floor below the gate",
            "DynamiteController: stick 1 is saved at level 999, outside 1 to 30; it is a stick of level 30.",
            "DynamiteManager: stick 1 is saved on cell (40, 40), where there is no free floor tile; it lies on the nearest one"),
        ["two sticks with one id"] = new(BoxLayout.DynamiteObject, (r, _) => r["m_Dynamite"]![1]!["m_ID"] = 1,
            Sticks, "1:2 on open floor below the gate, 3:3 on open floor below the gate",
            "DynamiteController: two saved sticks have the id 1; the second is stick 3."),
    };

    /// <summary>
    /// Only the names are handed to xUnit, and the test looks the case up again. A name is
    /// therefore both the dictionary key and the label of the test, and must be unique.
    /// </summary>
    public static TheoryData<string> Cases() => [.. s_cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_wrong_for_the_map_is_put_right_with_one_line_per_correction(string name)
    {
        var @case = s_cases[name];
        List<Vector2> floor;
        // The positions are copied into a list before the scene closes at the end of this
        // statement, so no query runs on a disposed board.
        using (var played = m_board.Start()) floor = [.. played.Map.tileBlocks.Where(t => t.IsActive && t.IsFree).Select(t => t.Vector())];
        // The record is read after that first scene has closed, so the damage is applied to
        // whatever its run and its closing left on disk.
        var record = m_board.Record(@case.Entry);
        @case.Damage(record, floor);
        m_board.Write(@case.Entry, record);
        // Capturing starts only now, so lines from the undamaged start are not counted.
        using var log = Log.Capture();

        using var level = m_board.Start();

        Assert.Equal(@case.Expected, @case.Look(level));
        var lines = RecordLines.Of(log);
        // The count catches corrections nobody expected, and the loop below then requires each
        // expected beginning to match exactly one line.
        Assert.Equal(@case.Lines.Length, lines.Count);
        foreach (var expected in @case.Lines) Assert.Single(lines, l => l.StartsWith(expected, StringComparison.Ordinal));
        // Holds for every case, whatever was damaged: as many different tiles as thieves, so no
        // two thieves share one.
        Assert.Equal(level.Thieves.m_ListThiefView.Count, level.Thieves.m_ListThiefView.Select(v => v.Thief.m_Tile!.GetIndex()).Distinct().Count());
    }

    /// <summary>
    /// Only the position inside the tile is overwritten; the tile's other members keep their saved
    /// values. The path has to exist in the record, or the call throws.
    /// </summary>
    private static void Move(JObject record, string tile, float x, float y) => record.SelectToken(tile)!["m_vecPos"] = new JObject { ["x"] = x, ["y"] = y };

    /// <summary>
    /// A stick's cell is written with three coordinates, unlike the two of a thief's tile position.
    /// </summary>
    private static JObject Cell(int x, int y) => new() { ["x"] = x, ["y"] = y, ["z"] = 0 };

    private static void AddCopy(JToken list, int index, string member, int id)
    {
        // The indexer hands out the element itself, so without the clone the new id would be
        // written into the original entry too.
        var copy = list[index]!.DeepClone();
        copy[member] = id;
        ((JArray)list).Add(copy);
    }

    /// <summary><paramref name="count"/> thieves of levels 0 to 4 in turn, each on a free tile of its own while the floor lasts.</summary>
    private static void Crowd(JObject record, IReadOnlyList<Vector2> floor, int count)
    {
        var thieves = new JArray();
        // The first saved thief is the pattern for all, so members not set below are the same in
        // the whole crowd.
        var first = record["m_Thief"]![0]!;
        for (var i = 0; i < count; i++)
        {
            var thief = first.DeepClone();
            thief["m_ID"] = i + 1;
            thief["m_Level"] = i % 5;
            // The cloned attack power belongs to the pattern's level, so it is set again to match
            // the new one.
            thief["m_PowerAttack"] = global::Board.Thieves.Thief.PowerOf(i % 5);
            // The floor is dealt out from the far end: of 12 thieves the first gets floor[11] and
            // the last floor[0]. When there are more thieves than tiles the remainder wraps round,
            // and some thieves are saved on the same tile.
            var at = floor[(count - 1 - i) % floor.Count];
            thief["m_Tile"]!["m_vecPos"] = new JObject { ["x"] = at.X, ["y"] = at.Y };
            thieves.Add(thief);
        }
        record["m_Thief"] = thieves;
        // The record's own id is raised to the highest one given out, 63 for a crowd of 63.
        record["m_ID"] = count;
    }

    /// <summary>
    /// Sorted by id, so the text does not depend on the order in which the views were made. A thief
    /// of id 3 and level 2 reads "3:2".
    /// </summary>
    private static string Thieves(LevelScene level) =>
        string.Join(" ", level.Thieves.m_ListThiefView.Select(v => v.Thief).OrderBy(t => t.m_ID).Select(t => $"{t.m_ID}:{t.m_Level}"));

    /// <summary>Where a thief stands: on a tile of the open floor below the gate, or where it should not.</summary>
    private static string Stands(LevelScene level, int id) =>
        level.Thieves.m_ListThiefView.Find(v => v.Thief.m_ID == id)?.Thief.m_Tile is { } tile ? $"thief {id} {Where(tile)}" : $"thief {id} nowhere";

    /// <summary>
    /// Row 8 is the last that passes. A closed tile, one from row 9 up, or no tile at all gives a
    /// text that matches no expected one, so the failure message shows where the object ended up.
    /// </summary>
    private static string Where(TileBlock tile) =>
        tile is { IsActive: true } && tile.GetIndex().Y < GateRow ? "on open floor below the gate" : $"on {tile}";

    /// <summary>
    /// Level, health and state go into one text, so a correction that repairs one value and spoils
    /// another is caught.
    /// </summary>
    private static string Object(LevelScene level, int id) =>
        level.Safes.Data.Find(id) is { } safe
            ? $"{id}: level {Number(safe.Level)}, {Number(safe.Health)} of {Number(safe.MaxHealth)}, {(safe.IsDead ? "fallen" : "standing")}"
            : $"{id}: none";

    private static string Boxes(LevelScene level)
    {
        var boxes = level.Manager.m_BoxManager.Current!;
        // Counting different tiles shows up boxes left on top of each other: two on one tile would
        // read "on 1 tiles". The views are counted apart, as a box could be restored in the data
        // without getting one.
        var tiles = boxes.Data.m_Boxs.Select(b => b.Tile!.GetIndex()).Distinct().Count();
        return $"{string.Join(" ", boxes.Data.m_Boxs.Select(b => b.ID))} on {tiles} tiles, {boxes.BoxViews.Count} views";
    }

    private static string Sticks(LevelScene level)
    {
        var sticks = level.Manager.m_DynamiteManager.Controller!;
        // The tile is looked up from the cell in the stick's data, so this checks the corrected
        // record and not where the stick is drawn.
        return string.Join(", ", sticks.Data.m_Dynamite.Select(d => $"{d.ID}:{d.Level} {Where(level.Map.FindTile(d.Index)!)}"));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine. A value that was once a
    /// float shows its full double digits, which is why a level of 3.4 reads 3.4000000953674316 in
    /// the cases.
    /// </summary>
    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
