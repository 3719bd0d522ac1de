/*
 * Checks two things that must hold without a running game: how LootboxController reads a saved
 * chest record, and what CardsManager answers for a card the player does not have. Both components
 * are put on bare scene objects.
 */
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;

namespace Game.Tests.Rewards;

public class LootboxRecordTests
{
    private static LootboxController Make() => new SceneObject(RewardsLayout.LootboxObject).AddComponent<LootboxController>();

    [Fact]
    public void The_chests_an_earlier_version_kept_read_from_their_record_and_a_broken_entry_is_logged_and_left_out()
    {
        // Eight entries, two of them good: the numbers 3 and 6 read as Chest2 and Chest5. The
        // other six each break in their own way: text in place of an object, an unknown name, a
        // number out of range, zero, a foreign type name and a count that is no number.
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
        // Capturing starts before the load so that the warning for each dropped entry is seen.
        using var log = Log.Capture();

        controller.Load(controller.ParseData(json)!);

        Assert.Equal([ChestType.Chest2, ChestType.Chest5], controller.Data.m_Lootboxes.Select(l => l.m_ChestType));
        Assert.Empty(controller.Data.m_DropLists);
        Assert.Equal(6, log.Warnings.Count(w => w.StartsWith("LootData: a saved chest", StringComparison.Ordinal) && w.EndsWith("it is left out.", StringComparison.Ordinal)));
        Assert.Contains(log.Warnings, w => w.Contains("refused the type name \"System.IO.FileInfo", StringComparison.Ordinal));
    }

    /// <summary>
    /// ImprovedCommunication must read 0 and the other types listed 1.
    /// </summary>
    public static TheoryData<CardType, int> NeutralCards() => new()
    {
        { CardType.ImprovedCommunication, 0 }, { CardType.SteelCrowbar, 1 }, { CardType.SmartWatch, 1 }, { CardType.CritChance, 1 }, { CardType.MineSpeed, 1 },
        { CardType.MinivanOperator, 1 }, { CardType.ImprovedConveyor, 1 }, { CardType.Discount, 1 }, { CardType.CheckpointIncome, 1 },
        { CardType.GreatDelivery, 1 }, { CardType.MightyVaskers, 1 }, { CardType.BusGold, 1 },
    };

    [Theory]
    [MemberData(nameof(NeutralCards))]
    public void Without_a_card_every_bonus_reads_as_a_card_not_found_yet(CardType type, int neutral) =>
        Assert.Equal(neutral, new SceneObject("Cards").AddComponent<CardsManager>().RebalanceFromCard(type));
}
