/*
 * Pins down the rules of dynamite sticks on a map: damage by level, the limit of four, saving,
 * unlocking, merging, spawning and dragging. The plain record tests work on Dynamite and
 * DynamiteData alone, while the others build a DynamiteBoard, a headless world that supplies the
 * manager, controller, drag handler and tiles. Those tests put sticks on cells, call the manager
 * or controller directly, then read the result back from the controller's data and the tile flags.
 * Tests that go through the manager call its Init first, because that is where the main game or
 * event unlock is decided.
 */
using System.Numerics;
using Core;
using Data.Repository;
using JsonDataManager;
using LevelObjects.DynamiteSticks;
using Newtonsoft.Json;
using Record = LevelObjects.DynamiteSticks.Dynamite;

namespace Game.Tests.LevelObjects.DynamiteSticks;

public class DynamiteTests
{
    /// <summary>
    /// Level 1 deals 150 × 300 = 45000, and the per-second part grows by 2.05 a level: 307.5,
    /// 630.375, 1292.26875. Level 0 deals the same as level 1 instead of falling below it.
    /// </summary>
    [Theory]
    [InlineData(0, 45000.0)]
    [InlineData(1, 45000.0)]
    [InlineData(2, 92250.0)]
    [InlineData(3, 630.375 * 300)]
    [InlineData(4, 1292.26875 * 300)]
    public void A_stick_deals_three_hundred_seconds_of_a_thief_of_its_level(int level, double damage) =>
        Assert.Equal(damage, new Record(1, level).Damage, 6);

    /// <summary>
    /// IsMax reads against its name: it is true while one more stick still fits. An unlocked record
    /// with 3 sticks gives true, with 4 or 5 false, and a locked one gives false even when empty.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, false)]
    [InlineData(false, 0, false)]
    public void One_more_stick_fits_only_while_unlocked_and_below_four(bool open, int count, bool fits)
    {
        var data = new DynamiteData();
        if (open) data.Activated();
        for (var i = 0; i < count; i++) data.Add(new Record(i + 1, 1));
        Assert.Equal(fits, data.IsMax);
    }

    [Fact]
    public void The_record_comes_back_with_its_stored_damage_and_writes_the_limit_without_reading_it()
    {
        var data = new DynamiteData { m_ID = 2 };
        data.Activated();
        // The stored 1234 differs on purpose from the 189112.5 that level 3 would give by formula,
        // so reading 1234 back proves the saved damage wins over a recalculated one.
        var stick = new Record(2, 3, new Engine.Mathematics.Vector3Int(4, 1, 0)) { m_Damage = 1234 };
        data.Add(stick);
        var json = JsonConvert.SerializeObject(data, JsonSettings.RecordSettings());
        Assert.Contains("\"MAX\": 4", json);
        Assert.DoesNotContain("TIME_ATTACK", json);

        // The replacement matches the exact text, spacing included, that was asserted above;
        // otherwise it would silently change nothing. After reading 99, the record must still
        // write 4, so the limit in a save has no effect.
        var back = BaseData.DeserializeFromJson<DynamiteData>(json.Replace("\"MAX\": 4", "\"MAX\": 99"))!;

        var read = Assert.Single(back.m_Dynamite);
        Assert.Equal((2, 3, 1234.0, new Engine.Mathematics.Vector3Int(4, 1, 0)), (read.ID, read.Level, read.Damage, read.Index));
        Assert.True(back.IsOpen);
        Assert.Contains("\"MAX\": 4", JsonConvert.SerializeObject(back, JsonSettings.RecordSettings()));
    }

    /// <summary>
    /// Ids go up by one per stick: the two placed here get 1 and 2, and the merged one gets 3
    /// rather than reusing either. The argument order of Upgrade matters, since the result takes
    /// the cell of the second stick, (2, 1).
    /// </summary>
    [Fact]
    public void The_first_stick_has_id_one_and_two_of_level_three_merge_into_level_four_on_the_cell_dropped_onto()
    {
        using var board = new DynamiteBoard();
        var dragged = board.Put(3, 0, 0);
        var partner = board.Put(3, 2, 1);
        Assert.Equal("Dynamite_1_3", dragged.SceneObject.Name);

        board.Controller.Upgrade(dragged, partner);
        board.Headless.Step();

        var merged = Assert.Single(board.Controller.Data.m_Dynamite);
        Assert.Equal((3, 4, new Engine.Mathematics.Vector3Int(2, 1, 0)), (merged.ID, merged.Level, merged.Index));
        Assert.Equal(300 * 1292.26875, merged.Damage, 6);
        Assert.Single(board.Controller.m_List);
        Assert.True(dragged.SceneObject.IsDestroyed && partner.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// One board passes through both moments in order. At level 6 Init leaves the record locked and
    /// the later Activated call opens it; at level 7 Init already opens it.
    /// </summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(7, true, true)]
    public void The_main_game_unlocks_from_level_seven_at_the_start_and_from_six_on_a_gate_boost(int level, bool atStart, bool onBoost)
    {
        using var board = new DynamiteBoard(level);
        board.Manager.Init();
        Assert.Equal(atStart, board.Controller.Data.IsOpen);
        board.Manager.Activated();
        Assert.Equal(onBoost, board.Controller.Data.IsOpen);
    }

    [Fact]
    public void An_event_unlocks_at_any_level_but_making_dynamite_still_needs_main_game_level_six()
    {
        using var board = new DynamiteBoard(level: 3);
        // The board's own controller is made the event controller, so the unlock done by Init in
        // event mode shows up in the same Data the test reads.
        board.Manager.m_Event = board.Controller;
        Repository.GetEvent = StateType.Museum;
        board.Manager.Init();

        Assert.True(board.Controller.Data.IsOpen);
        Assert.False(board.Manager.IsCreate());
    }

    /// <summary>
    /// With ThiefMaxLevel 3 the spawned stick is level 4, one above it. Four sticks then fill row
    /// 0, and the fifth spawn must leave its tile free as well as the count at 4.
    /// </summary>
    [Fact]
    public void A_box_stick_takes_the_strongest_thiefs_level_and_a_full_board_yields_nothing()
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        board.ThiefMaxLevel = 3;
        board.Manager.Spawn(board.At(0, 0));
        Assert.Equal(4, board.Controller.Data.m_Dynamite[0].Level);
        Assert.True(board.At(0, 0).IsDynamite);

        for (var x = 1; x < 4; x++) board.Manager.Spawn(board.At(x, 0));
        board.Manager.Spawn(board.At(5, 2));

        Assert.Equal(4, board.Controller.Data.Count);
        Assert.True(board.At(5, 2).IsFree);
    }

    /// <summary>
    /// With ThiefMaxLevel 2, typing 0 gives level 3, the same one-above level a box stick gets.
    /// Typing -5 ends at 1, and a million ends at TesterMaxLevel.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 1)]
    [InlineData(1_000_000, DynamiteManager.TesterMaxLevel)]
    public void The_testers_stick_is_kept_between_level_one_and_the_cap(int typed, int level)
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        board.ThiefMaxLevel = 2;
        board.Manager.Spawn(typed);
        Assert.Equal(level, Assert.Single(board.Controller.Data.m_Dynamite).Level);
    }

    [Fact]
    public void Freeing_the_tile_of_an_unknown_stick_changes_nothing()
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        var stick = board.Put(1, 1, 1);

        // Id 99 belongs to no stick, so the call must neither throw nor touch the occupied tile.
        // The second call, with the real id, shows that the same tile can be freed.
        board.Manager.TileReset(99);
        Assert.True(board.At(1, 1).IsDynamite);
        board.Manager.TileReset(stick.ID);
        Assert.True(board.At(1, 1).IsFree);
    }

    [Fact]
    public void Two_sticks_on_one_cell_after_a_drop_are_parted_and_the_new_tile_is_marked_dynamite()
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        // Both sticks are placed on (2, 1) with different levels, 1 and 2, so the drop has to be
        // settled by moving one of them rather than by merging.
        var first = board.Put(1, 2, 1);
        var second = board.Put(2, 2, 1);

        board.Manager.EndDrag(second, board.At(2, 1));

        var moved = board.Controller.Find(second.ID)!;
        Assert.NotEqual(board.Controller.Find(first.ID)!.Index, moved.Index);
        Assert.True(board.Tile(moved.Index)!.IsDynamite);
    }

    [Fact]
    public void Passing_over_a_stick_of_another_level_pushes_it_aside_and_moving_on_brings_it_back()
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        var dragged = board.Put(2, 0, 0);
        var other = board.Put(3, 2, 1);
        // This stick shares the dragged one's level, 2, and so must stay put when passed over,
        // unlike the level 3 stick, which makes room and returns once the drag moves to another
        // tile.
        var equal = board.Put(2, 4, 1);

        board.Manager.Offset(dragged, board.At(2, 1));
        var pushedTo = board.Controller.Find(other.ID)!.Index;
        Assert.NotEqual(board.At(2, 1).GetIndex(), pushedTo);
        Assert.True(other.IsOffset && board.At(2, 1).IsFree && board.Tile(pushedTo)!.IsDynamite);

        board.Manager.Offset(dragged, board.At(4, 1));
        Assert.Equal(board.At(2, 1).GetIndex(), board.Controller.Find(other.ID)!.Index);
        Assert.False(other.IsOffset);
        Assert.Equal(board.At(4, 1).GetIndex(), board.Controller.Find(equal.ID)!.Index);
        Assert.False(equal.IsOffset);
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.05f, true)]
    public void The_drop_marker_shows_only_once_the_stick_is_off_its_landing_tile(float offset, bool shown)
    {
        using var board = new DynamiteBoard();
        board.Manager.Init();
        var stick = board.Put(1, 0, 0);
        // Starts as null so that a callback that never fires fails the false case too. The limit
        // lies between the two offsets: exactly 1.0 from the landing tile still hides the marker,
        // 1.05 shows it.
        bool? marker = null;
        board.Manager.OnMarkerTile = (_, on) => marker = on;
        board.Drag.StartDrag(stick);
        board.Drag.m_Tile = board.At(0, 0);
        stick.SetPositionDrag(board.At(0, 0).Vector() + new Vector2(offset, 0f));

        board.Drag.DragMarker(true);

        Assert.Equal(shown, marker);
    }
}
