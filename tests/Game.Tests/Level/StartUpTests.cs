/*
 * Starts real levels through LevelScene and checks what the start restores from a save and what
 * the scene's end takes down. The restore tests open a scene on the test's folder, change the
 * board, let the using block dispose that scene, and then open a second one on the same folder.
 * Whatever the second scene shows must therefore have come through the save on disk. Tests that
 * need no restart use a single scene, and drive its managers directly by raising their delegates
 * or calling their methods.
 */
using Board.Map;
using Board.Safes;
using Core;
using Currency;
using Engine.Mathematics;
using Game.Tests.Support;
using Level;
using LevelObjects.Buses;
using LevelObjects.Gates;
using Newtonsoft.Json.Linq;
using Rewards;

namespace Game.Tests.Level;

/// <summary>The level start on a saved game: what comes back where, and which connections exist when.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own folder, and
    /// no save reaches another test.
    /// </summary>
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    /// <summary>
    /// This property hides the helper class of the same name, which is why the helper is reached as
    /// Support.SaveFile below.
    /// </summary>
    private string SaveFile => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    [Fact]
    public void A_map_safe_missing_from_the_saved_safes_is_gone_and_its_tile_is_free()
    {
        int id;
        Vector3Int cell;
        using (var first = new LevelScene(m_folder))
        {
            // The safe's ID and cell are copied out because the scene they belong to is gone when
            // they are checked again.
            var safe = first.Standing(SafeType.Safe)[1];
            (id, cell) = (safe.ID, safe.VecIndex);
            Assert.True(first.Map.FindTile(cell)!.IsSafe);
        }
        // The save is read only after the first scene has been disposed, and rewritten before the
        // second one opens it.
        var entries = Support.SaveFile.Entries(SaveFile);
        var record = Support.SaveFile.Record(SaveFile, BoardLayout.SafeObject);
        var safes = (JArray)record["m_Safe"]!;
        // Single fails the test unless exactly one saved safe has this ID. Remove detaches it from
        // the array inside record, so record.ToString() below already lacks it.
        safes.Single(s => (int)s["m_ID"]! == id).Remove();
        // Only the safes' record is encoded anew; the others go back in their raw form and order,
        // so the missing safe is the one difference the next start meets.
        Support.SaveFile.Write(SaveFile, entries
            .Select(e => (e.Name, e.Name == BoardLayout.SafeObject ? Support.SaveFile.Encode(record.ToString()) : e.Raw))
            .ToArray());

        using var again = new LevelScene(m_folder);

        // An entry with this ID may still exist, provided it is dead.
        Assert.DoesNotContain(again.Safes.Data.m_Safe, s => s.ID == id && !s.IsDead);
        Assert.True(again.Map.FindTile(cell)!.IsFree);
        // The other standing safes must still hold their tiles, so freeing the one cell may not
        // clear its neighbours.
        Assert.All(again.Standing(SafeType.Safe), s => Assert.True(again.Map.FindTile(s.VecIndex)!.IsSafe));
    }

    [Fact]
    public void A_saved_box_on_a_pickups_tile_comes_back_beside_it_and_the_pickup_keeps_its_tile()
    {
        Vector3Int shared;
        using (var first = new LevelScene(m_folder))
        {
            var manager = first.Manager;
            var tile = manager.m_ManagerMap!.FindTileSpawn()!;
            shared = tile.GetIndex();
            var position = new System.Numerics.Vector3(tile.Vector(), 0f);
            manager.m_CurrencyManager!.CreateCurrency(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "40") }, position, shared);
            Assert.True(tile.IsCurrency);
            // The thief is created on the pickup's own tile and the box is made from that thief,
            // which is how box and pickup come to claim the same cell in the save.
            manager.m_BoxManager!.CreateBox(manager.m_ThiefManager!.CreateThief(tile, true, false)!);
        }

        using var again = new LevelScene(m_folder);

        var box = again.Manager.m_BoxManager!.Current!.Data.m_Boxs.Single();
        Assert.NotEqual(shared, box.Tile!.GetIndex());
        Assert.True(box.Tile.IsLocked);
        Assert.True(again.Map.FindTile(shared)!.IsCurrency);
    }

    [Fact]
    public void A_collected_pickup_frees_its_tile_only_while_the_tile_still_holds_it()
    {
        using var level = new LevelScene();
        var manager = level.Manager;
        var pickups = manager.m_CurrencyManager!;
        var tiles = level.Map.tileBlocks.FindAll(t => t.IsActive && t.IsFree).Take(2).ToList();
        foreach (var tile in tiles)
            pickups.CreateCurrency(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "40") }, new System.Numerics.Vector3(tile.Vector(), 0f), tile.GetIndex());
        Assert.All(tiles, t => Assert.True(t.IsCurrency));
        // A thief has come to stand on the second pickup's tile.
        tiles[1].SetTileType(TileType.thief);

        // Both pickups are collected the same way; only the tile's present type decides whether it
        // becomes free, so the thief's tile must stay as it is.
        foreach (var tile in tiles) manager.TileCurrency(tile.Vector());

        Assert.Equal((TileType.free, TileType.thief), (tiles[0].GetTileType(), tiles[1].GetTileType()));
    }

    [Fact]
    public void A_gates_boost_raises_the_limit_and_divides_the_price_once_and_the_thief_record_keeps_it()
    {
        var config = new CheckpointConfig { m_Limit = 1, m_Discount = 2 };
        string before;
        using (var first = new LevelScene(m_folder))
        {
            var thieves = first.Manager.m_ThiefManager!;
            before = thieves.GetPrice;
            first.Manager.m_GateManager!.OnApplyBoost!(config);
            Assert.Equal((11, 2), (thieves.MAX_THIEF, thieves.ThiefDiscount));
            // The price is compared with the one read before the boost, divided by 2 once; a
            // second division would give a quarter.
            Assert.Equal(BigIntegerFormatter.Divide(before, 2d), thieves.GetPrice);
        }

        using var again = new LevelScene(m_folder);

        // No boost is applied in this scene, so both values come from the save. Applying the boost
        // again on load would raise the limit past 11 and double the discount to 4.
        Assert.Equal((11, 2), (again.Manager.m_ThiefManager!.MAX_THIEF, again.Manager.m_ThiefManager.ThiefDiscount));
        Assert.Equal("0/11", again.Manager.StringCountThief());
    }

    [Fact]
    public void Gate_discounts_multiply_up_to_the_largest_int_and_never_turn_the_price_back_to_full()
    {
        using var level = new LevelScene(m_folder);
        var thieves = level.Manager.m_ThiefManager!;
        // Half of int.MaxValue is 1073741823, and times 4 that is 4294967292, beyond the int
        // range. Unchecked int arithmetic would wrap it to -4; the discount must stop at
        // 2147483647 instead.
        thieves.ThiefDiscount = int.MaxValue / 2;

        level.Manager.m_GateManager!.OnApplyBoost!(new CheckpointConfig { m_Discount = 4 });

        Assert.Equal(int.MaxValue, thieves.ThiefDiscount);
        // Even under the largest divisor the price stays at 1 and does not reach 0.
        Assert.Equal("1", thieves.GetPrice);
    }

    [Fact]
    public void The_scene_ending_takes_every_connection_back()
    {
        // The scene is disposed by hand in the middle of the test, so the managers are kept in
        // locals to be inspected afterwards.
        var level = new LevelScene();
        var manager = level.Manager;
        var map = manager.m_ManagerMap!;
        var boxes = manager.m_BoxManager!;
        var thieves = manager.m_ThiefManager!;
        var cards = manager.m_CardsManager;
        var buses = manager.m_BusManager;
        var bus = buses.Current!.Data.m_SchoolBuses[0];
        // These checks show that the connections exist while the scene runs; without them the null
        // checks after disposal would also pass for delegates that were never set.
        Assert.NotNull(map.OnFindSafe);
        Assert.NotNull(boxes.OnTimeIsOver);
        Assert.NotNull(global::Services.AnalyticHandler.OnIncome);
        Assert.Equal("0", Property("thief"));

        level.Dispose();

        Assert.Null(map.OnFindSafe);
        Assert.Null(map.OnStopAttack);
        Assert.Null(boxes.OnTimeIsOver);
        Assert.Null(boxes.OnGetCountRemainingThieves);
        Assert.Null(thieves.OnMoveOffset);
        Assert.Null(manager.m_DynamiteManager!.OnBang);
        Assert.Null(manager.m_SafeManager!.OnRemove);
        // This delegate is static and outlives the scene, so a handler left here would keep the
        // ended level reachable and be called during the next one.
        Assert.Null(global::Services.AnalyticHandler.OnIncome);
        Assert.Equal("", Property("thief"));
        Assert.Null(cards.OnCardWasChanged);
        Assert.Null(cards.OnCrystalSpent);
        Assert.Null(cards.OnBusBonus);
        Assert.Null(buses.OnShowAutoGenerator);
        Assert.Null(buses.OnRebalance);
        Assert.Null(bus.OnRedyToAuto);
        Assert.All(cards.Collection!.Cards.OfType<global::Rewards.Cards.BusCard>(), c => Assert.Null(c.OnAutomate));
    }

    /// <summary>A user property as the next analytics report would carry it.</summary>
    private static string Property(string name) => global::Services.AnalyticHandler.UserProperties().Properties.Single(p => p.Key == name).Value;

    [Fact]
    public void A_bus_broken_open_is_offered_activation_once_the_bus_lesson_is_taught_until_it_is_activated_and_never_again()
    {
        using var level = new LevelScene();
        var buses = level.Manager.m_BusManager!;
        var view = level.Headless.World.FindObjectsOfType<SafeViewBus>()[0];
        // The bus is broken open but not yet activated: m_IsUnlock is set here, while m_IsOpen is
        // what the activation must set.
        buses.Current!.GetSchoolBus(view.ID)!.m_IsUnlock = true;
        var opened = 0;
        buses.OnBusOpen += (_, _) => opened++;
        var asked = 0;
        buses.OnActivatePopup += (_, _, _) => asked++;
        // The lesson is put back to untaught, so the first call must ask nothing; ActivatedBuss
        // then lifts that block for the two calls that follow.
        global::Tutorial.TutorialController.Instance!.Data.IsCompletedBuss = false;
        buses.ShowActivationPopup(view, true);
        Assert.Equal(0, asked);
        global::Tutorial.TutorialController.ActivatedBuss();

        // The bus holds no chest: the offer activates it at once.
        buses.ShowActivationPopup(view, true);
        // The bus is already open by now, so this repeated call must leave the opened count at 1.
        buses.ShowActivationPopup(view, true);

        Assert.Equal(1, opened);
        Assert.True(buses.Current.GetSchoolBus(view.ID)!.m_IsOpen);
    }

    [Fact]
    public void A_level_part_left_out_fails_the_building_of_the_scene_with_its_name()
    {
        // A complete level is built only to supply real parts for the other arguments, so the null
        // one is the sole reason for the constructor to throw.
        using var level = new LevelScene(m_folder);
        var manager = level.Manager;

        var error = Assert.Throws<ArgumentNullException>(() => new LevelParts(
            manager.m_Drag, manager.m_Interface, manager.m_ManagerMarkTile, manager.m_ManagerMap, manager.m_SafeManager,
            manager.m_ThiefManager, manager.m_BoxManager, manager.m_CurrencyManager, manager.m_BusManager, manager.m_CardsManager,
            manager.m_LootBoxManager, manager.m_BaseManager, manager.m_GateManager, manager.m_ManagerAddCurrency,
            manager.m_ManagerFlyCurrency, dynamite: null!, manager.m_SpeedTimeManager, manager.m_TimerController, manager.m_EventController,
            manager.m_PushService, manager.m_ShopParts, manager.m_FreeBoxManager, manager.m_RewardSecretBoxManager, manager.m_ManagerRoulette));

        // ParamName is the name of the constructor's parameter, so renaming that parameter means
        // changing both this string and the named argument above.
        Assert.Equal("dynamite", error.ParamName);
        Assert.Contains(nameof(global::LevelObjects.DynamiteSticks.DynamiteManager), error.Message, StringComparison.Ordinal);
    }
}
