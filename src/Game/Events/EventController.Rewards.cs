using System.Globalization;
using Core;
using Currency;
using Engine.Hosting;
using Events.Views;
using Rewards;
using UI.Windows;

namespace Events;

// The key track, the claim and the leaderboard as the controller carries them out on the current event's parameters.
public sealed partial class EventController
{
    public const string ChestInfoKey = "chest_info_head";

    /// <summary>The key wallet changed: the steps reached are counted again and the views follow.</summary>
    public void KeyChangeValue(double obj)
    {
        m_Key = obj;
        var reached = Data.m_RewardCount;
        Data.m_RewardCount = EventClaim.RewardCount(Params, m_Key);
        // Only a step newly reached pops on the bar; a key short of the next step changes its count alone.
        UpdateIndicator(IsPlayAnimation: Data.m_RewardCount > reached);
        m_IsClaimAvailable = IsClaimPending;
    }

    /// <summary>The chip wallet changed: the place is computed again.</summary>
    public void ChipChangeValue(double obj)
    {
        m_Chip = obj;
        UpdatePositionLeaderBoard();
        m_IsClaimAvailable = IsClaimPending;
    }

    /// <summary>
    /// Each step view of the rewards window, and each indicator of the map's bar, takes its done look exactly when
    /// the whole keys reach it. The bar counts the steps reached, not the keys: a step may ask for several.
    /// </summary>
    public void UpdateIndicator(bool IsPlayAnimation)
    {
        if (Params is not { } parameters) return;
        var keys = Math.Floor(m_Key);
        for (var i = 0; i < parameters.m_RewardConfig.Count; i++)
        {
            var reached = keys >= parameters.m_RewardConfig[i].m_CountKey;
            m_EventRewardsWindow.UpdateViewReward(i, reached);
            m_ProgressBar.UpdateIndicator(i, reached);
        }
        m_ProgressBar.UpdateView(Data.m_RewardCount, IsPlayAnimation);
    }

    /// <summary>The icon of step <paramref name="id"/> for the map's bar.</summary>
    public Engine.Rendering.Sprite? GetCurrentRewardSprite(int id) => SetSpriteReward(id);

    /// <summary>The windows and the load screen take the current event's mode and track.</summary>
    public void UpdateRewards()
    {
        if (Params is not { } parameters) return;
        m_EventWindow.UpdateData(parameters.m_EventType);
        m_EventWindow.SetEventSkin(parameters.m_EventType);
        EventDialog.SetEventSkin(m_EventExitWindow, parameters.m_EventType);
        EventDialog.SetEventSkin(m_EventEndWindow, parameters.m_EventType);
        m_EventRewardsWindow.UpdateRewardConfig(parameters.m_RewardConfig.Count, parameters.m_LeaderBoardScoreConfig.Count, parameters.m_EventType);
        m_EventLoadingScreen.UpdateData(parameters.m_EventType);
    }

    /// <summary>Fills step view <paramref name="index"/> of the rewards window.</summary>
    public void InitReward(RewardEvents obj, int index)
    {
        if (Step(index) is not { } step) return;
        obj.Init(index, SetSpriteReward(index), step.m_CountKey, SetInfoReward(index), Mode, m_Key >= step.m_CountKey, step.m_LootBox.m_ChestType);
    }

    /// <summary>Fills one of the event window's three views with the step <paramref name="index"/> places from the end, never done.</summary>
    public void EventWindowOnReward(RewardEvents obj, int index)
    {
        var id = (Params?.m_RewardConfig.Count ?? 0) - index;
        obj.SceneObject.SetActive(Step(id) is not null);
        if (Step(id) is not { } step) return;
        obj.Init(id, SetSpriteReward(id), step.m_CountKey, SetInfoReward(id), Mode, isActive: false, step.m_LootBox.m_ChestType);
    }

    /// <summary>A step's icon: its chest's, else its cards' highest rarity's, else its currency's.</summary>
    public Engine.Rendering.Sprite? SetSpriteReward(int index) => Step(index) is { } step ? Icon(step.m_LootBox) : null;

    public int SetKeyReward(int index) => Step(index)?.m_CountKey ?? 0;

    /// <summary>A step's label: its chest's name, else its amount in short form, else its number of cards.</summary>
    public string SetInfoReward(int index)
    {
        if (Step(index) is not { m_LootBox: var loot }) return "";
        if (loot.m_ChestType != ChestType.None) return m_LootManager?.Chest(loot.m_ChestType, isEventReward: true)?.m_ChestPreview.m_NameChest.LocalizeUpper() ?? loot.m_ChestType.ToString();
        if (loot.RewardType != CurrencyType.None) return (loot.Amount is { Length: > 0 } amount ? BigIntegerFormatter.FormatWithSuffix(amount) : loot.Count.Prefix());
        return Rewards.Chests.ChestContents.Cards(loot).ToString(CultureInfo.InvariantCulture);
    }

    public void RewardsChest(int id)
    {
        if (Step(id) is { } step) ShowChest(step.m_LootBox);
    }

    public void LeaderBoardChest(int id)
    {
        if (Params?.m_LeaderboardConfig is { } prizes && id >= 0 && id < prizes.Count && prizes[id].m_Rewards.Count > 1) ShowChest(prizes[id].m_Rewards[1]);
    }

    /// <summary>The chest's preview, without a button; nothing for a bundle that names no chest.</summary>
    public void ShowChest(Lootbox config)
    {
        if (config.m_ChestType == ChestType.None || m_ChestWindow is null || m_LootManager?.Chest(config.m_ChestType, isEventReward: true) is not { } chest) return;
        m_ChestWindow.SetChestInfo(ChestInfoKey, Board.Safes.SafeType.Safe, chest, config, null, isDescription: false, -1, canBuy: false);
        m_ChestWindow.Show(needEnableWindowInStack: true);
    }

    /// <summary>The claim tap: reported, granted, the record marked for reset, the waiting windows dropped, the first reward shown.</summary>
    public void GetRewards()
    {
        if (m_Claim is null || Params is not { } parameters) return;
        EventAnalytics.LogGameEventEnd(Data.m_LaunchCount, ClosestEvent?.m_CalendarId ?? 0, Data.m_RewardCount, Data.m_LeaderBoardPlace,
            Data.m_EventLevel - 1, Data.m_CrystallSpent, Data.m_OpenGatesCount);
        m_Claim.GetRewards(parameters, m_Key, m_Chip, m_Leaderboard.m_Index, Mode, Cup(m_Leaderboard.m_Index));
        Data.ActivateReset();
        // The waiting windows go first, so the first reward's window is not dropped with them.
        WindowsController.Instance?.RemoveAllWindowFromStack();
        ChestRewardNext();
    }

    /// <summary>One step of the claim; its end renews the event's state.</summary>
    public void ChestRewardNext()
    {
        if (m_Claim is not { IsRunning: true } claim || !claim.ChestRewardNext()) return;
        m_Key = 0;
        m_Chip = 0;
        ResetEventData();
    }

    /// <summary>Fills the leaderboard panel of bracket <paramref name="id"/> with its cup, experience and chest.</summary>
    public void InitLeaderBoard(LeaderBoardPanel obj, int id)
    {
        if (Params?.m_LeaderboardConfig is not { } brackets || id < 0 || id >= brackets.Count) return;
        var prizes = brackets[id].m_Rewards;
        var xp = prizes.Count > 0 ? prizes[0].Count.Prefix() : "";
        var chest = prizes.Count > 1 ? prizes[1] : new Lootbox();
        var name = chest.m_ChestType == ChestType.None
            ? "x" + Rewards.Chests.ChestContents.Cards(chest).ToString(CultureInfo.InvariantCulture)
            : m_LootManager?.Chest(chest.m_ChestType, isEventReward: true)?.m_ChestPreview.m_NameChest.LocalizeUpper() ?? chest.m_ChestType.ToString();
        obj.Init(id, Cup(id), Sprite(id < 3 ? "TOPXP" : "XP"), xp, name, Icon(chest), chest.m_ChestType, Mode);
    }

    /// <summary>Computes place and bracket and shows them; with no chips the panels fold and the button reads "-".</summary>
    public void UpdatePositionLeaderBoard()
    {
        m_Leaderboard.m_Chip = m_Chip;
        var result = m_Leaderboard.UpdatePositionLeaderBoard();
        if (m_Chip == 0)
        {
            m_EventRewardsWindow.ResetLeaderboard();
            m_LeaderBoardScore.Text = EventData.NoPlace;
            return;
        }
        m_EventRewardsWindow.UpdateLeaderBoard(result.Index, result.NextIndex, result.Place, m_Chip, result.NextScore, Mode);
        var place = result.Place.ToString(CultureInfo.InvariantCulture);
        m_LeaderBoardScore.Text = place;
        Data.m_LeaderBoardPlace = place;
    }

    /// <summary>Advances the leaderboard clock; a step computes the place again.</summary>
    private void UpdateLeaderBoard(double seconds)
    {
        if (m_Leaderboard.UpdateLeaderBoard(seconds)) UpdatePositionLeaderBoard();
    }

    private ConfigRewardEvenets? Step(int index) =>
        Params?.m_RewardConfig is { } steps && index >= 0 && index < steps.Count ? steps[index] : null;

    private Engine.Rendering.Sprite? Icon(Lootbox loot)
    {
        if (loot.m_ChestType != ChestType.None) return Sprite(loot.m_ChestType.ToString());
        if (loot.RewardType == CurrencyType.None) return Sprite(HighestRarity(loot).ToString());
        return Sprite(loot.RewardType.ToString());
    }

    private static RarityCard HighestRarity(Lootbox loot)
    {
        var highest = RarityCard.Common;
        foreach (var stack in loot.m_RarityCards)
            if (stack.m_Type > highest && stack.m_Type <= RarityCard.Lega) highest = stack.m_Type;
        return highest;
    }

    /// <summary>The cup of bracket <paramref name="index"/>, none when there are not that many cups.</summary>
    internal Engine.Rendering.Sprite? Cup(int index) =>
        m_StorageCups is { } cups && index >= 0 && index < cups.m_Storge.Count ? Load(cups.m_Storge[index].m_Value) : null;

    private Engine.Rendering.Sprite? Sprite(string key) => m_StorageSprite?.GetSprite(key) is { } name ? Load(name) : null;

    private Engine.Rendering.Sprite? Load(string name)
    {
        var sprites = World.Host.Content.Sprites;
        return sprites.Contains(name) ? sprites.Get(name) : null;
    }
}
