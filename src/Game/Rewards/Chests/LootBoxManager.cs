using Core;
using Currency;
using Engine.Hosting;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using LevelObjects.Gates;
using LevelObjects.Windows;
using Ostrel.Parser;

namespace Rewards.Chests;

/// <summary>
/// The chests' facade: the chest opener of the current mode, and the places a chest reaches the player. At level
/// start it sets up the next-level window (main game) with the finish safe's loot and the activation window of gates
/// and buses; a bundle either window grants is opened at once.
/// </summary>
public sealed class LootBoxManager : Component
{
    /// <summary>Asked at level end for the sum of the thieves' levels.</summary>
    public Func<int>? OnPushAnalytic;

    public LootboxController? m_LootBoxDefault;
    public LootboxController? m_LootBoxEvent;
    public NextLevelController? m_NextLevel;
    public ActivationGeneratorController? m_ActivationGeneratorController;

    /// <summary>The shop, whose bought and free chests this opens and whose chest lots it gives their pictures.</summary>
    public Shop.Store.ShopController? m_ShopController;

    /// <summary>The opener of the current mode, chosen at level start.</summary>
    public LootboxController? m_LootBox;

    private bool m_isInit;

    public LootboxController? LootController => m_LootBox;

    /// <summary>
    /// Level start, with the finish safe's loot (none: the window shows the Chest1 chest). The chests kept unopened by
    /// an earlier version of the game are opened here, once.
    /// </summary>
    public void Init(Lootbox? lootbox)
    {
        Disconnect();
        m_LootBox = Repository.IsStateDefault ? m_LootBoxDefault : m_LootBoxEvent;
        if (Repository.IsStateDefault) m_NextLevel?.Init(lootbox, Chest(lootbox?.m_ChestType ?? ChestType.Chest1, isEventReward: false));
        m_ActivationGeneratorController?.Init();
        if (m_NextLevel is not null)
        {
            m_NextLevel.OnCardAdded += NextLevelOnCardAdded;
            m_NextLevel.OnPushAnalytic = PushAnalytic;
        }
        if (m_ActivationGeneratorController is not null) m_ActivationGeneratorController.OnOpenChest += NextLevelOnCardAdded;
        if (m_ShopController is not null)
        {
            m_ShopController.OnAddCard += ShopControlleAddCard;
            m_ShopController.OnIcon += ShopControllerIcon;
            m_ShopController.OnChestFree += ShopControlleAdd;
        }
        m_isInit = true;
        m_LootBox?.OpenWaiting();
    }

    public Chest? Chest(ChestType chestType, bool isEventReward) => m_LootBox?.Chest(chestType, isEventReward);

    /// <summary>The chest whose kind is named exactly <paramref name="name"/> (like "Chest2"); an unknown name is logged and gives none.</summary>
    public Chest? Chest(string name)
    {
        var type = EnumNames.Parse(name, ChestType.None, "LootBoxManager");
        return type == ChestType.None ? null : Chest(type, isEventReward: false);
    }

    public void AddCards(Lootbox lootbox, bool isEvent, bool isReward) => m_LootBox?.AddCards(lootbox, isEvent, isReward);

    public void GetEventRewards(int rewardNumber, bool isEvent, bool isReward, StateType stateType) =>
        m_LootBox?.GetEventRewards(rewardNumber, isEvent, isReward, stateType);

    public void ClearEventRewardsList() => m_LootBox?.ClearEventRewardsList();

    public int PushAnalytic() => OnPushAnalytic?.Invoke() ?? 0;

    /// <summary>The next-level window; <paramref name="activeNextLvl"/> tells whether every bus of the map is open.</summary>
    public void OpenNextLevel(bool activeNextLvl)
    {
        if (m_NextLevel is { isInit: true } next) next.ShowPanel(activeNextLvl);
        else Log.Warning("LootBoxManager: the next-level window is not set up in this mode.");
    }

    public void SetCheckointConfig(CheckpointConfig config) => m_ActivationGeneratorController?.SetCheckpointConfig(config);

    /// <summary>The activation window for <paramref name="viewObj"/>, with the chest of its loot in the current mode.</summary>
    public void ShowActivationPopup(IActivateble viewObj, bool isActive, Action? complete)
    {
        if (m_ActivationGeneratorController is null)
        {
            Log.Warning($"LootBoxManager: no activation window; {viewObj.GetName} {viewObj.ID} is not activated.");
            return;
        }
        var chest = viewObj.GetLootbox is { } loot ? Chest(loot.m_ChestType, isEventReward: false) : null;
        m_ActivationGeneratorController.SetInfoObjInWindow(viewObj, chest, isActive, complete);
    }

    protected override void OnDestroy() => Disconnect();

    /// <summary>A chest bought in the shop opens now, and the spending is reported under the chest's name.</summary>
    private void ShopControlleAddCard(ChestType chestType, string price)
    {
        AddCards(Lootbox.GetLootbox(chestType, CurrencyType.None), isEvent: false, isReward: false);
        var value = int.TryParse(price, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var paid) ? paid : 0;
        Services.AnalyticHandler.LogCrystalSpent(value, Chest(chestType, isEventReward: false)?.Name ?? chestType.ToString());
    }

    /// <summary>A free chest claimed in the shop opens now.</summary>
    private void ShopControlleAdd(ChestType chestType) => AddCards(Lootbox.GetLootbox(chestType, CurrencyType.None), isEvent: false, isReward: false);

    /// <summary>The shop's chest lot of that id gets the chest's closed picture and name (no picture for an unknown chest).</summary>
    private void ShopControllerIcon(string name)
    {
        if (m_ShopController is null) return;
        var chest = Chest(name);
        var sprites = World.Host.Content.Sprites;
        m_ShopController.SetIcon(chest is not null && sprites.Contains(chest.CloseChest) ? sprites.Get(chest.CloseChest) : null, name, chest?.Name);
    }

    /// <summary>The finish safe's, a gate's or a bus's chest, claimed: it opens now.</summary>
    private void NextLevelOnCardAdded(Lootbox lootbox) => AddCards(lootbox, isEvent: false, isReward: false);

    private void Disconnect()
    {
        if (!m_isInit) return;
        if (m_NextLevel is not null)
        {
            m_NextLevel.OnCardAdded -= NextLevelOnCardAdded;
            if (m_NextLevel.OnPushAnalytic == PushAnalytic) m_NextLevel.OnPushAnalytic = null;
        }
        if (m_ActivationGeneratorController is not null) m_ActivationGeneratorController.OnOpenChest -= NextLevelOnCardAdded;
        if (m_ShopController is not null)
        {
            m_ShopController.OnAddCard -= ShopControlleAddCard;
            m_ShopController.OnIcon -= ShopControllerIcon;
            m_ShopController.OnChestFree -= ShopControlleAdd;
        }
        m_isInit = false;
    }
}
