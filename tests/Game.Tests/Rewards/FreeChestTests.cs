/*
 * Covers the free chests of the shop, from the counter that refills them to the lot and popup that
 * hand them out. The first tests drive a FreeBoxInfo directly, without a game: claims go in
 * through SetCountBox, running seconds through PlayTime and time spent away through SetTimerStart.
 * The last two boot a whole game on a temporary data folder with a prepared save and work through
 * the shop's FreeChestController. There a claim uses up the free boxes first and the ad chest
 * after them.
 */
using Core;
using Data.Repository;
using Game.Tests.Support;
using Rewards;
using Rewards.Chests;
using Shop.Store;
using Wallets = Currency.Currency;

namespace Game.Tests.Rewards;

public class FreeChestTests
{
    /// <summary>A counter of 2 boxes with <paramref name="count"/> held and <paramref name="left"/> seconds to the next.</summary>
    private static FreeBoxInfo Counter(int count, int left)
    {
        // A new counter starts full at 2 and SetCountBox takes a difference, not a total: for 1
        // held it is given -1, for none -2. The seconds are written last so that they replace the
        // full period.
        var info = new FreeBoxInfo(max: 2);
        info.SetCountBox(count - 2);
        info.m_TimeStart = left;
        return info;
    }

    [Fact]
    public void A_fresh_counter_is_full_and_stopped_and_a_claim_starts_its_countdown_one_second_in()
    {
        var info = new FreeBoxInfo(max: 2);
        Assert.Equal((2, false, 14400), (info.GetCountFreeBox(), info.m_IsStart, info.GetSeconds()));

        info.SetCountBox(-1);
        info.PlayTime(); // the claim shows one second gone at once

        Assert.Equal((1, true, 14399), (info.GetCountFreeBox(), info.m_IsStart, info.GetSeconds()));
    }

    public static TheoryData<int, int, double, int, int, bool> CatchUps() => new()
    {
        // held, seconds left, time away, then held, seconds left, running
        { 0, 100, 20000, 2, 14400, false }, // boxes at 100 s and 14500 s; the counter is full and the last 5500 s are dropped
        { 1, 100, 10.7, 1, 90, true }, // the fraction of a second is dropped
        { 1, 100, 100, 1, 0, true }, // exactly the seconds left: the box comes with the next tick
        { 1, 100, -500, 1, 100, true }, // a clock set back moves nothing
    };

    [Theory]
    [MemberData(nameof(CatchUps))]
    public void The_time_away_grants_one_box_per_period_until_full(int count, int left, double away, int held, int remaining, bool running)
    {
        var info = Counter(count, left);

        // Whole seconds away are taken off the time left: 10.7 s counts as 10, so 100 becomes 90.
        // Each time it is used up a box is added and a new period of 14400 s begins, until the
        // counter is full.
        info.SetTimerStart(away);

        Assert.Equal((held, remaining, running), (info.GetCountFreeBox(), info.GetSeconds(), info.m_IsStart));
        // Just one row ends on 0 seconds. There the box is due but not yet given, and a single
        // tick must raise the count from 1 to 2.
        if (remaining != 0) return;
        info.PlayTime();
        Assert.Equal(2, info.GetCountFreeBox());
    }

    [Fact]
    public void A_raised_maximum_leaves_a_full_counter_stopped_until_the_next_claim()
    {
        var info = new FreeBoxInfo(max: 2);

        // The maximum rises to 3 while 2 are held, so the counter is no longer full, yet it must
        // not start by itself: the tick that follows changes nothing. The claim below starts it
        // from the new period of 600 s.
        info.UpdateData(new BoxInfoData { m_Count = 3, m_TimeStart = 600 });
        info.PlayTime();

        Assert.Equal((2, false), (info.GetCountFreeBox(), info.m_IsStart));
        info.SetCountBox(-1);
        Assert.Equal((1, true, 600), (info.GetCountFreeBox(), info.m_IsStart, info.GetSeconds()));
    }

    [Fact]
    public void The_shop_lot_gives_its_free_chests_then_the_ad_chest_without_an_ad_once_ads_are_removed()
    {
        var folder = TestGame.NewFolder();
        // The save has to be in place before the boot, which reads it; the game then starts at
        // level 4.
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"), ("Repository", SaveFile.Encode("{\"m_Level\": 4}")));
        using var game = new TestGame(folder).BootToGame();
        var free = FreeChestController();
        var popup = free.m_PopupWindow!;
        var xp = Wallets.XP!.Value;

        // The counter holds two boxes, so these claims empty it and the next one has to turn to
        // the ad chest.
        free.Claim();
        free.Claim();
        Assert.Equal(14399, free.GetFreeBoxInfo()!.GetSeconds()); // the second claim restarted the countdown
        game.Headless.Advance(1);

        Assert.Equal(0, free.GetFreeBoxInfo()!.GetCountFreeBox());
        Assert.True(Wallets.XP.Value > xp); // both chests opened
        Assert.StartsWith("next_in".LocalizeTitle() + " ", popup.m_TextNextChest.Text, StringComparison.Ordinal);
        var ads = free.GetAdsBoxInfo()!;
        Assert.True(ads.IsBox);

        // With the offer bought, the claim below must hand out the ad chest at once: no ad is
        // showing, yet the box is spent.
        Repository.Info.GetAdsOffer().Buy();
        free.Draw();
        Assert.Equal("", popup.m_TextNextChest.Text);
        free.Claim();
        Assert.False(game.Ads.IsShowingAd);
        Assert.False(ads.IsBox);
        TestGame.TryDelete(folder);

        FreeChestController FreeChestController() => game.Host.World.FindObjectOfType<ShopController>()!.m_FreeChestController;
    }

    [Fact]
    public void The_shops_chests_wear_their_own_names_and_a_claim_in_the_popup_closes_it_for_the_reward_window()
    {
        var folder = TestGame.NewFolder();
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"), ("Repository", SaveFile.Encode("{\"m_Level\": 4}")));
        using var game = new TestGame(folder).BootToGame();
        var shop = game.Host.World.FindObjectOfType<ShopController>()!;
        var free = shop.m_FreeChestController;
        var popup = free.m_PopupWindow!;
        Assert.Equal(free.m_ChestFree!.Name.LocalizeUpper(), free.m_FreeLots!.m_LotName.Text);
        // Without this the loop below would pass on an empty list and check nothing.
        Assert.NotEmpty(shop.m_ChestLots);
        foreach (var lot in shop.m_ChestLots) Assert.Equal(shop.m_LootBoxManager.Chest(lot.ID)!.Name.LocalizeUpper(), lot.m_LotName.Text);
        // The ad provider's consent question and what the start opened go first.
        if (game.Ads.IsConsentDialogShowing) game.Ads.AnswerConsent(true);
        // Any window left open could cover the popup, and the click below goes through the screen
        // like a player's tap.
        foreach (var window in game.Host.World.FindObjectsOfType<global::UI.Windows.Window>()) window.FastHide();
        free.ShowPopup();
        game.Headless.Advance(1);

        game.Headless.Click(popup.m_GetButton);
        game.Headless.Advance(1);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.True(global::Rewards.Chests.ChestRewardWindow.Instance!.SceneObject.ActiveSelf);
        TestGame.TryDelete(folder);
    }
}
