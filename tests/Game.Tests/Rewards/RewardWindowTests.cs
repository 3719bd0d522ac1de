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

        public new SafeType GetType() => type;

        public void Activate() => Activations++;

        public bool IsOpen() => isOpen;
    }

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
    public void The_activation_window_grants_the_loot_once_with_the_buses_open_and_otherwise_says_what_is_missing(SafeType type, bool isOpen, bool fromButton, string? notice)
    {
        using var game = new RewardsGame();
        var manager = game.LootBoxes;
        manager.Init(Lootbox.GetLootbox(ChestType.Chest3, CurrencyType.XP));
        var view = new View(type, isOpen, Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.XP));
        var completions = 0;

        manager.ShowActivationPopup(view, fromButton, () => completions++);
        game.Settle();

        var window = manager.m_Activation!.m_Window!;
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(type == SafeType.Gate, window.m_CheckpointWindow.SceneObject.ActiveSelf);
        if (notice is not null)
        {
            Assert.False(window.m_Button.SceneObject.ActiveSelf);
            Assert.Equal(notice.Localize(), window.m_DescriptionText.Text);
            Assert.NotEqual(notice, window.m_DescriptionText.Text);
            Assert.Equal(0, view.Activations);
            Assert.Empty(game.Chests.Waiting);
            return;
        }
        Assert.False(window.m_DescriptionText.SceneObject.ActiveSelf);
        game.DoubleTap(window.m_Button);
        window.Click(); // a tap that reaches the button while it goes
        game.Settle();
        Assert.Equal(1, view.Activations);
        Assert.Equal(1, completions);
        Assert.Equal(ChestType.Chest1, Assert.Single(game.Chests.Waiting).m_ChestType);
        Assert.True(game.Chests.m_Window!.SceneObject.ActiveSelf); // the chest list shows what waits
    }

    [Fact]
    public void A_broken_bus_is_activated_through_the_window_and_its_chest_waits()
    {
        using var game = new RewardsGame();
        var manager = game.LootBoxes;
        manager.Init(null);
        var bus = game.Headless.World.ActiveScene.Create("Bus").AddComponent<SafeViewBus>();
        bus.m_ViewInfo = bus.SceneObject.AddComponent<SafeViewInfo>();
        bus.m_ViewInfo.m_SafeType = SafeType.Bus;
        bus.m_ViewInfo.m_Loot = Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.XP);
        bus.m_Type = SchoolBusType.Gold;
        bus.Unlock();

        manager.ShowActivationPopup(bus, isActive: true, complete: null);
        game.Settle();
        var window = manager.m_Activation!.m_Window!;
        // The window names the bus by its type.
        Assert.Equal("GOLD BUS", window.m_TitleText.Text);
        game.Tap(window.m_Button);

        Assert.Equal(BusLook.Active, bus.Look);
        Assert.Equal(ChestType.Chest1, Assert.Single(game.Chests.Waiting).m_ChestType);
    }

    [Fact]
    public void The_next_level_button_grants_the_chest_once_and_closing_the_chest_list_starts_the_next_level_with_the_chest_kept()
    {
        using var game = new RewardsGame();
        var level = Repository.Info.m_Level;
        var manager = game.LootBoxes;
        manager.Init(Lootbox.GetLootbox(ChestType.Chest3, CurrencyType.XP));

        manager.OpenNextLevel(isOpen: false);
        game.Settle();
        var window = manager.m_NextLevel!.m_Window!;
        Assert.False(window.m_NextLevelButton.SceneObject.ActiveSelf);
        Assert.True(window.m_NoticeText.SceneObject.ActiveSelf);
        window.ClickNext();
        Assert.False(Repository.Info.m_Finish);
        window.Hide();
        game.Settle();

        manager.OpenNextLevel(isOpen: true);
        game.Settle();
        Assert.Equal("Head to vault " + (level + 1), window.m_TitleText.Text);
        game.DoubleTap(window.m_NextLevelButton);
        game.Settle();
        Assert.True(Repository.Info.m_Finish);
        Assert.Equal(ChestType.Chest3, Assert.Single(game.Chests.Waiting).m_ChestType);

        var list = game.Chests.m_Window!;
        Assert.True(list.SceneObject.ActiveSelf);
        game.Tap(list.m_ClaimButton);
        game.WaitForLevel();

        Assert.Equal(level + 1, Repository.Info.m_Level);
        Assert.False(Repository.Info.m_Finish);
        Assert.Equal(ChestType.Chest3, Assert.Single(game.Chests.Waiting).m_ChestType);
    }

    [Fact]
    public void A_currency_bundle_is_credited_at_once_and_kept_nowhere()
    {
        using var game = new RewardsGame();
        Wallets.Soft!.Value = "100";
        Wallets.Hard!.Value = 3;
        var completions = 0;
        game.Chests.OnRewardComplete += () => completions++;

        game.Chests.AddCards(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "2500") }, isEvent: false, isReward: true);
        game.Chests.AddCards(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Hard, 4.2) }, isEvent: false, isReward: true);

        Assert.Equal("2600", Wallets.Soft.Value);
        Assert.Equal(8, Wallets.Hard.Value); // a count reads rounded up
        Assert.Equal(2, completions);
        Assert.Empty(game.Chests.Waiting);
    }

    [Fact]
    public void The_boost_rows_multiply_the_profit_by_the_card_and_hide_what_is_nothing()
    {
        using var game = new RewardsGame();
        var panel = game.LootBoxes.m_Activation!.m_Window!.m_CheckpointWindow;
        var config = new CheckpointConfig { m_Profit = 3, m_BonusCheckPoint = 2, m_Limit = 0, m_SpawnTime = 2, m_SecretBoxBonusGold = "500" };

        panel.SetCheckpointConfig(config);

        Assert.Equal("x6", panel.m_Profit!.m_Value!.Text);
        Assert.Equal("activate_gate/profit".Localize(), panel.m_Profit.m_Title!.Text);
        Assert.Equal("-2m", panel.m_SpawnTime!.m_Value!.Text);
        Assert.Equal("+500%", panel.m_SecretBoxBonusGold!.m_Value!.Text);
        Assert.False(panel.m_Limit!.SceneObject.ActiveSelf);
        Assert.False(panel.m_Discount!.SceneObject.ActiveSelf); // no discount: 0 × 0
        Assert.True(panel.m_SecretBoxBonusGold.SceneObject.ActiveSelf);
        foreach (var gold in new[] { "0", "" })
        {
            config.m_SecretBoxBonusGold = gold;
            panel.SetCheckpointConfig(config);
            Assert.False(panel.m_SecretBoxBonusGold.SceneObject.ActiveSelf);
        }
    }
}
