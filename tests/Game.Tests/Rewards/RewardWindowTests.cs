/*
 * Follows a reward from the window that offers it to the wallet and the reward window. The tests
 * build a RewardsGame, open the activation or next level window through LootBoxManager or add loot
 * straight to the LootboxController, then tap as a player would. They compare the static wallets
 * before and after, since loot is credited when it is opened and not when its rewards have been
 * viewed. Double taps and direct Click calls make sure that one chest is never paid twice. The
 * last tests cover the gate's boost rows and the effect of a found card on income.
 */
using Board.Safes;
using Core;
using Currency;
using Data.Repository;
using LevelObjects.Buses;
using LevelObjects.Gates;
using Rewards;
using Wallets = Currency.Currency;

namespace Game.Tests.Rewards;

public class RewardWindowTests
{
    /// <summary>A gate or bus as the activation window sees it: whether its buses are open, and how often it was activated.</summary>
    private sealed class View(SafeType type, bool isOpen, Lootbox loot) : IActivateble, ICheckingOpeneningSafeView
    {
        public int Activations;

        public int ID => 7;

        public string GetName => "gate";

        public Lootbox? GetLootbox => loot;

        /// <summary>
        /// Hides object.GetType on purpose: through the interface the window asks for the kind of
        /// safe, not for the runtime type.
        /// </summary>
        public new SafeType GetType() => type;

        public void Activate() => Activations++;

        public bool IsOpen() => isOpen;
    }

    /// <summary>
    /// Two conditions decide: a window not opened from the activate button tells the player to
    /// activate, even with the buses open, and one opened from it asks for the buses if they are
    /// closed. Each type has its own wording.
    /// </summary>
    public static TheoryData<SafeType, bool, bool, string?> Activations() => new()
    {
        // type, buses open, from the activate button, the text shown instead of the button (none: the button stands)
        { SafeType.Gate, true, true, null },
        { SafeType.Gate, false, true, "gate_before_continuing" },
        { SafeType.Gate, true, false, "activate_gate" },
        { SafeType.Bus, true, false, "activate_conveyor" },
        { SafeType.SafeFinish, false, true, "before_continuing" },
    };

    [Theory]
    [MemberData(nameof(Activations))]
    public void The_activation_window_opens_the_loot_once_with_the_buses_open_and_otherwise_says_what_is_missing(SafeType type, bool isOpen, bool fromButton, string? notice)
    {
        using var game = new RewardsGame();
        var manager = game.LootBoxes;
        var xp = Wallets.XP!.Value;
        // The manager's own loot is a different chest from the view's. At level 1 Chest3 would
        // give 45 to 75 experience, so the 12 to 22 expected below also proves that the view's
        // chest was the one opened.
        manager.Init(Lootbox.GetLootbox(ChestType.Chest3, CurrencyType.XP));
        var view = new View(type, isOpen, Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.XP));
        var completions = 0;

        manager.ShowActivationPopup(view, fromButton, () => completions++);
        game.Settle();

        var window = manager.m_ActivationGeneratorController!.m_Window!;
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(type == SafeType.Gate, window.m_CheckpointWindow.SceneObject.ActiveSelf);
        if (notice is not null)
        {
            Assert.False(window.m_Button.SceneObject.ActiveSelf);
            Assert.Equal(notice.Localize(), window.m_DescriptionText.Text);
            // Makes sure the text really was translated; otherwise the bare key could match itself
            // in the line above.
            Assert.NotEqual(notice, window.m_DescriptionText.Text);
            Assert.Equal(0, view.Activations);
            Assert.Equal(xp, Wallets.XP.Value);
            return;
        }
        Assert.False(window.m_DescriptionText.SceneObject.ActiveSelf);
        game.DoubleTap(window.m_Button);
        // Calls the handler directly, so it arrives even if the button can no longer be hit.
        // Together with the double tap that makes three attempts for one activation and one
        // completion.
        window.Click(); // a tap that reaches the button while it goes
        game.Settle();
        Assert.Equal(1, view.Activations);
        Assert.Equal(1, completions);
        Assert.InRange(Wallets.XP.Value - xp, 12, 22); // the iron chest's experience at level 1
        var rewards = game.Chests.m_ChestRewardWindow!;
        Assert.True(rewards.SceneObject.ActiveSelf);
        Assert.Equal(["chest1_name".LocalizeUpper(), "+" + (Wallets.XP.Value - xp)], game.RewardTexts());
    }

    [Theory]
    [InlineData(ChestType.Chest0, false)] // the wooden chest holds no cards
    [InlineData(ChestType.Chest2, true)]
    public void A_chest_without_cards_shows_no_card_pill(ChestType chest, bool cards)
    {
        using var game = new RewardsGame();
        game.LootBoxes.Init(null);

        game.LootBoxes.ShowActivationPopup(new View(SafeType.Gate, isOpen: true, Lootbox.GetLootbox(chest, CurrencyType.XP)), isActive: true, complete: null);
        game.Settle();

        var window = game.LootBoxes.m_ActivationGeneratorController!.m_Window!;
        // Looks at the whole chain of parents, so the pill counts as hidden whether it or
        // something above it was switched off.
        Assert.Equal(cards, window.SceneObject.Find("Panel/Contents/Cards")!.ActiveInHierarchy);
        Assert.True(window.SceneObject.Find("Panel/Contents/Xp")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_broken_bus_is_activated_through_the_window_and_its_chest_opens()
    {
        using var game = new RewardsGame();
        var xp = Wallets.XP!.Value;
        var manager = game.LootBoxes;
        manager.Init(null);
        // The bus is put together by hand because this test needs just the view, its info and its
        // loot. Unlock comes after those are set and before the window opens; the tap must then
        // take the bus to its Active look.
        var bus = game.Headless.World.ActiveScene.Create("Bus").AddComponent<SafeViewBus>();
        bus.m_ViewInfo = bus.SceneObject.AddComponent<SafeViewInfo>();
        bus.m_ViewInfo.m_SafeType = SafeType.Bus;
        bus.m_ViewInfo.m_Loot = Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.XP);
        bus.m_Type = SchoolBusType.Gold;
        bus.Unlock();

        manager.ShowActivationPopup(bus, isActive: true, complete: null);
        game.Settle();
        var window = manager.m_ActivationGeneratorController!.m_Window!;
        // The window names the bus by its type.
        Assert.Equal("GOLD BUS", window.m_TitleText.Text);
        game.Tap(window.m_Button);

        Assert.Equal(BusLook.Active, bus.Look);
        Assert.True(Wallets.XP.Value > xp);
    }

    [Fact]
    public void The_next_level_button_opens_the_chest_once_and_closing_its_rewards_starts_the_next_level()
    {
        using var game = new RewardsGame();
        var level = Repository.Info.m_Level;
        var xp = Wallets.XP!.Value;
        var manager = game.LootBoxes;
        manager.Init(Lootbox.GetLootbox(ChestType.Chest3, CurrencyType.XP));

        // First pass with the next level not yet allowed: a notice stands in place of the button,
        // and even a direct ClickNext must not finish the level.
        manager.OpenNextLevel(activeNextLvl: false);
        game.Settle();
        var window = manager.m_NextLevel!.m_Window!;
        Assert.False(window.m_NextLevelButton.SceneObject.ActiveSelf);
        Assert.True(window.m_NoticeText.SceneObject.ActiveSelf);
        window.ClickNext();
        Assert.False(Repository.Info.m_Finish);
        // The window is closed before it is opened again, so the second pass starts from a fresh
        // fill with the button active.
        window.Hide();
        game.Settle();

        manager.OpenNextLevel(activeNextLvl: true);
        game.Settle();
        Assert.Equal("Head to vault " + (level + 1), window.m_TitleText.Text);
        game.DoubleTap(window.m_NextLevelButton);
        game.Settle();
        Assert.True(Repository.Info.m_Finish);
        // Taken before the level changes, while the rewards are still unseen, to compare with the
        // wallet after the reload. At level 1 the allowed range is 45 to 75; a chest opened twice
        // would give at least 90.
        var gained = Wallets.XP.Value - xp;
        Assert.InRange(gained, 40 + 5 * level, 70 + 5 * level); // the golden chest's experience, once

        var rewards = game.Chests.m_ChestRewardWindow!;
        Assert.True(rewards.SceneObject.ActiveSelf);
        // Closing the last reward is what starts the next level. The scene is then loaded anew, so
        // the test waits for its controllers before reading any state.
        game.TapThroughRewards();
        game.WaitForLevel();

        Assert.Equal(level + 1, Repository.Info.m_Level);
        Assert.False(Repository.Info.m_Finish);
        // Neither the taps nor the reload may credit the chest again or lose what it gave.
        Assert.Equal(xp + gained, Wallets.XP!.Value);
    }

    [Fact]
    public void A_currency_bundle_is_credited_at_once_and_its_rewards_listed_in_one_window()
    {
        using var game = new RewardsGame();
        Wallets.Soft!.Value = "100";
        // Starts at 3, and the bundle of 4.2 counts as 5, which gives 8. The soft currency is kept
        // as text: 100 + 2500 = 2600.
        Wallets.Hard!.Value = 3;

        game.Chests.AddCards(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "2500") }, isEvent: false, isReward: true);
        game.Chests.AddCards(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Hard, 4.2) }, isEvent: false, isReward: true);
        game.Settle();

        // Both bundles are already in the wallets here, although just the first has been
        // presented.
        Assert.Equal("2600", Wallets.Soft.Value);
        Assert.Equal(8, Wallets.Hard.Value); // a count reads rounded up
        // One presentation after the other: the second waits for the first to close.
        Assert.Equal(["+2,500"], game.RewardTexts());
        game.TapThroughRewards();
        Assert.Equal(["+5"], game.RewardTexts());
    }

    [Fact]
    public void The_boost_rows_multiply_the_profit_by_the_card_and_hide_what_is_nothing()
    {
        using var game = new RewardsGame();
        var panel = game.LootBoxes.m_ActivationGeneratorController!.m_Window!.m_CheckpointWindow;
        // Profit shows as the card's value times its bonus, 3 × 2 = x6. The limit of 0 and the
        // discount, which is left unset, must hide their rows.
        var config = new CheckpointConfig { m_Profit = 3, m_BonusCheckPoint = 2, m_Limit = 0, m_SpawnTime = 2, m_SecretBoxBonusGold = "500" };

        panel.SetCheckpointConfig(config);

        Assert.Equal("x6", panel.m_Profit!.m_Value!.Text);
        Assert.Equal("activate_gate/profit".Localize(), panel.m_Profit.m_Title!.Text);
        Assert.Equal("-2 " + "mm".Localize(), panel.m_SpawnTime!.m_Value!.Text); // the sheet's unit of minutes
        Assert.Equal("+500%", panel.m_SecretBoxBonusGold!.m_Value!.Text);
        Assert.False(panel.m_Limit!.SceneObject.ActiveSelf);
        Assert.False(panel.m_Discount!.SceneObject.ActiveSelf); // no discount: 0 × 0
        Assert.True(panel.m_SecretBoxBonusGold.SceneObject.ActiveSelf);

        // A multiplier of one gives nothing: the first gates' discount of 1 × 1 is no boost.
        config.m_Discount = 1;
        config.m_BonusDiscount = 1;
        config.m_Profit = 1;
        config.m_BonusCheckPoint = 1;
        panel.SetCheckpointConfig(config);
        Assert.False(panel.m_Discount.SceneObject.ActiveSelf);
        Assert.False(panel.m_Profit.SceneObject.ActiveSelf);
        // With the bonus still at 1 the product is 2 × 1, the first value here that counts as a
        // boost, so the row comes back.
        config.m_Discount = 2;
        panel.SetCheckpointConfig(config);
        Assert.Equal("x2", panel.m_Discount.m_Value!.Text);
        // This amount is text, so both a zero and an empty string have to count as nothing.
        foreach (var gold in new[] { "0", "" })
        {
            config.m_SecretBoxBonusGold = gold;
            panel.SetCheckpointConfig(config);
            Assert.False(panel.m_SecretBoxBonusGold.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_minivan_operator_card_found_raises_the_base_income_and_the_board_sees_its_badges()
    {
        using var game = new RewardsGame();
        var bas = global::LevelObjects.MiningBase.BasController.Instance!.Data.m_Base!;
        // Read before the card is added. One MinivanOperator card doubles the income, as the check
        // below shows.
        var before = bas.Income;

        global::Rewards.Cards.CardsController.Instance!.AddCards(CardType.MinivanOperator, 1);
        game.Headless.Advance(bas.GetSecond + 1); // the base takes its new factor at its next collection

        Assert.Equal(BigIntegerFormatter.Multiply(before, "2"), bas.Income);
        Assert.True(game.LootBoxes.SceneObject.Scene!.World.FindObjectOfType<global::Rewards.Cards.CardsManager>()!.HasNewCards());
    }
}
