using System.Globalization;
using Board.Safes;
using Engine.Diagnostics;
using Level;
using LevelObjects;
using LevelObjects.Boxes;
using LevelObjects.Gates;
using Rewards.Chests;

namespace Game.Tests.Level;

/// <summary>
/// A played vault whose save holds one damaged board record: the record is read entry by entry, so a bad entry of a
/// list is left out with one line naming it, a bad field takes its sound value with one line, and the rest is kept.
/// </summary>
public sealed class BoardRecordReadingTests : IDisposable
{
    private readonly PlayedBoard m_board = new();

    public void Dispose() => m_board.Dispose();

    /// <summary>What a row looks at on the started board.</summary>
    private static readonly Dictionary<string, Func<LevelScene, string>> s_looks = new()
    {
        ["thieves"] = level => string.Join(" ", level.Thieves.m_ListThiefView.Select(v => v.Thief).OrderBy(t => t.m_ID).Select(t => $"{t.m_ID}:{t.m_Level}:{Number(t.m_PowerAttack)}")),
        ["thief counters"] = level => $"{level.Thieves.Data.m_ID} {level.Thieves.Data.m_Level} {level.Thieves.Data.m_Index} {level.Thieves.Data.m_CountBoughtThief} {level.Thieves.m_ListThiefView.Count}",
        ["objects"] = level => string.Join(" ", level.Safes.Data.m_Safe.Where(s => !s.IsDead).Select(s => $"{s.ID}:{s.Level.ToString("0.#", CultureInfo.InvariantCulture)}")),
        ["object 3"] = level => level.Safes.Data.Find(3) is { } safe ? $"{Number(safe.Level)} {Number(safe.Health / safe.MaxHealth)}" : "none",
        ["bus"] = level => string.Join(" ", level.Manager.m_BusManager.Current!.Data.m_SchoolBuses.Select(b => $"{b.m_ID}:{b.m_Level}:{Number(b.m_TimeMine)}")),
        ["base"] = level => level.Manager.m_BaseManager.Current!.Base is { } bas ? $"{bas.Level} {bas.Income}" : "none",
        ["gates"] = level => string.Join(" ", level.Manager.m_GateManager.Current!.Data.m_Gates.Select(g => $"{g.ID}:{g.CountOpen}")),
        ["boxes"] = level => string.Join(" ", level.Manager.m_BoxManager.Current!.Data.m_Boxs.Select(b => $"{b.ID}:{b.GetType().Name}:{b.IsReward}")) + $" views {level.Manager.m_BoxManager.Current.BoxViews.Count}",
        ["sticks"] = level => string.Join(" ", level.Manager.m_DynamiteManager.Controller!.Data.m_Dynamite.Select(d => $"{d.ID}:{d.Level}:{Number(d.Damage)}")),
        ["drop lists"] = level => string.Join(" ", level.Manager.m_LootBoxManager.m_LootBox!.Data.m_DropLists.Select(l => $"{l.ChestType}:{l.Count}")),
    };

    public static TheoryData<string, string, string, string, string, string> BadFieldsAndEntries() => new()
    {
        // The thieves: ids 1 to 3 at levels 1 to 3 on the board, five bought at the purchase level 0.
        { BoardLayout.ThiefObject, "m_Thief[0].m_Level", "NaN", "thieves", "1:1:307.5 2:2:630.375 3:3:1292.26875", "'m_Thief[0].m_Level' of ThiefBigData does not read" },
        { BoardLayout.ThiefObject, "m_Thief[0].m_Level", "\"abc\"", "thieves", "1:1:307.5 2:2:630.375 3:3:1292.26875", "'m_Thief[0].m_Level' of ThiefBigData does not read" },
        { BoardLayout.ThiefObject, "m_Thief[1]", "7", "thieves", "1:1:307.5 3:3:1292.26875", "'m_Thief[1]' of ThiefBigData does not read" },
        { BoardLayout.ThiefObject, "m_CountBoughtThief", "\"abc\"", "thief counters", "4 0 5 0 3", "'m_CountBoughtThief' of ThiefBigData does not read" },
        { BoardLayout.ThiefObject, "m_CountBoughtThief", "2147483647", "thief counters", "4 0 5 0 3", "'m_CountBoughtThief' of ThiefBigData is 2147483647, outside 0 to 499" },
        // The objects: plain safes 0 to 2 at level 2 and 3 to 5 at level 3, the finish safe 6, the bus 7 and the gate 8;
        // an object without a record had fallen. The bus stands at level 4 with the map's 8 s cycle, the base at level 3.
        { BoardLayout.SafeObject, "m_Safe[3].m_Level", "\"abc\"", "object 3", "3.4000000953674316 1", "'m_Safe[3].m_Level' of SafeData does not read" },
        { BoardLayout.SafeObject, "m_Safe[4]", "[1]", "objects", "0:2.4 1:2.4 2:2.4 3:3.4 5:3.4 6:4.4 7:2.4 8:3.4", "'m_Safe[4]' of SafeData does not read" },
        { BoardLayout.SafeObject, "m_Safe[3].m_ID", "\"x\"", "objects", "0:2.4 1:2.4 2:2.4 4:3.4 5:3.4 6:4.4 7:2.4 8:3.4", "'m_Safe[3]' of SafeData has no id; the entry is left out" },
        { LevelObjectsLayout.BusObject, "m_SchoolBuses[0].m_Level", "\"abc\"", "bus", "7:1:8", "'m_SchoolBuses[0].m_Level' of SchoolBusData does not read" },
        { LevelObjectsLayout.BusObject, "m_SchoolBuses[0].m_TimeMine", "\"x\"", "bus", "7:4:8", "'m_SchoolBuses[0].m_TimeMine' of SchoolBusData does not read" },
        { LevelObjectsLayout.BaseObject, "m_Base.m_Level", "\"abc\"", "base", "1 5", "'m_Base.m_Level' of BasData does not read" },
        { LevelObjectsLayout.BaseObject, "m_Base.m_Income", "\"NaN\"", "base", "3 15", "'m_Base.m_Income' of BasData is \"NaN\", not a whole number" },
        { GateLayout.GateObject, "m_Gates[1].m_CountOpen", "\"x\"", "gates", "6:1 8:1", "'m_Gates[1].m_CountOpen' of GateData does not read" },
        // The boxes: the thief box 0 and the coin box 1.
        { BoxLayout.BoxObject, "m_Boxs[0].m_IsReward", "\"x\"", "boxes", "0:BoxThief:False 1:BoxSecret:False views 2", "'m_Boxs[0].m_IsReward' of BoxBigData does not read" },
        { BoxLayout.BoxObject, "m_Boxs[0].m_ID", "\"x\"", "boxes", "2:BoxThief:False 1:BoxSecret:False views 2", "'m_Boxs[0].m_ID' of BoxBigData does not read" },
        { BoxLayout.BoxObject, "m_Boxs[1]", "\"a box\"", "boxes", "0:BoxThief:False views 1", "'m_Boxs[1]' of BoxBigData does not read" },
        { BoxLayout.BoxObject, "m_Boxs[0].m_Thief", "null", "boxes", "1:BoxSecret:False views 1", "'m_Boxs[0]' of BoxBigData holds no thief; the entry is left out" },
        // The sticks: 1 at level 2 and 2 at level 3.
        { BoxLayout.DynamiteObject, "m_Dynamite[0].m_Level", "\"abc\"", "sticks", "1:2:92250 2:3:189112.5", "'m_Dynamite[0].m_Level' of DynamiteData does not read" },
        { BoxLayout.DynamiteObject, "m_Dynamite[1]", "\"x\"", "sticks", "1:2:92250", "'m_Dynamite[1]' of DynamiteData does not read" },
        // The chests' drop lists, one per chest of the main game: a list left out is made anew from its chest.
        { RewardsLayout.LootboxObject, "m_DropLists[0].m_List[1]", "\"abc\"", "drop lists", "Chest0:79 Chest1:80 Chest2:80 Chest3:80 Chest4:80 Chest5:80", "'m_DropLists[0].m_List[1]' of LootData does not read" },
        { RewardsLayout.LootboxObject, "m_DropLists[0].m_ChestType", "\"x\"", "drop lists", "Chest1:80 Chest2:80 Chest3:80 Chest4:80 Chest5:80 Chest0:80", "'m_DropLists[0]' of LootData names no chest; the entry is left out" },
    };

    [Theory]
    [MemberData(nameof(BadFieldsAndEntries))]
    public void A_bad_entry_is_left_out_and_a_bad_field_takes_its_sound_value_with_one_line_and_the_rest_stays(
        string entry, string path, string json, string look, string expected, string logged)
    {
        m_board.Damage(entry, path, json);
        using var log = Log.Capture();

        using var level = m_board.Start();

        Assert.Equal(expected, s_looks[look](level));
        Assert.Contains(logged, Assert.Single(RecordLines.Of(log)), StringComparison.Ordinal);
    }

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
