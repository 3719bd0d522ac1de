/*
 * Covers the gates between map sections: when they open, which boost they grant, and how their
 * record is saved and restored. A GateFixture builds a real map and hands its gate views to a
 * GateManager, and OpenBuses stands for the number of opened buses. The usual path is Remove on a
 * view, which cracks its safe and shows the button, then Activate, which asks for the gate to
 * open. Results are read from the controller's record, the view, the Unlocked and Boosts lists and
 * the captured log.
 */
using Engine.Diagnostics;
using Game.Tests.Board;
using JsonDataManager;
using LevelObjects.Gates;
using Newtonsoft.Json;

namespace Game.Tests.LevelObjects.Gates;

public class GateTests
{
    /// <summary>
    /// A barrier that is still a child but already marked destroyed counts as gone.
    /// </summary>
    private static bool HasBarrier(SafeViewGateStandart view) => view.SceneObject.Children.Any(c => c.Name == "Barrier" && !c.IsDestroyed);

    private static bool ButtonShown(SafeViewGate view) => view.m_Button!.SceneObject.ActiveSelf;

    /// <summary>
    /// The gate in TwoBuses needs both buses below it, so 1 is refused and 2 opens it. The first
    /// gate of TwoGates needs none, so a count of 0 is already enough.
    /// </summary>
    [Theory]
    // map, opened buses → the gate opens
    [InlineData(GateFixture.TwoBuses, 1, false)]
    [InlineData(GateFixture.TwoBuses, 2, true)]
    [InlineData(BoardMaps.TwoGates, 0, true)]
    public void A_cracked_gate_opens_on_confirmation_only_when_the_buses_below_it_are_open(string map, int openBuses, bool opens)
    {
        using var game = new GateFixture().Start(map).ListenForBoosts();
        var view = game.Views.OfType<SafeViewGateStandart>().OrderBy(v => v.ID).First();
        var gate = game.Controller.Data.Find(view.ID)!;
        view.Remove();
        Assert.True(ButtonShown(view));
        Assert.False(view.m_ClickArea!.SceneObject.ActiveSelf);
        game.OpenBuses = openBuses;

        // Capture starts after Remove, so the log holds only what Activate and the step write. A
        // refusal must leave its one message and keep barrier and button; an opening must leave
        // neither and unlock the section once.
        using var log = Log.Capture();
        view.Activate();
        game.Headless.Step();

        Assert.Equal(opens, gate.IsOpen);
        Assert.Equal(!opens, HasBarrier(view));
        Assert.Equal(!opens, ButtonShown(view));
        Assert.Equal(opens ? [(gate.ID, gate.GetVector())] : [], game.Unlocked);
        Assert.Equal(opens ? 1 : 0, game.Boosts.Count);
        Assert.Equal(!opens, log.Lines.Any(l => l.Message == "Не открыл все шахты"));
    }

    /// <summary>
    /// Both counts are 2 here because the map's two buses lie below the gate as well as below the
    /// finish safe. CountOpen is the number OpenBuses must reach, so 1 is refused and 2 accepted.
    /// </summary>
    [Fact]
    public void The_map_counts_the_buses_below_a_gate_and_every_bus_for_the_finish_safe()
    {
        using var game = new GateFixture().Start(GateFixture.TwoBuses);
        Assert.Equal(2, game.Controller.Data.Find(game.OnlyGate.ID)!.CountOpen);
        Assert.Equal(2, game.Controller.Data.Find(game.Finish.ID)!.CountOpen);

        game.OpenBuses = 1;
        Assert.False(game.Finish.IsOpen());
        game.OpenBuses = 2;
        Assert.True(game.Finish.IsOpen());
    }

    [Fact]
    public void A_view_the_record_lacks_or_a_facade_nobody_counts_for_never_opens()
    {
        using var game = new GateFixture().Start(BoardMaps.TwoGates);
        // This gate needs no buses, so it starts out openable. A missing counter must therefore
        // refuse by itself and not pass as a count of 0.
        var view = game.Gate(0);
        Assert.True(view.IsOpen());

        game.Manager.OnGetCountOpenBus = null;
        Assert.False(view.IsOpen());
        // A counter of 9 is put back so that the last refusal can come only from the removed
        // record.
        game.Manager.OnGetCountOpenBus = () => 9;
        game.Controller.Data.Remove(game.Controller.Data.Find(view.ID)!);
        Assert.False(view.IsOpen());
    }

    /// <summary>
    /// The fixture's table holds checkpoint_2 with profit 3 and the default row with profit 2. The
    /// key is swapped after the map is built, so it has to be looked up when a popup opens.
    /// </summary>
    [Theory]
    // the map's key, or another key given to the view → the row's profit
    [InlineData(null, 3)]
    [InlineData("no_such_row", 2)]
    public void A_gate_grants_the_boost_of_its_key_or_else_the_default_row(string? key, int profit)
    {
        using var game = new GateFixture().Start(GateFixture.TwoBuses);
        var view = game.OnlyGate;
        Assert.Equal("checkpoint_2", view.GetBoostConfigKey);
        if (key is not null) view.m_BoostConfigKey = key;
        var shown = new List<(IActivateble View, bool Active)>();
        var configs = new List<CheckpointConfig>();
        game.Manager.OnActivatePopup += (activateble, active, _) => shown.Add((activateble, active));
        game.Manager.OnSetConfig += configs.Add;

        view.OpenPopupActivateArea();
        view.Remove();
        game.Headless.Click(view.m_Button!);

        // The standing safe opens its popup with false and the button of the cracked one with
        // true. The count of 2 below is needed because Assert.All also passes on an empty list.
        Assert.Equal([(view, false), (view, true)], shown);
        Assert.All(configs, c => Assert.Equal(profit, c.Profit));
        Assert.Equal(2, configs.Count);
    }

    /// <summary>
    /// The saved record opens gate 0 at y 4 and leaves gate 1 at y 8 closed. RemoveOnLoad runs
    /// through the beforeInit hook, so the view is already cracked when the facade's Init matches
    /// views with the record.
    /// </summary>
    [Fact]
    public void A_restored_open_gate_unlocks_its_section_again_without_a_second_boost_and_a_closed_one_stays_closed()
    {
        var saved = new GateData();
        saved.Add(new Gate(0, 0, new System.Numerics.Vector2(0f, 4f), true));
        saved.Add(new Gate(1, 0, new System.Numerics.Vector2(0f, 8f), false));
        // The safe controller finds the open gate's safe fallen before the gates are made.
        using var game = new GateFixture(saved).Start(BoardMaps.TwoGates, views => views.Single(v => v.ID == 0).RemoveOnLoad())
            .ListenForBoosts();

        Assert.Equal([(0, new System.Numerics.Vector2(0f, 4f))], game.Unlocked);
        Assert.Empty(game.Boosts);
        Assert.False(HasBarrier(game.Gate(0)));
        Assert.False(ButtonShown(game.Gate(0)));
        Assert.True(HasBarrier(game.Gate(1)));
        Assert.False(game.Controller.Data.Find(1)!.IsOpen);
        // Rows 5 to 8 lie behind A only, above them B still closes the map.
        Assert.True(game.Tiles.Tile(0, 6).IsActive);
        Assert.False(game.Tiles.Tile(0, 9).IsActive);
    }

    [Fact]
    public void A_map_gate_missing_from_a_loaded_record_starts_closed_and_can_still_open()
    {
        var saved = new GateData();
        saved.Add(new Gate(0, 0, new System.Numerics.Vector2(0f, 4f), false));
        // Capture must begin before the fixture is started, because the warning about gate 1 is
        // written while the map's gates are matched with the record. The gate made for it is then
        // an ordinary one that opens with no buses counted.
        using var log = Log.Capture();
        using var game = new GateFixture(saved).Start(BoardMaps.TwoGates);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no gate 1", StringComparison.Ordinal));
        Assert.False(game.Controller.Data.Find(1)!.IsOpen);
        game.Gate(1).Remove();
        game.Gate(1).Activate();
        Assert.True(game.Controller.Data.Find(1)!.IsOpen);
    }

    [Fact]
    public void The_card_values_are_written_on_every_boost_row_and_leaving_the_scene_resets_them_to_one()
    {
        using var game = new GateFixture().Start(BoardMaps.TwoGates);
        game.Manager.SetDiscount(3);
        game.Manager.SetBonusCheckPoint(4);
        Assert.All(game.Table.GetConfig(), c => Assert.Equal((3, 4), (c.m_BonusDiscount, c.m_BonusCheckPoint)));
        // The default row has discount 1 and profit 2, so the card values give 1 × 3 = 3 and 2 × 4
        // = 8.
        Assert.Equal((3, 8), (game.Table.GetConfig("default")!.DiscountBonus, game.Table.GetConfig("default")!.ProfitBonus));

        // Loading another scene destroys the manager during the next step. The table belongs to
        // the fixture and outlives it, so without the reset the values 3 and 4 would carry over.
        game.Headless.Host.Scenes.Register("Next", _ => { });
        game.Headless.Host.Scenes.Load("Next");
        game.Headless.Step();
        Assert.True(game.Manager.IsDestroyed);
        Assert.All(game.Table.GetConfig(), c => Assert.Equal((1, 1), (c.m_BonusDiscount, c.m_BonusCheckPoint)));
    }

    /// <summary>
    /// The fixture sets the repository's event mode before it builds the manager, and Current then
    /// resolves to the event controller. Both gates land in its record while the main game's stays
    /// empty; the fixture's Dispose returns the mode to Default.
    /// </summary>
    [Fact]
    public void In_an_event_the_event_controller_keeps_the_gates_and_the_main_games_record_is_left_alone()
    {
        using var game = new GateFixture(mode: Core.StateType.Museum).Start(BoardMaps.TwoGates);
        Assert.Same(game.Manager.m_EventGateController, game.Controller);
        Assert.Equal(2, game.Controller.Data.Info.Count);
        Assert.Empty(game.Manager.m_DefaultGateController!.Data.Info);
        game.Gate(0).Remove();
        game.Gate(0).Activate();
        Assert.True(game.Controller.Data.Find(0)!.IsOpen);
    }

    [Fact]
    public void A_gate_record_reads_back_with_its_keys()
    {
        var data = new GateData();
        // One gate has every value set, the other holds zeros and false, so default values are
        // shown to survive the round trip too.
        data.Add(new Gate(4, 2, new System.Numerics.Vector2(1.5f, 7f), true));
        data.Add(new Gate(9, 0, default, false));

        var json = JsonConvert.SerializeObject(data, JsonSettings.RecordSettings());
        var controller = new GateController();
        controller.ParseData(json);

        // These fragments fix the key names and the number format of existing saves: renaming a
        // field, or writing 7 instead of 7.0, breaks them.
        foreach (var key in new[] { "\"m_Gates\"", "\"m_ID\": 4", "\"m_CountOpen\": 2", "\"m_IsOpen\": true", "\"x\": 1.5", "\"y\": 7.0" })
            Assert.Contains(key, json);
        Assert.Equal(
            [(4, 2, new System.Numerics.Vector2(1.5f, 7f), true), (9, 0, default(System.Numerics.Vector2), false)],
            controller.Data.Info.Select(g => (g.ID, g.CountOpen, g.GetVector(), g.IsOpen)));
        Assert.Equal(11, controller.LoadOrder);
    }
}
