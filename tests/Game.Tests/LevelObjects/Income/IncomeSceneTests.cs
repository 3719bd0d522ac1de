/*
 * Plays the income of the base, the buses, the boxes and the offline window in a booted headless
 * game. A test boots its own TestGame, finds the managers it needs in the world, moves game time
 * on with Advance or Step, and reads the outcome from labels, flags, events or the wallet. The
 * soft wallet is reached through a static, so tests note or set its amount before they compare.
 * Tests that click answer the ad consent and step first. Event handlers are added just before the
 * stretch whose payouts they count.
 */
using Engine.UI;
using Game.Tests.Support;
using LevelObjects.Buses;
using LevelObjects.Income;
using LevelObjects.MiningBase;
using UI.Views;
using Wallets = global::Currency.Currency;
using CurrencyType = global::Currency.CurrencyType;

namespace Game.Tests.LevelObjects.Income;

public class IncomeSceneTests
{
    /// <summary>
    /// First throws when the world holds no such component, so a boot that went wrong shows here
    /// and not as a null later on.
    /// </summary>
    private static T Find<T>(TestGame game) where T : Engine.SceneGraph.Component =>
        game.Host.World.FindObjectsOfType<T>().First();

    /// <summary>
    /// Read afresh on each use. The wallet holds its amount as text, so tests parse it or match it
    /// digit for digit.
    /// </summary>
    private static string Soft => Wallets.Soft!.Value;

    /// <summary>The first bus, broken open and activated.</summary>
    private static (BusManager Manager, SchoolBusController Controller, SafeViewBus View, SchoolBus Bus) ActiveBus(TestGame game)
    {
        // GetSchoolBus pairs the view with its bus by ID, so both returned objects stand for the
        // same bus. OpenBus has to come before Activate, and both are called directly, without a
        // click on the activate button.
        var manager = Find<BusManager>(game);
        var controller = manager.Current!;
        var view = controller.m_SafeViewBus[0];
        var bus = controller.GetSchoolBus(view.ID)!;
        controller.OpenBus(view.ID);
        view.Activate();
        return (manager, controller, view, bus);
    }

    [Fact]
    public void The_base_pays_every_cycle_and_its_button_sells_levels_for_their_price()
    {
        using var game = new TestGame().BootToGame();
        game.Ads.AnswerConsent(true);
        game.Headless.Step();
        var view = Find<BaseView>(game);
        var basis = Find<BaseManager>(game).Current!.Base!;
        // Rounded up so that one cycle surely ends: 2.5 seconds would give 3 and a wait of 3.1.
        // The exact sum below also needs the wait to be too short for a second payout.
        var cycle = (int)Math.Ceiling(basis.GetSecond);
        var before = System.Numerics.BigInteger.Parse(Soft);
        game.Headless.Advance(cycle + 0.1);
        Assert.Equal(before + System.Numerics.BigInteger.Parse(basis.Income), System.Numerics.BigInteger.Parse(Soft));
        Assert.Equal("+" + basis.Income, view.m_TextCollect!.Text);

        Wallets.Soft!.Value = "1000";
        // The run stops at level 10, the first milestone, though the money would buy more.
        Assert.Equal("+9", view.m_TextCountLevel!.Text);
        // From level 1 the nine levels on offer end exactly on the milestone, 1 + 9 = 10, so the
        // run counts as a full one and its bar is filled.
        Assert.True(view.IsMaxUpgrade);
        Assert.Equal(1f, view.m_ProgressBarToUpgrade!.FillAmount);
        Assert.True(view.m_ButtonUpgrade!.Interactable);
        // Taken before the click, because the label may quote the next run afterwards. The wallet
        // must then hold exactly 1000 less this price, so a payout landing in the single step
        // after the click would break the sum.
        var price = view.m_TextPrice!.Text;
        game.Headless.Click(view.m_ButtonUpgrade.SceneObject.GetComponent<RectTransform>()!);
        game.Headless.Step();
        Assert.Equal(10, basis.Level);
        Assert.Equal((1000 - int.Parse(price, System.Globalization.CultureInfo.InvariantCulture)).ToString(System.Globalization.CultureInfo.InvariantCulture), Soft);
    }

    [Fact]
    public void Moving_the_base_frees_its_old_block_and_locks_the_new_one()
    {
        using var game = new TestGame().BootToGame();
        var manager = Find<BaseManager>(game);
        var map = global::Board.Map.ControllerTileMap.Instance!;
        var from = manager.GetBasePosition();
        // The shift has to clear the height of the block: a tile shared by both places could not
        // be free and locked at once, as the checks after the move demand.
        var to = from + new System.Numerics.Vector2(0f, 4f);
        Assert.All(Block(map, from), t => Assert.True(t.IsLocked));

        manager.SetNewPosition(to);
        Assert.All(Block(map, from), t => Assert.True(t.IsFree));
        Assert.All(Block(map, to), t => Assert.True(t.IsLocked));
        Assert.Equal(to, manager.GetBasePosition());
    }

    /// <summary>
    /// Collects the tiles the base stands on: up to three columns either side of the tile under the
    /// position, in its row and the next, on the same Z. An origin at X 10, Y 5 takes X 7 to 13 and
    /// Y 5 to 6, at most 14 index places.
    /// </summary>
    private static List<global::Board.Map.TileBlock> Block(global::Board.Map.ControllerTileMap map, System.Numerics.Vector2 position)
    {
        var origin = map.FindTileOther(position)!.GetIndex();
        var block = map.tileBlocks.FindAll(t => t.GetIndex().Z == origin.Z && Math.Abs(t.GetIndex().X - origin.X) <= 3 && t.GetIndex().Y - origin.Y is 0 or 1);
        // Assert.All passes on an empty list, so without this check the lock tests would succeed
        // on a position that matched no tiles.
        Assert.NotEmpty(block);
        return block;
    }

    [Fact]
    public void A_bus_broken_open_is_activated_earns_a_cycle_and_is_collected_with_a_tap()
    {
        using var game = new TestGame().BootToGame();
        game.Ads.AnswerConsent(true);
        game.Headless.Step();
        var controller = Find<BusManager>(game).Current!;
        var view = controller.m_SafeViewBus[0];
        var bus = controller.GetSchoolBus(view.ID)!;

        controller.OpenBus(view.ID);
        Assert.Equal((BusLook.Broken, true), (view.Look, bus.m_IsUnlock));
        // Goes through the real button, unlike ActiveBus, so this also proves that the button is
        // wired to the activation.
        game.Headless.Click(view.m_ActivateButton!.SceneObject.GetComponent<RectTransform>()!);
        game.Headless.Step();
        Assert.Equal((BusLook.Active, true), (view.Look, bus.m_IsOpen));

        game.Headless.Advance(Math.Ceiling(bus.Seconds()) + 0.1);
        // m_IsCollect is false while a payout waits for the tap and true once it has been taken;
        // the collect button shows in the first state and hides in the second.
        Assert.False(bus.m_IsCollect);
        Assert.True(view.m_CollectButton!.SceneObject.ActiveSelf);
        var paid = new List<string>();
        Find<BusManager>(game).OnNewCollectCurrency += (_, amount, _) => paid.Add(amount);
        // Computed before the tap, so the event's amount is compared with what the bus owed at
        // that moment.
        var payout = controller.Payout(bus);
        game.Headless.Click(view.m_CollectButton.SceneObject.GetComponent<RectTransform>()!);
        game.Headless.Step();
        Assert.True(bus.m_IsCollect);
        Assert.False(view.m_CollectButton.SceneObject.ActiveSelf);
        Assert.Equal([payout], paid);
    }

    [Fact]
    public void An_automated_bus_collects_every_cycle_by_itself_without_the_fly_effect()
    {
        using var game = new TestGame().BootToGame();
        var (manager, controller, view, bus) = ActiveBus(game);
        // Lets a whole cycle end uncollected before the handlers are added, so a payout is already
        // waiting when the bus is automated.
        game.Headless.Advance(Math.Ceiling(bus.Seconds()) + 0.1);
        var paid = new List<string>();
        var flown = 0;
        manager.OnNewCollectCurrency += (_, amount, _) => paid.Add(amount);
        manager.OnNewFlyCurrency += (_, _, _) => flown++;

        manager.Automate(bus.m_cardAutoType);
        Assert.Equal(BusLook.Automated, view.Look);
        game.Headless.Advance(Math.Ceiling(bus.Seconds()));
        // Just one more cycle's time has passed, yet two payouts are due: the one that was waiting
        // and the one the new cycle earned.
        Assert.Equal([controller.Payout(bus), controller.Payout(bus)], paid);
        Assert.Equal(0, flown);
        Assert.NotEqual("0", manager.IncomeSeconds(true));
    }

    [Fact]
    public void An_automated_bus_refills_its_bar_from_empty_at_every_payout_and_its_tray_rides_out_and_back_each_time()
    {
        using var game = new TestGame().BootToGame();
        var (manager, controller, view, bus) = ActiveBus(game);
        manager.Automate(bus.m_cardAutoType);
        var paid = 0;
        manager.OnNewCollectCurrency += (_, _, _) => paid++;
        var tray = view.m_SchoolBusAnimation!.m_Tray!;
        // The range check further down takes home as the lower bound, so the layout must keep
        // TrayStart left of TrayEnd.
        var (home, far) = (BusViewLayout.TrayStart.X, BusViewLayout.TrayEnd.X);
        var bar = view.m_CycleBar!;
        var (refills, last) = (0, bar.FillAmount);
        var (rides, out_) = (0, false);

        // These three cycles add to the payout count but are not watched for refills or rides. The
        // loop then follows about three more frame by frame, at 60 steps a second: a 2-second bus
        // gets 60 * (2 * 3 + 1) = 420 frames.
        game.Headless.Advance(Math.Ceiling(bus.Seconds()) * 3 + 0.5);
        for (var frame = 0; frame < 60 * ((int)Math.Ceiling(bus.Seconds()) * 3 + 1); frame++)
        {
            game.Headless.Step();
            // A refill shows as a sudden fall: from 0.98 to 0.02 counts, from 0.40 to 0.35 does
            // not. Comparing neighbouring frames is why the loop steps singly instead of advancing
            // in one go.
            if (bar.FillAmount < last - 0.5f) refills++;
            last = bar.FillAmount;
            var x = tray.LocalPosition.X;
            Assert.InRange(x, home - 1e-4f, far + 1e-4f);
            // A ride counts once the tray has been near the far end and has then come back to
            // within 0.01 of home. The flag keeps a tray resting at home from being counted again
            // on later frames.
            if (x > far - 0.05f) out_ = true;
            else if (out_ && x < home + 0.01f) (rides, out_) = (rides + 1, false);
        }

        Assert.True(paid >= 6, $"{paid} payouts");
        // Watching may begin or end in the middle of a cycle, so three expected refills and rides
        // are allowed to come out as two or four.
        Assert.InRange(refills, 2, 4);
        Assert.InRange(rides, 2, 4);
    }

    [Fact]
    public void A_bus_bought_up_to_a_milestone_pops_its_multiplier_up_on_top_of_the_map_for_a_second()
    {
        using var game = new TestGame().BootToGame();
        game.Ads.AnswerConsent(true);
        var (_, _, view, bus) = ActiveBus(game);
        Wallets.Soft!.Value = "1000000000";
        game.Headless.Step();

        var panel = view.m_SchoolBusAnimation!.m_MultPanel!;
        // Each purchase stops at the next step; not every step's end is a milestone that pops up.
        for (var runs = 0; runs < 4 && !panel.SceneObject.ActiveInHierarchy; runs++)
        {
            game.Headless.Click(view.m_UpgradeButton!.SceneObject.GetComponent<RectTransform>()!);
            // The wait is skipped as soon as the panel is up, because the half-second checks below
            // are timed from its appearance.
            if (!panel.SceneObject.ActiveInHierarchy) game.Headless.Advance(1.1);
        }
        Assert.True(panel.SceneObject.ActiveInHierarchy, $"no pop-up up to level {bus.m_Level}");
        var text = view.m_TextMult!.Text;
        Assert.Matches("^x[0-9]+$", text);
        // The resting point is kept for two checks: halfway through, the panel must be above it,
        // and at the end it must be back on it, ready for the next pop-up.
        var start = view.m_SchoolBusAnimation.m_StartPointMult;
        game.Headless.Advance(0.5);
        Assert.True(game.Headless.Renderer.DrewText(text), $"{text} was not drawn");
        // It rises over the rows above the bus: every standing figure of the map draws before it.
        var order = Engine.UI.Canvas.Of(panel.SceneObject)!.SortingOrder;
        Assert.All(game.Host.World.FindObjectsOfType<Engine.Rendering.SpriteRenderer>().Where(r => r.SortingLayer == Core.MapLayers.Objects),
            r => Assert.True(r.SortingOrder < order, $"{r.SceneObject.Name} at {r.SortingOrder} over the pop-up at {order}"));
        Assert.True(panel.LocalPosition.Y > start.Y);

        // Together with the 0.5 above this makes 1.1 seconds, just past the second the pop-up
        // lasts.
        game.Headless.Advance(0.6);
        Assert.False(game.Headless.Renderer.DrewText(text));
        Assert.Equal(start, panel.LocalPosition);
    }

    [Fact]
    public void Safe_and_secret_box_coins_are_sized_in_the_income_per_second()
    {
        using var game = new TestGame().BootToGame();
        var basis = Find<BaseManager>(game).Current!.Base!;
        // The amounts below hold for an income of 1 a second; a change to the base's starting
        // income shifts them and fails here first.
        Assert.Equal("1", basis.IncomeSeconds());
        Assert.Equal("60", ControllerIncome.IncomeSafeNew(CurrencyType.Soft, 2));
        Assert.Equal("1920", ControllerIncome.IncomeSecretBox(CurrencyType.Soft, true, 0, "0"));
        // The 50 acts as a percentage and the text as a flat extra: 1920 * 1.5 = 2880, and 7 more
        // make 2887. The next line shows that a negative percentage counts as zero.
        Assert.Equal("2887", ControllerIncome.IncomeSecretBox(CurrencyType.Soft, true, 50, "7"));
        Assert.Equal("1920", ControllerIncome.IncomeSecretBox(CurrencyType.Soft, true, -5, "0"));
        // With false the result may be either of two amounts, so the test accepts both.
        Assert.Contains(ControllerIncome.IncomeSecretBox(CurrencyType.Soft, false, 0, "0"), new[] { "240", "480" });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_doubled_claims_caption_stands_in_the_middle_of_its_button_or_beside_the_play_icon(bool adReady)
    {
        using var game = new TestGame().BootToGame();
        var window = Find<OfflineController>(game).m_OfflineWindow!;
        window.OpenWindow("05:00", "500", CurrencyType.Soft, 1, isEvent: false);

        // Set after the window is opened; the second that follows gives the layout time to settle
        // before bounds are measured.
        window.SwitchStateAdsButton(adReady);
        game.Headless.Advance(1);

        var button = window.m_IncraseIncomeAds.SceneObject.GetComponent<Engine.UI.RectTransform>()!.ScreenBounds();
        var caption = window.m_TextAdsButton.RectTransform.ScreenBounds();
        var icon = window.m_ImageIconAds.RectTransform.ScreenBounds();
        // With the icon showing, the caption may overlap its right edge by at most one unit.
        // Without it, the two centres must agree when rounded to one decimal place.
        if (adReady) Assert.True(caption.X >= icon.XMax - 1f, $"the caption {caption} runs under the icon {icon}");
        else Assert.Equal(button.Center.X, caption.Center.X, 1);
    }

    [Fact]
    public void Offline_income_needs_three_seconds_away_and_a_claim_pays_once()
    {
        using var game = new TestGame().BootToGame();
        var income = ControllerIncome.Instance!;
        var basis = Find<BaseManager>(game).Current!.Base!;
        Assert.Equal("0", income.Offline(2.9, 0));
        Assert.Equal("0", income.Offline(double.NaN, 0));
        // Time away is cut to whole seconds, 100.7 to 100, but the number of cycles keeps its
        // fraction: a 3-second cycle would give 33.33 of them.
        var cycles = 100 / basis.GetSecond;
        Assert.Equal(Core.BigIntegerFormatter.Multiply(basis.Income, cycles), income.Offline(100.7, 0));

        var window = Find<OfflineController>(game).m_OfflineWindow!;
        Wallets.Soft!.Value = "0";
        window.OpenWindow("05:00", "500", CurrencyType.Soft, 1, isEvent: false);
        // A reward for another placement leaves the plain button in place; the window's own KEY is
        // what brings up the doubled claim.
        window.IncraseIncome("someOtherPlacement", true);
        Assert.True(window.m_SetIncomeButton.SceneObject.ActiveSelf);
        window.IncraseIncome(OfflineIncomeWindow.KEY, true);
        Assert.True(window.m_ClaimX2Button.SceneObject.ActiveSelf);
        // The stored amount stays at 500, as the doubling happens when the claim is paid.
        Assert.Equal("500", window.m_OfflineIncome);
        window.ClaimIncraseIncome();
        // The first claim uses up the income, so neither a second claim nor the plain one adds
        // anything: 500 * 2 = 1000 and no more.
        window.ClaimIncraseIncome();
        window.SetIncome();
        Assert.Equal("1000", Soft);

        // With ads removed the doubled claim stands at once.
        window.OpenWindow("05:00", "500", CurrencyType.Soft, 1, isEvent: false);
        // No ad reward is handed in this time. Opening the window again has made it claimable once
        // more, and the claim adds 1000 to the 1000 already held.
        Find<OfflineController>(game).UpdateAdsView();
        Assert.True(window.m_NoAdsImage.SceneObject.ActiveSelf);
        window.ClaimIncraseIncome();
        Assert.Equal("2000", Soft);
    }

}
