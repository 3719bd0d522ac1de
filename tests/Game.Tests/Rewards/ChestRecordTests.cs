/*
 * Checks how the saved chest record and the chest configurations survive a change: at each start
 * of the opener, when an older save is loaded, and when configurations are received. The first
 * test edits the opener's live record and calls Init again, as a new start would. The second runs
 * the whole game twice on one folder, so what the first run saves is what the second one reads.
 * The last works on the chest asset alone, with the log captured.
 */
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;
using Wallets = Currency.Currency;
using static Game.Tests.Rewards.CardsFixture;

namespace Game.Tests.Rewards;

public sealed class ChestRecordTests
{
    [Fact]
    public void At_start_every_chest_of_the_mode_has_its_drop_list_and_one_whose_drop_string_changed_is_read_again()
    {
        using var fixture = new CardsFixture();
        fixture.Define(Definition(CardType.BusBronze, "A", RarityCard.Common), Definition(CardType.BusSilver, "B", RarityCard.Common)).Collection();
        var opener = fixture.Opener(
            new Chest { m_ChestPreview = new ChestConfig { m_Chest = ChestType.Chest1, m_DropString = "AB" } },
            new Chest { m_ChestPreview = new ChestConfig { m_Chest = ChestType.Chest2, m_DropString = "BBA" } });
        // This is the opener's own record and not a copy, so the edits below are what the second
        // Init finds.
        var saved = opener.Data;
        saved.m_DropLists[0].m_List = [CardType.BusSilver, CardType.BusBronze]; // rotated by an opening
        saved.m_DropLists[1].m_DropString = "A"; // the chest's string has changed since
        saved.m_DropLists.Add(new DropList { m_ChestType = ChestType.Chest5, m_DropString = "B", m_List = [CardType.BusSilver] });

        // Init compares the saved drop string with the configured one. Chest1 still has "AB" and
        // keeps its rotated order; Chest2 has "A" against "BBA" and is read again, with B listed
        // twice because it occurs twice.
        opener.Init();

        Assert.Equal([ChestType.Chest1, ChestType.Chest2, ChestType.Chest5], saved.m_DropLists.Select(d => d.m_ChestType));
        Assert.Equal([CardType.BusSilver, CardType.BusBronze], saved.m_DropLists[0].m_List);
        Assert.Equal("BBA", saved.m_DropLists[1].m_DropString);
        Assert.Equal([CardType.BusSilver, CardType.BusSilver, CardType.BusBronze], saved.m_DropLists[1].m_List);
        Assert.Equal([CardType.BusSilver], saved.m_DropLists[2].m_List); // a chest no longer held keeps its list
    }

    [Fact]
    public void The_chests_an_earlier_version_kept_unopened_are_opened_once_at_the_first_start()
    {
        var folder = TestGame.NewFolder();
        try
        {
            // The save must be on disk before the game starts. Its past offline date also brings
            // up the income window handled further down, and one unopened chest is left in the old
            // list.
            SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
                ("Repository", SaveFile.Encode("{\"m_Level\": 2, \"m_FirstLaunch\": false, \"m_DateOffline\": \"1.1.2026 11:00:00\"}")),
                (RewardsLayout.LootboxObject, SaveFile.Encode("{\"m_Lootboxes\": [ { \"m_ChestType\": 2, \"m_Reward\": { \"m_Type\": 5, \"m_Count\": 0 } } ]}")));
            double xp;
            using (var game = new RewardsGame(folder))
            {
                xp = Wallets.XP!.Value;
                // The rolls are random here, so experience and copies are checked as ranges, and
                // the exact experience is kept for the second run.
                Assert.InRange(xp, 14, 24); // the iron chest's experience at level 2
                // Emptying the old list is what stops the chest from being opened again at the
                // next start.
                Assert.Empty(game.Chests.Data.m_Lootboxes);
                Assert.True(game.Chests.m_ChestRewardWindow!.IsShowing);
                var found = CardsController.Instance!.Cards.Where(c => c.CurrentLvl > 0).Sum(c => c.Count);
                Assert.InRange(found, 2, 3);
                Assert.Equal(["chest1_name".LocalizeUpper(), "+" + xp], game.RewardTexts().Take(2));
                // The time away's income shows over the rewards; the rewards come back once it is claimed.
                var away = game.Headless.World.FindObjectOfType<global::LevelObjects.Income.OfflineIncomeWindow>(includeInactive: true)!;
                game.Settle();
                Assert.True(away.SceneObject.ActiveSelf);
                Assert.False(game.Chests.m_ChestRewardWindow.SceneObject.ActiveSelf);
                game.Tap(away.m_SetIncomeButton);
                game.Settle();
                Assert.False(away.SceneObject.ActiveSelf);
                Assert.True(game.Chests.m_ChestRewardWindow.SceneObject.ActiveInHierarchy);
                // The emptied list and the experience reach the second run only through this save.
                MasterController.Instance!.SaveData();
            }
            // The first game is disposed by now. Unchanged experience and no reward window show
            // that the chest was not opened twice.
            using (var game = new RewardsGame(folder))
            {
                Assert.Equal(xp, Wallets.XP!.Value);
                Assert.False(game.Chests.m_ChestRewardWindow!.IsShowing);
            }
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Fact]
    public void A_received_chest_configuration_of_another_kind_is_refused_and_the_chest_keeps_its_own()
    {
        var gold = new ChestConfig { m_Chest = ChestType.Chest3 };
        // The second chest has the default configuration, so a received one that names no kind
        // matches it.
        var asset = new ListChestScriptableObject { m_ListChests = [new ListChest { m_Chests = [new Chest { m_ChestPreview = gold }, new Chest()] }] };
        using var log = Log.Capture();

        // Configurations are matched to chests by position. The first is of another kind and is
        // refused with one logged error, but the loop goes on and the second is still applied.
        asset.SetConfig([new ChestConfig { m_Chest = ChestType.Chest4, m_MaxXP = 99 }, new ChestConfig { m_MaxXP = 7 }]);

        // The same instance must remain, so the refused values, such as the 99, cannot have
        // replaced it.
        Assert.Same(gold, asset.m_ListChests[0].m_Chests[0].m_ChestPreview);
        Assert.Equal(7, asset.m_ListChests[0].m_Chests[1].m_ChestPreview.m_MaxXP);
        Assert.Contains("is a Chest4, not a Chest3", Assert.Single(log.Errors), StringComparison.Ordinal);
    }
}
