/*
 * Boots the game without a screen and drives the cheats controller through its text fields and
 * handlers. Results are read from the repository, the world, the device's pending notifications
 * and the captured log, often as a difference from a count taken before the action. Boot must come
 * first, because the controller and the box controller are looked up in the running game. After an
 * action that creates objects, some tests advance game time a little before they count. Only the
 * chest table is checked without a running game.
 */
using Cheats;
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Services.Notifications;
using Game.Tests.Support;
using LevelObjects.Boxes;
using Rewards;
using UI.Sound;

namespace Game.Tests.Cheats;

/// <summary>The testers' panel: its hidden opener and code, the handlers' reading of the number field, and the test notifications.</summary>
public sealed class CheatsTests
{
    private const string Code = "crew-7351";

    [Fact]
    public void Four_taps_on_the_version_show_nothing_and_the_fifth_shows_the_code_field()
    {
        using var game = Boot();
        SettingsController.Instance!.ShowWindow();
        // Half a second of game time passes before the window's parts are used.
        game.Headless.Advance(0.5);
        var settings = SettingsController.Instance.m_Window!;

        // The check after four taps shows that the fifth, and not an earlier one, reveals the
        // field.
        for (var tap = 0; tap < 4; tap++) game.Headless.Click(settings.m_VersionButton);
        Assert.False(settings.m_CodeGroup.SceneObject.ActiveSelf);
        game.Headless.Click(settings.m_VersionButton);
        Assert.True(settings.m_CodeGroup.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Arguments are the typed text, the configured code, whether tester mode was on before and
    /// whether it should be on after. Spaces around the typed code are ignored. A wrong or blank
    /// entry switches a running tester mode off. A blank configured code must not match a blank
    /// entry, or pressing the button on an empty field would open the panel.
    /// </summary>
    [Theory]
    [InlineData(Code, Code, false, true)]
    [InlineData("  " + Code + " ", Code, false, true)]
    [InlineData("crew-7352", Code, true, false)]
    [InlineData("", Code, true, false)]
    [InlineData("   ", Code, true, false)]
    [InlineData("", "", false, false)]
    [InlineData("  ", " ", false, false)]
    public void Only_the_remote_code_switches_tester_mode_on_and_it_is_never_logged(string entered, string remote, bool wasOn, bool on)
    {
        using var game = Boot();
        var cheats = Cheats(game);
        var settings = cheats.m_RemoteSettings.GetConfig()!;
        // The setting is changed in place, so its value is kept here and put back in the finally
        // block even when an assertion fails.
        var shipped = settings.m_Password;
        settings.m_Password = remote;
        try
        {
            cheats.m_InputForOpen.Text = Code;
            // The rows that start switched on use the right code here first, so the second press
            // shows what a wrong entry does.
            if (wasOn) cheats.TryOpenButton();
            settings.m_Password = remote;
            // Capture starts after that first press, so only the attempt under test is searched
            // for the code.
            using var log = Log.Capture();
            cheats.m_InputForOpen.Text = entered;
            cheats.TryOpenButton();

            Assert.Equal(on, Repository.Info.m_IsCheats);
            Assert.Equal(on, Repository.Info.IsTester);
            Assert.Equal(on, cheats.m_ButtonOpenCheat!.SceneObject.ActiveSelf);
            Assert.Equal(on, cheats.m_ConsoleOverlay!.ActiveSelf);
            Assert.DoesNotContain(log.Lines, l => l.Message.Contains(Code, StringComparison.Ordinal));
        }
        finally
        {
            settings.m_Password = shipped;
        }
    }

    /// <summary>
    /// Spaces around a number are fine. Soft currency refuses a negative amount, and hard currency
    /// takes a fraction such as 12.5 but not NaN, which a float parser would accept as a number.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, "", false)]
    [InlineData(CurrencyType.Soft, "12ab", false)]
    [InlineData(CurrencyType.Soft, "-5", false)]
    [InlineData(CurrencyType.Soft, " 5000 ", true)]
    [InlineData(CurrencyType.Hard, "", false)]
    [InlineData(CurrencyType.Hard, "lots", false)]
    [InlineData(CurrencyType.Hard, "NaN", false)]
    [InlineData(CurrencyType.Hard, "12.5", true)]
    public void A_pickup_is_dropped_only_for_a_number_in_the_field(CurrencyType type, string field, bool dropped)
    {
        using var game = Boot();
        var cheats = Cheats(game);
        // The booted world may already hold pickups, so the test compares with this count.
        var before = Pickups(game);

        cheats.m_CountCurrency.Text = field;
        cheats.CreateCurrency(type);
        game.Headless.Advance(0.2);

        Assert.Equal(before + (dropped ? 1 : 0), Pickups(game));
    }

    [Fact]
    public void With_no_free_tile_above_the_base_a_pickup_or_a_thief_changes_nothing()
    {
        using var game = Boot();
        var cheats = Cheats(game);
        // Each call has to take the tile it returns, otherwise this loop would not end. Once it
        // gives null, no tile is left for the calls below.
        while (cheats.m_ManagerMap.FindTileSpawn() is not null) { }
        var (pickups, boxes) = (Pickups(game), Boxes(game));

        cheats.m_CountCurrency.Text = "100";
        cheats.CreateCurrency(CurrencyType.Soft);
        cheats.CreateCheast(3);
        cheats.SpawnTheif();
        game.Headless.Advance(0.2);

        Assert.Equal((pickups, boxes), (Pickups(game), Boxes(game)));
    }

    [Fact]
    public void The_panel_changes_coins_spawns_a_thief_and_jumps_time()
    {
        using var game = Boot();
        var cheats = Cheats(game);
        var boxes = Boxes(game);
        // Set to 5000 so that the time jump at the end has a known amount to use up.
        Repository.Info.AdsPowerTime = 5000;
        var coins = global::Currency.Currency.NewGetController(CurrencyType.Soft)!;
        // The amount is held as text and grows beyond what a long can hold, so it is compared as a
        // BigInteger.
        var before = System.Numerics.BigInteger.Parse(coins.Value, System.Globalization.CultureInfo.InvariantCulture);

        cheats.GetSoft();
        cheats.m_CountCurrency.Text = " 3 ";
        cheats.SpawnTheif();

        // The button adds 10^96 - 1, a number of 96 nines.
        Assert.Equal(before + System.Numerics.BigInteger.Pow(10, 96) - 1, System.Numerics.BigInteger.Parse(coins.Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(boxes + 1, Boxes(game));
        // The new box is last in the list.
        var box = Assert.IsType<BoxThief>(BoxController.Instance!.Data.m_Boxs[^1]);
        // Levels are stored from zero: the 3 typed in the field becomes level 2.
        Assert.Equal(2, box.m_Thief!.m_Level);

        // The skipped hour runs as time away: the power-up's time is spent with it.
        cheats.m_CountCurrency.Text = "3600.9";
        cheats.AddTime();
        // The fraction of 3600.9 is dropped, so 5000 - 3600 = 1400 remains.
        Assert.Equal(1400, Repository.Info.AdsPowerTime);
    }

    /// <summary>
    /// Numbers outside 1 to 5, here 0 and 7, fall back to the first chest of the mode.
    /// </summary>
    [Theory]
    [InlineData(1, ChestType.Chest1, ChestType.ChestEventWooden)]
    [InlineData(2, ChestType.Chest2, ChestType.ChestEventIron)]
    [InlineData(3, ChestType.Chest3, ChestType.ChestEventSilver)]
    [InlineData(4, ChestType.Chest4, ChestType.ChestEventGolden)]
    [InlineData(5, ChestType.Chest5, ChestType.ChestEventEpic)]
    [InlineData(0, ChestType.Chest1, ChestType.ChestEventWooden)]
    [InlineData(7, ChestType.Chest1, ChestType.ChestEventWooden)]
    public void A_chest_number_names_the_chest_of_each_mode(int number, ChestType main, ChestType inEvent)
    {
        Assert.Equal(main, CheatsController.ChestFor(number, mainGame: true));
        Assert.Equal(inEvent, CheatsController.ChestFor(number, mainGame: false));
    }

    [Fact]
    public void A_test_notification_at_zero_minutes_fires_now_and_an_unknown_key_sends_nothing()
    {
        using var game = Boot();
        var cheats = Cheats(game);
        var device = game.Host.Services.Get<ILocalNotifications>();
        Assert.Contains(device.Channels, c => c.Id == "GamePush");
        // The reminders' own channel is there beside it, or every reminder would be dropped.
        Assert.Contains(device.Channels, c => c.Id == global::Core.Scripts.Push.PushService.m_ChannelId);

        cheats.m_IFField.Text = "0";
        cheats.SendNotification();
        // Filtering by channel leaves out reminders that the game may have scheduled on its own.
        var sent = Assert.Single(device.Pending, n => n.Channel == "GamePush");
        // Game time does not advance between sending and this check, so the two times can be
        // compared exactly.
        Assert.Equal(App.Clock.Now, sent.FireTime);
        Assert.Equal("Free chest!", sent.Title);
        Assert.Equal("Your free chest is ready to open.", sent.Text);

        using var log = Log.Capture();
        cheats.m_Notifications!.Send("Push_Nothing", new global::CoolPush.DateNotification(0, 0, 0));
        // The one notification from before is still the only one on the channel, so the unknown
        // key added nothing and left just the error line.
        Assert.Single(device.Pending, n => n.Channel == "GamePush");
        Assert.Contains("Error keyPush: Push_Nothing", log.Errors);
    }

    private static TestGame Boot()
    {
        var game = new TestGame(noTutorial: true).BootToGame();
        // The consent dialog is answered if it is showing, so the tests start with it out of the
        // way.
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        return game;
    }

    /// <summary>
    /// A missing controller is not reported here; the null would only surface at its first use.
    /// </summary>
    private static CheatsController Cheats(TestGame game) => game.Host.World.FindObjectOfType<CheatsController>()!;

    private static int Pickups(TestGame game) => game.Host.World.FindObjectsOfType<CurrencyView>().Count;

    private static int Boxes(TestGame game) => BoxController.Instance!.Count;
}
