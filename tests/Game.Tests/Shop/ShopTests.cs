/*
 * Plays the shop inside a running level, from opening it to paying for a lot. Each test first
 * calls Start, which writes a save at the wanted level, builds the scene on it and closes whatever
 * windows opened. The tests then set wallet balances, call the shop's handlers or click its
 * buttons, and compare wallets, owned counts and the active window. Window changes take simulated
 * time, so the headless host must be advanced before a window is checked.
 */
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Services;
using Game.Tests.Level;
using Game.Tests.Support;
using Ostrel.Parser;
using Shop;
using Shop.Store;
using UI.Windows;

namespace Game.Tests.Shop;

/// <summary>The shop of a level: when it opens, which entries its lots show, and what a tap and a purchase do.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly ManualDeviceFacts m_device = new();
    /// <summary>
    /// Null until Start has run; the properties below that reach the level must not be used before
    /// that.
    /// </summary>
    private LevelScene? m_level;

    /// <summary>
    /// The level goes first, because closing it may still write to the folder that is deleted next.
    /// It may be null if Start failed early.
    /// </summary>
    public void Dispose()
    {
        m_level?.Dispose();
        TestGame.TryDelete(m_folder);
    }

    private LevelScene Level => m_level!;
    private ShopController Shop => Level.Manager.m_ShopController;
    private static ICurrencyController Hard => global::Currency.Currency.Hard!;
    private static ICurrencyController Xp => global::Currency.Currency.XP!;
    /// <summary>
    /// This wallet's value is text, so the tests only ask whether it changed and do no sums with
    /// it.
    /// </summary>
    private static string Soft => global::Currency.Currency.Soft!.Value;
    private WindowsController Windows => WindowsController.Instance!;

    /// <summary>A level of the main game at <paramref name="vault"/>, the device's reachability under the test's hand.</summary>
    private void Start(int vault, bool publisher = false)
    {
        var played = LevelScene.Start.AddMinutes(1).ToString(JsonDataManager.JsonSettings.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        // The save must be on disk before the scene is built, since the level number is read from
        // there.
        SaveFile.Write(Path.Combine(m_folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_DateOffline\": \"{played}\"}}")));
        // The publisher setting is put in through the callback, while the scene is being built, so
        // that it is in place before the level starts to run.
        m_level = new LevelScene(m_folder, built: scene =>
        {
            if (!publisher) return;
            var shop = scene.FindRoot(ShopLayout.ShopObject)!.GetComponent<ShopController>()!;
            shop.m_RemoteSettings = new RemoteSettingsScriptableObject { m_RemoteSettings = new RemoteSettings { m_IsTestPublicator = true } };
        });
        // Replaces the device's own facts, which lets a test switch the connection off and on.
        Level.Headless.Host.Services.Set<IDeviceFacts>(m_device);
        Level.Headless.Advance(0.5);
        // Whatever opened by itself at the start is put away.
        Windows.CloseAllWindows(null);
        // Gives the closing windows time to go, or a test could take one of them for its own
        // result.
        Level.Headless.Advance(1);
    }

    private ConfigShop Entry(ShopModuleType module, ShopIDType id) =>
        Shop.m_ConfigShop.GetConfigList(StateType.Default)!.GetConfig(module).Find(e => e.IsID(id))!;

    /// <summary>
    /// Lets an opening window finish before asking; without the 0.6 seconds the previous window, or
    /// none, could still be the active one.
    /// </summary>
    private Window? Shown()
    {
        Level.Headless.Advance(0.6);
        return Windows.ActiveWindow;
    }

    /// <summary>
    /// The two rules are separate: level 4 opens both the shop and the free chest, while the test
    /// publisher at level 1 gets the shop but no free chest.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(4, false, true, true)]
    [InlineData(1, true, true, false)]
    public void The_shop_opens_from_level_4_or_for_the_test_publisher_and_the_free_chest_needs_level_4(int vault, bool publisher, bool opens, bool freeChest)
    {
        Start(vault, publisher);

        Assert.Equal(opens, Shop.IsOpenShop);
        Assert.Equal(opens, Shop.m_ShopButton.m_Unlock.ActiveSelf);
        // The main-screen button's action (below level 4 the button row itself may be hidden).
        Shop.ShowButton();
        Assert.Equal(opens, Shown() is global::Shop.Views.ShopWindow);
        Assert.Equal(freeChest, Shop.m_FreeChestController.m_ChestFree is not null);
    }

    /// <summary>
    /// The lots are shifted by one against the configuration: entries 1 and 2 fill the two lots,
    /// and entry 0 is left to the free chest. Adding or reordering chest entries therefore changes
    /// what the lots sell.
    /// </summary>
    [Fact]
    public void The_chest_lots_show_the_entries_after_the_first_which_is_the_free_chest()
    {
        Start(4);
        var chests = Shop.m_ConfigShop.GetConfigList(StateType.Default)!.GetConfig(ShopModuleType.Chest);

        Assert.Equal(3, chests.Count);
        Assert.Equal([chests[1].ID, chests[2].ID], Shop.m_ChestLots.Select(l => l.ID));
        Assert.Equal(chests.Skip(1).Select(c => (double)c.GetPrice.PriceToInt()), Shop.m_ChestLots.Select(l => l.m_Price));
    }

    /// <summary>
    /// With one jump owned and no hard currency, the first tap must use the owned jump: the count
    /// falls to 0, soft currency changes and no popup shows. The same tap again finds none owned
    /// and opens the popup, which cannot sell at a balance of 0.
    /// </summary>
    [Fact]
    public void An_owned_time_jump_applies_at_once_and_one_fewer_is_owned_while_none_owned_opens_the_buy_popup()
    {
        Start(4);
        var jumps = Level.Manager.m_SpeedTimeManager;
        jumps.ChangeCount("small_time_jump", 1);
        var lot = Shop.m_SpeedTime.Find(l => l.ID == "small_time_jump")!;
        // The lot on display follows the manager's count without the shop being opened.
        Assert.Equal(1, lot.m_Count);
        var soft = Soft;
        Hard.Value = 0;

        Shop.Lots_OnClickPurchase(ShopModuleType.SpeedTime, new InappKey(), "small_time_jump");

        Assert.Equal(0, jumps.FindLot("small_time_jump")!.m_Count);
        Assert.Equal(0, lot.m_Count);
        Assert.False(Shop.m_PopupReward.SceneObject.ActiveSelf);
        Assert.Equal(0d, Hard.Value);
        Assert.NotEqual(soft, Soft);

        Shop.Lots_OnClickPurchase(ShopModuleType.SpeedTime, new InappKey(), "small_time_jump");
        Assert.Same(Shop.m_PopupReward, Shown());
        Assert.False(Shop.m_PopupReward.m_CanBuy);
    }

    /// <summary>
    /// Goes through the popup's own button, so the order of the windows is the one a player would
    /// get.
    /// </summary>
    [Fact]
    public void A_time_jump_bought_in_the_open_shop_shows_its_result_over_the_shop_and_a_tap_anywhere_closes_it()
    {
        Start(4);
        Hard.Value = 100;
        Shop.ShowTimewarp();
        Level.Headless.Advance(1);

        Shop.Lots_OnClickPurchase(ShopModuleType.SpeedTime, new InappKey(), "small_time_jump");
        Assert.Same(Shop.m_PopupReward, Shown());
        Level.Headless.Click(Shop.m_PopupReward.m_BuyButton);
        var result = Level.Manager.m_SpeedTimeManager.m_SpeedTimeWindow!;
        Assert.Same(result, Shown());
        // A later sibling is drawn over an earlier one, so the result needs the higher index to be
        // seen.
        Assert.True(result.SceneObject.SiblingIndex > Shop.m_ShopWindow.SceneObject.SiblingIndex, "the result is drawn beneath the shop");

        // The result runs for m_Duration; the tap comes a second after that, when it is meant to
        // close the window.
        Level.Headless.Advance(result.m_Duration + 1);
        // A point near the screen's edge, aimed at no particular button.
        Level.Headless.Click(new System.Numerics.Vector2(40f, 40f));
        Level.Headless.Advance(1);
        Assert.False(result.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The whole path by clicks: lot, popup, buy button. The price leaves the hard wallet and the
    /// amount of the entry's first item enters the experience wallet, both compared with the
    /// configuration and not with fixed numbers.
    /// </summary>
    [Fact]
    public void Experience_bought_in_the_popup_is_paid_in_hard_currency_and_credited_to_its_wallet()
    {
        Start(4);
        var entry = Entry(ShopModuleType.Exp, ShopIDType.small_pack);
        Hard.Value = 100;
        var xp = Xp.Value;
        // The experience opener: the shop opens and scrolls to its section.
        Shop.ShowXp();
        Level.Headless.Advance(1);

        Level.Headless.Click(Shop.m_ExpLots.Find(l => l.ID == entry.ID)!.m_PurchaseButton);
        Assert.Same(Shop.m_PopupReward, Shown());
        Assert.True(Shop.m_PopupReward.m_CanBuy);
        Level.Headless.Click(Shop.m_PopupReward.m_BuyButton);
        Level.Headless.Advance(0.5);

        Assert.Equal(100 - entry.GetPrice.PriceToInt(), Hard.Value);
        Assert.Equal(xp + entry.GetItems[0].AmountToInt(), Xp.Value);
    }

    /// <summary>
    /// Each entry must cost more than the 5 hard currency the test leaves in the wallet, or the
    /// purchase would go through.
    /// </summary>
    public static TheoryData<ShopModuleType, ShopIDType> Priced() => new()
    {
        { ShopModuleType.Exp, ShopIDType.medium_pack },
        { ShopModuleType.Chest, ShopIDType.Chest4 },
        { ShopModuleType.SpeedTime, ShopIDType.large_time_jump },
    };

    [Theory]
    [MemberData(nameof(Priced))]
    public void A_purchase_the_wallet_cannot_pay_grants_nothing_and_opens_the_not_enough_window(ShopModuleType module, ShopIDType id)
    {
        Start(4);
        var entry = Entry(module, id);
        Hard.Value = 5;
        var (xp, soft) = (Xp.Value, Soft);
        // Counts the cards handed out, so that a chest opened without payment is noticed even
        // though no wallet shows it.
        var opened = 0;
        Shop.OnAddCard += (_, _) => opened++;

        // Confirmed without the means, as a purchase started while affordable and confirmed after the balance fell would be.
        switch (module)
        {
            case ShopModuleType.Exp: Shop.BuyXP(entry); break;
            case ShopModuleType.Chest: Shop.BuyChest(entry); break;
            default: Shop.BuySpeedTime(entry); break;
        }

        Assert.Same(Shop.m_NoResourcesController.m_WindowHard, Shown());
        Assert.Equal((5d, xp, soft, 0), (Hard.Value, Xp.Value, Soft, opened));
    }

    /// <summary>
    /// The price of 10 is well within the 500 in the wallet, so only the item's currency can stop
    /// the purchase. Neither wallet may move, and exactly one error must name "Soft".
    /// </summary>
    [Fact]
    public void An_experience_entry_that_credits_another_currency_is_logged_and_skipped_unpaid()
    {
        Start(4);
        Hard.Value = 500;
        var soft = Soft;
        var entry = new ConfigShop
        {
            m_Module = ShopModuleType.Exp, m_ID = ShopIDType.small_pack, m_Price = new Price { m_CountCurrency = "10" },
            m_Items = [new Item("Soft", "1000")],
        };
        // Opened before the purchase, because only lines written while it captures can be checked.
        using var log = Log.Capture();

        Shop.BuyXP(entry);

        Assert.Equal((500d, soft), (Hard.Value, Soft));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("\"Soft\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The same pack is tapped twice. Offline it opens the notice and the balance stays 0; online
    /// the catalogue's amount is credited once, already by the time the call returns.
    /// </summary>
    [Fact]
    public void A_hard_pack_is_granted_once_the_device_is_online_and_offline_the_notice_opens_instead()
    {
        Start(4);
        Hard.Value = 0;
        var pack = Shop.m_HardLots[0];
        var amount = PaidLotCatalogue.GetCurrencyHard(pack.m_productKey);
        // Guards the test itself: with an amount of 0, the granted and the refused purchase would
        // look alike.
        Assert.True(amount > 0);

        m_device.IsInternetReachable = false;
        Shop.Lots_OnClickPurchase(ShopModuleType.Hard, pack.m_productKey, pack.ID);
        Assert.IsType<global::Services.NoConnectionWindow>(Shown());
        Assert.Equal(0d, Hard.Value);
        // Puts the notice away before the second try, so that this one starts from a clear screen.
        Windows.CloseAllWindows(null);
        Level.Headless.Advance(0.6);

        m_device.IsInternetReachable = true;
        Shop.Lots_OnClickPurchase(ShopModuleType.Hard, pack.m_productKey, pack.ID);
        Assert.Equal(amount, Hard.Value);
    }
}
