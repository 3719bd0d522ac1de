/*
 * Buys a small time jump in the booted game and checks the result window that follows. The save
 * starts at level 4, the shop is opened by hand, and the purchase goes through the shop's
 * confirmation popup. The result must then be drawn over the shop and take the tap itself.
 */
using Game.Tests.Support;

namespace Game.Tests.Roulette;

public class TimeJumpResultTests
{
    [Fact]
    public void A_time_jump_bought_in_the_shop_shows_its_result_over_the_shop_and_a_tap_on_it_closes_it()
    {
        var folder = TestGame.NewFolder();
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"), ("Repository", SaveFile.Encode("{\"m_Level\": 4}")));
        using var game = new TestGame(folder).BootToGame();
        if (game.Ads.IsConsentDialogShowing) game.Ads.AnswerConsent(true);
        // Windows opened by the start could cover the shop or catch the click, so they are hidden
        // first.
        foreach (var window in game.Host.World.FindObjectsOfType<global::UI.Windows.Window>()) window.FastHide();
        var shop = game.Host.World.FindObjectOfType<global::Shop.Store.ShopController>()!;
        var result = game.Host.World.FindObjectOfType<global::Roulette.SpeedTimeWindow>(includeInactive: true)!;
        shop.m_ShopWindow.Show(needEnableWindowInStack: true);
        game.Headless.Advance(1);
        global::Currency.Currency.Hard!.SetValue(100, 0f);

        shop.Lots_OnClickPurchase(global::Shop.ShopModuleType.SpeedTime, new global::Shop.InappKey(), "small_time_jump");
        game.Headless.Advance(1);
        shop.m_PopupReward.Buy();
        // A tap counts only after the count-up and the tap delay have passed; the extra second is
        // margin.
        game.Headless.Advance(result.m_Duration + global::Roulette.SpeedTimeWindow.TapDelay + 1);

        // Windows draw in sibling order: the result stands over the shop, the board shows through its tap area, dimmed.
        Assert.True(result.SceneObject.SiblingIndex > shop.m_ShopWindow.SceneObject.SiblingIndex, "the result is drawn under the shop");
        // Zero alpha hides the button's image, yet the click below must still hit it.
        Assert.Equal(0f, result.m_ButtonClose.SceneObject.GetComponent<global::Engine.UI.Image>()!.Color.A); // the board shows through, dimmed
        game.Headless.Click(result.m_ButtonClose); // lands on the result, not on the shop under it
        game.Headless.Advance(1);
        Assert.False(result.SceneObject.ActiveSelf);
        Assert.True(shop.m_ShopWindow.SceneObject.ActiveSelf);
        TestGame.TryDelete(folder);
    }
}
