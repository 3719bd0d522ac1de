using Currency;
using Engine.Diagnostics;
using Engine.SceneGraph;
using JsonDataManager;
using JsonDataManager.Internal;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;

namespace Game.Tests.Rewards;

public class LootboxRecordTests
{
    private static LootboxController Make() => new SceneObject(RewardsLayout.LootboxObject).AddComponent<LootboxController>();

    [Fact]
    public void A_kept_chest_survives_a_save_round_trip()
    {
        var controller = Make();
        controller.CreateNewData();
        var chest = Lootbox.GetLootbox(ChestType.Chest2, CurrencyType.XP);
        chest.Amount = "1500";
        chest.m_CountRare = 2;
        chest.m_Cards.Add(new CardTypeStack { m_Type = CardType.Discount, m_Count = 3 });
        chest.OnCardAdded = _ => { };
        controller.AddCards(chest, isEvent: false, isReward: false);
        var written = JsonText.Serialize(controller.GetData()!, JsonSettings.RecordSettings());

        var fresh = Make();
        fresh.Load(fresh.ParseData(written)!);

        var read = Assert.Single(fresh.Waiting);
        Assert.Equal(ChestType.Chest2, read.m_ChestType);
        Assert.Equal("1500", read.Amount);
        Assert.Equal(2, read.m_CountRare);
        Assert.Equal(CardType.Discount, Assert.Single(read.m_Cards).m_Type);
        Assert.DoesNotContain("OnCardAdded", written, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_chest_entry_is_logged_and_left_out_and_the_others_load()
    {
        const string json = """
            {
              "m_Lootboxes": [
                { "m_ChestType": 3, "m_Reward": { "m_Type": 3, "m_Count": 0 } },
                "a chest",
                { "m_ChestType": "Crate" },
                { "m_ChestType": 99 },
                { "m_ChestType": 0 },
                { "$type": "System.IO.FileInfo, System.IO.FileSystem", "m_ChestType": 4 },
                { "m_ChestType": 5, "m_CountCommon": "many" },
                { "m_ChestType": 6 }
              ]
            }
            """;
        var controller = Make();
        using var log = Log.Capture();

        controller.Load(controller.ParseData(json)!);

        Assert.Equal([ChestType.Chest2, ChestType.Chest5], controller.Waiting.Select(l => l.m_ChestType));
        Assert.Equal(6, log.Warnings.Count(w => w.StartsWith("LootboxData: a saved chest", StringComparison.Ordinal) && w.EndsWith("it is left out.", StringComparison.Ordinal)));
        Assert.Contains(log.Warnings, w => w.Contains("refused the type name \"System.IO.FileInfo", StringComparison.Ordinal));
    }

    public static TheoryData<CardType, int> NeutralCards() => new()
    {
        { CardType.SteelCrowbar, 0 }, { CardType.SmartWatch, 0 }, { CardType.ImprovedCommunication, 0 }, { CardType.CritChance, 0 }, { CardType.MineSpeed, 0 },
        { CardType.MinivanOperator, 1 }, { CardType.ImprovedConveyor, 1 }, { CardType.Discount, 1 }, { CardType.CheckpointIncome, 1 },
        { CardType.GreatDelivery, 1 }, { CardType.MightyVaskers, 1 }, { CardType.BusGold, 1 },
    };

    [Theory]
    [MemberData(nameof(NeutralCards))]
    public void Without_cards_every_bonus_leaves_its_target_as_it_is(CardType type, int neutral) =>
        Assert.Equal(neutral, new SceneObject("Cards").AddComponent<CardsManager>().RebalanceFromCard(type));
}
