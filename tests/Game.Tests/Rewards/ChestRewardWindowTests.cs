/*
 * Checks the windows that present a chest's contents: the reward window, stepped tap by tap, its
 * colours, and the preview window with its price button. Each test builds its own RewardsGame,
 * which starts a headless game scene, then fills a window and moves game time by hand with Settle
 * (one second) or Headless.Advance. The assertions read the window's fields between those moves,
 * so the order of taps and waits is part of what is checked. Repository is static state: a test
 * that needs another level or event sets it after building the game.
 */
using Core;
using Currency;
using Data.Repository;
using Rewards;
using Rewards.Chests;

namespace Game.Tests.Rewards;

public class ChestRewardWindowTests
{
    [Fact]
    public void A_chest_opens_on_the_first_tap_brings_its_rewards_one_per_tap_gathers_them_and_closes_without_advancing_an_unfinished_level()
    {
        using var game = new RewardsGame();
        Repository.Info.m_Level = 3; // cards are found from vault 2 on
        var level = Repository.Info.m_Level;
        var window = game.Chests.m_ChestRewardWindow!;
        game.Chests.AddCards(Lootbox.GetLootbox(ChestType.Chest2, CurrencyType.XP), isEvent: false, isReward: false);
        game.Settle();
        // The count is kept now because closing the window empties the list. Later expectations
        // are derived from it: with 3 views the counter reads 2, the rewards still to come after
        // the first.
        var views = window.m_CardViews.Count;
        Assert.True(views >= 2, "the silver chest gives experience and cards");
        Assert.True(window.m_CloseChestImage.SceneObject.ActiveSelf);
        Assert.Equal((views - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), window.m_CardsCounterTextImage.Text);

        window.NextStep();
        // Ten frames leave the opening animation still running, so the next two taps arrive in the
        // middle of it. They must be swallowed: the index stays at -1, the value before any reward
        // is in.
        game.Headless.Step(10);
        window.NextStep(); // while the chest shakes and jumps
        window.NextStep();
        Assert.Equal(-1, window.m_NumberCurrentCard);
        game.Headless.Advance(ChestRevardOpenTween.Duration);
        Assert.Equal(0, window.m_NumberCurrentCard); // the opening's end brings the first reward in
        // Starts at 1 because the end of the opening already showed view 0 without a tap. With 3
        // views the taps bring in 1 and 2.
        for (var i = 1; i < views; i++)
        {
            window.NextStep();
            game.Headless.Advance(1);
            Assert.Equal(i, window.m_NumberCurrentCard);
        }
        Assert.Equal(0f, window.m_CardsCounterImage.Color.A, 2); // the counter faded with the last one in

        window.NextStep();
        // The tap after the last reward moves the views into the finish grid. The extra 0.05 s
        // carries the clock past the end of the move, when all of them hang under the finish
        // holder.
        game.Headless.Advance(window.m_TimeToMove + 0.05);
        Assert.True(window.m_CardsFinishHolder.SceneObject.ActiveSelf);
        Assert.Equal(views, window.m_CardsFinishHolder.SceneObject.ChildCount);
        window.NextStep(); // the grid is still gathering
        Assert.False(window.WasCardShown);
        // Only once this delay has run does a tap close the window; the same tap just before it
        // changed nothing.
        game.Headless.Advance(ChestRewardWindow.GridDelay);
        window.NextStep();
        game.Settle();

        Assert.False(window.SceneObject.ActiveSelf);
        Assert.Empty(window.m_CardViews);
        // The level was not finished, so closing the rewards must not start the next one.
        // RewardWindowTests covers the finished case, where the level does go up.
        Assert.Equal(level, Repository.Info.m_Level);
    }

    [Fact]
    public void A_hard_currency_reward_shows_only_its_own_view_before_the_cards()
    {
        using var game = new RewardsGame();
        var window = game.Chests.m_ChestRewardWindow!;

        game.Chests.AddCards(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Hard, 12) }, isEvent: false, isReward: true);
        game.Settle();

        // Comparing whole lists proves there is exactly one view and that it is the hard currency
        // one, so no experience or card view slipped in.
        Assert.Equal([window.m_CardViewCrystall], window.m_CardViews);
        Assert.False(window.m_CloseChestImage.SceneObject.ActiveSelf); // no chest: no picture, the reward comes once the opening stage has run
        game.Headless.Advance(ChestRevardOpenTween.Duration);
        Assert.Equal(0, window.m_NumberCurrentCard);
        Assert.Equal("+12", window.m_TextCrystall.Text);
    }
}

public class ChestRewardWindowSkinTests
{
    [Fact]
    public void An_events_rewards_wear_its_look_a_later_chest_the_current_modes_and_the_backdrop_shows_once_the_chest_has_shaken()
    {
        using var game = new RewardsGame();
        var window = game.Chests.m_ChestRewardWindow!;
        // Expected colours are read from the game's own content, so a recoloured skin does not
        // break the test.
        var looks = global::Addressable.GameSkins.AnimatedBackground(game.Headless.Host.Content);
        var backdrop = window.m_Backdrop.SceneObject.GetComponent<global::Addressable.AnimBack>()!.m_Background!;

        // RewardsGame has set the current event to Default, so a Jungle backdrop can only come
        // from the state passed here.
        window.SetRewards(null, [], CurrencyType.EventSoft, 10, isEvent: true, isReward: true, StateType.Jungle);
        game.Settle();
        Assert.Equal(looks.LoadColor(StateType.Jungle), backdrop.Color);
        // The event's presentation has to be closed first, since a later one waits until the
        // window is free.
        window.FastHide();
        game.Settle();

        game.Chests.AddCards(Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.XP), isEvent: false, isReward: false);
        game.Settle();
        // The Jungle colour must not stick: the chest is added without a look of its own and falls
        // back to the current mode.
        Assert.Equal(looks.LoadColor(StateType.Default), backdrop.Color);
        Assert.Equal(0f, window.m_Backdrop.Alpha);
        window.NextStep();
        // Stops just past the shake, not at the end of the whole opening, to pin the moment at
        // which the backdrop turns from alpha 0 to 1.
        game.Headless.Advance(ChestRevardOpenTween.ShakeTime + 0.05);
        Assert.Equal(1f, window.m_Backdrop.Alpha);
    }
}

public class GetChestWindowTests
{
    [Fact]
    public void The_preview_adds_the_bundles_amount_to_the_chests_range_at_the_level_and_a_free_claim_shows_no_price_icon()
    {
        using var game = new RewardsGame();
        Repository.Info.m_Level = 3;
        var window = game.LootBoxes.m_ActivationGeneratorController!.m_Window!;
        // The range grows by m_MultXp per level and the bundle's amount is added to both ends: 5 +
        // 2 × 3 + 10 = 21 and 8 + 2 × 3 + 10 = 24.
        var chest = new Chest { m_ChestPreview = new ChestConfig { m_Chest = ChestType.Chest1, m_MinXP = 5, m_MaxXP = 8, m_MultXp = 2 } };
        var loot = new Lootbox { m_Reward = new RewardCurrency(CurrencyType.XP, 10) };

        // A price of -1 marks a free claim: the icon is hidden and the button carries its caption
        // instead of a number.
        window.SetChestInfo("purchase", global::Board.Safes.SafeType.Safe, chest, loot, () => { }, isDescription: true, price: -1, canBuy: false);

        Assert.Equal((21d, 24d), (window.m_Min, window.m_Max));
        Assert.EndsWith("21 - 24", window.m_XpText.Text, StringComparison.Ordinal);
        Assert.False(window.m_Icon.SceneObject.ActiveSelf);
        Assert.Equal(GetChestWindow.m_ButtonKey.LocalizeTitle(), window.m_ButtonText.Text);
        // Setting a real price on the same window must bring the icon back, even when the player
        // cannot buy.
        window.SetButtonState(price: 30, canBuy: false);
        Assert.True(window.m_Icon.SceneObject.ActiveSelf);
        Assert.Equal("30", window.m_ButtonText.Text);
    }

    /// <summary>Chest, mode, then what shows: the rare count, the legendary count (none: hidden) and the event score.</summary>
    public static TheoryData<ChestType, StateType, string?, string?, bool> Groups => new()
    {
        { ChestType.Chest2, StateType.Default, null, null, false },
        { ChestType.Chest3, StateType.Default, "X1", null, false },
        { ChestType.Chest5, StateType.Default, "X2", "X1", false },
        { ChestType.ChestEventWooden, StateType.Jungle, null, null, true },
        { ChestType.ChestEventEpic, StateType.Jungle, "X1", "X1", true },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_preview_shows_the_chests_rare_and_legendary_cards_and_on_an_event_map_its_score(ChestType type, StateType mode, string? rare, string? lega, bool score)
    {
        using var game = new RewardsGame();
        var window = game.LootBoxes.m_ActivationGeneratorController!.m_Window!;
        try
        {
            // Set after the game is built, because the RewardsGame constructor puts the event back
            // to Default. The chest lookup and the window fill below both run under this mode.
            Repository.GetEvent = mode;
            var chest = game.Chests.Chest(type, isEventReward: false)!;

            window.SetChestInfo("purchase", global::Board.Safes.SafeType.Safe, chest, Lootbox.GetLootbox(type, CurrencyType.None), () => { }, isDescription: true, price: 250, canBuy: true);

            // The shared block shows as soon as one of the two card rows has something, so a chest
            // with rare cards only still shows it.
            Assert.Equal(rare is not null || lega is not null, window.m_OtherRewards.ActiveSelf);
            Assert.Equal(rare is not null, window.m_RareCards.ActiveSelf);
            Assert.Equal(lega is not null, window.m_LegaCards.ActiveSelf);
            if (rare is not null) Assert.Equal((rare, GetChestWindow.m_RareKey.Localize().ToLower(Localize.Localization.Culture)), (window.m_RareCount.Text, window.m_RareText.Text));
            if (lega is not null) Assert.Equal(lega, window.m_LegaCount.Text);
            Assert.Equal(score, window.m_EventReward.ActiveSelf);
            if (score) Assert.EndsWith(chest.GetScore().ToString(System.Globalization.CultureInfo.InvariantCulture), window.m_Score.Text, StringComparison.Ordinal);
        }
        finally
        {
            // The event is static and would otherwise leak into later tests, also when an
            // assertion above throws.
            Repository.GetEvent = StateType.Default;
        }
    }

    [Fact]
    public void A_chests_score_stays_hidden_in_the_main_game_and_a_fill_without_an_action_shows_no_button()
    {
        using var game = new RewardsGame();
        var window = game.LootBoxes.m_ActivationGeneratorController!.m_Window!;
        // The chest does carry a score, so in the main game it is the mode that hides it and not a
        // missing value.
        var chest = new Chest { m_ChestPreview = new ChestConfig { m_Chest = ChestType.Chest5, m_LeaderBoardScore = 25, m_LegaCards = 1, m_MaxTotalCards = 3 } };
        Assert.True(chest.GetScore() > 0);

        // The null action is what removes the button here; the price of -1 alone leaves it
        // standing with a caption.
        window.SetChestInfo("chest_info_head", global::Board.Safes.SafeType.Safe, chest, new Lootbox(), null, isDescription: false, price: -1, canBuy: false);

        Assert.False(window.m_EventReward.ActiveSelf);
        Assert.True(window.m_LegaCards.ActiveSelf);
        Assert.False(window.m_Button.SceneObject.ActiveSelf);
    }
}
