using Core;
using Currency;
using Data.Repository;
using Game.Tests.Support;
using LevelObjects.Buses;
using LevelObjects.MiningBase;
using Newtonsoft.Json.Linq;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;
using Wallets = Currency.Currency;

namespace Game.Tests.Level;

/// <summary>The cards on the game scene: what a chest's cards change on the board, and the automate button of a bus.</summary>
public sealed class CardWiringTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    /// <summary>The game scene on a save of <paramref name="vault"/>, played last at the scene's start.</summary>
    private LevelScene Vault(int vault)
    {
        var lastPlay = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        SaveFile.Write(Path.Combine(m_folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_DateOffline\": \"{lastPlay}\"}}")));
        return new LevelScene(m_folder);
    }

    /// <summary>A bundle of one copy of each kind, as an offer or a pickup brings it.</summary>
    private static Lootbox Bundle(params CardType[] kinds) => new() { m_Cards = [.. kinds.Select(k => new CardTypeStack(k, 1))] };

    /// <summary>What the cards of the test's bundle drive, read from the parts that hold it.</summary>
    private static (int Operator, int Limit, int Crit, int BusSpeed, int BaseSpeed, int Conveyor, float BronzeBonus) Numbers(LevelScene level)
    {
        var buses = level.Manager.m_BusManager.Current!;
        var bas = BasController.Instance!.Data.m_Base!;
        return (bas.ProfitFromOperatorCard, level.Thieves.MAX_THIEF, level.Thieves.Data.m_Crit,
            buses.Data.m_SchoolBuses[0].m_SpeedTime, bas.m_SpeedTime, buses.m_BonusImprovedConveyor, buses.Bonus(SchoolBusType.Bronze));
    }

    [Fact]
    public void The_cards_of_a_chest_reach_the_base_the_buses_and_the_thieves_at_once_and_again_at_the_next_start()
    {
        using (var level = Vault(2))
        {
            Assert.Equal((1, 10, 1, 1, 1, 1, 1f), Numbers(level)); // a card not found yet gives 1, but no extra thief

            level.Manager.LootAdd(Bundle(CardType.MinivanOperator, CardType.ImprovedCommunication, CardType.CritChance,
                CardType.MineSpeed, CardType.ImprovedConveyor, CardType.BusBronze));

            // Each card at level 1 gives the first value of its row.
            Assert.Equal((2, 11, 5, 5, 5, 2, 2f), Numbers(level));
            Assert.Equal("0/11", level.Manager.StringCountThief());
        }

        using var again = new LevelScene(m_folder);

        Assert.Equal((2, 11, 5, 5, 5, 2, 2f), Numbers(again));
    }

    [Fact]
    public void The_finish_chest_opens_into_the_cards_it_lists_and_a_minivan_operator_among_them_doubles_the_base_income()
    {
        using var level = Vault(2);
        var xp = Wallets.XP!.Value;
        var bas = BasController.Instance!.Data.m_Base!;
        var income = bas.Income;
        // The chest's drop list has come round to the minivan operator.
        var drops = LootboxController.Instance!.Data.m_DropLists.Single(d => d.m_ChestType == ChestType.Chest1).m_List;
        drops.RemoveAt(drops.IndexOf(CardType.MinivanOperator));
        drops.Insert(0, CardType.MinivanOperator);
        var loot = level.Manager.m_LootBoxManager;

        loot.OpenNextLevel(activeNextLvl: true);
        level.Headless.Advance(1);
        loot.m_NextLevel!.m_Window!.ClickNext();
        level.Headless.Advance(1);

        Assert.InRange(Wallets.XP.Value - xp, 14, 24); // the iron chest's experience at level 2: 10 to 20, and 2 a level
        var won = CardsController.Instance!.Cards.Where(c => c.CurrentLvl > 0).ToList();
        Assert.Contains(won, c => c.Type == CardType.MinivanOperator);
        var listed = ChestRewardSteps.Texts(LootboxController.Instance.m_ChestRewardWindow!);
        Assert.All(won, card => Assert.Contains(card.ConfigView!.LocalName.LocalizeUpper(), listed));
        level.Headless.Advance(bas.GetSecond + 1); // the base takes its new factor at its next collection
        Assert.Equal(BigIntegerFormatter.Multiply(income, "2"), bas.Income);
    }

    [Fact]
    public void The_automate_button_acts_once_the_bus_card_can_automate_the_bus()
    {
        using var level = Vault(3);
        var buses = level.Manager.m_BusManager;
        var view = level.Headless.World.FindObjectsOfType<SafeViewBus>().Single(v => v.Type == SchoolBusType.Bronze);
        var bus = buses.Current!.GetSchoolBus(view.ID)!;
        bus.m_IsUnlock = true;
        // The bus holds no chest: the offer activates it at once.
        buses.ShowActivationPopup(view, true);
        var button = view.m_ButtonAutomate!;
        Assert.True(bus.m_IsOpen);
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.Same(view.m_TwoSpriteAutomateButton.False, view.m_ImageButtonAutomate!.Sprite);

        // Not found yet: the tap leads nowhere.
        button.OnClick.Invoke();
        Assert.False(bus.m_IsAuto);

        level.Manager.LootAdd(Bundle(CardType.BusBronze));
        Assert.Same(view.m_TwoSpriteAutomateButton.True, view.m_ImageButtonAutomate.Sprite);
        Assert.True(view.m_VFXLight!.ActiveSelf);
        button.OnClick.Invoke();
        // The bus's card in the automation window, at the level the bus needs: its button automates.
        var automation = level.Headless.World.FindObjectOfType<global::Rewards.Cards.AutoGeneratorWindowController>()!;
        Assert.Equal(CardType.BusBronze, automation.m_CurrentCard!.Type);
        Assert.True(automation.m_Window.m_CheckMarkLevel.ActiveSelf);
        automation.m_Window.m_ButtonAtomate.OnClick.Invoke();

        Assert.True(bus.m_IsAuto);
        Assert.Equal(BusLook.Automated, view.Look);
        // Automated for good: the button stays, locked on its checkmark, its light out.
        Assert.False(button.Interactable);
        Assert.Same(view.m_BackCheckmarkSprite, view.m_ImageButtonAutomate.Sprite);
        Assert.False(view.m_VFXLight.ActiveSelf);
        var report = (JObject)AnalyticsLines.Event(m_folder, "auto_conveyer")[0]["parameters"]!;
        Assert.Equal(("3", "Bronze"), ((string)report["vault_id"]!, (string)report["conveyer_id"]!));
        Assert.All(buses.Current.Data.m_SchoolBuses.Where(b => b != bus), b => Assert.False(b.m_IsAuto));
    }

    [Fact]
    public void Each_bus_is_automated_by_the_card_its_map_names_also_from_a_save_that_gave_them_all_the_first_card()
    {
        using (Vault(3)) { }
        var file = Path.Combine(m_folder, "Data", "Json", "JsonData.json");
        var record = SaveFile.Record(file, "SchoolBusController");
        foreach (var bus in (JArray)record["m_SchoolBuses"]!) bus["m_cardAutoType"] = (int)CardType.BusBronze;
        SaveFile.Write(file, [.. SaveFile.Entries(file).Select(e => (e.Name, e.Name == "SchoolBusController" ? SaveFile.Encode(record.ToString()) : e.Raw))]);

        using var level = new LevelScene(m_folder);

        var cards = level.Manager.m_BusManager.Current!.Data.m_SchoolBuses.OrderBy(b => b.m_SchoolBusType).Select(b => b.m_cardAutoType);
        Assert.Equal([CardType.BusBronze, CardType.BusSilver, CardType.BusGold], cards);
    }
}
