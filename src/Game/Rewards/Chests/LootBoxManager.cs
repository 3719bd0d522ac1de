using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using LevelObjects.Gates;
using LevelObjects.Windows;

namespace Rewards.Chests;

/// <summary>
/// The chests' facade: sets up the next-level window (main game) and the activation window at level start,
/// hands every granted bundle to the loot-box controller, and moves a finished level on once its reward closes.
/// </summary>
public sealed class LootBoxManager : Component
{
    public LootboxController? m_LootBox;
    public NextLevelController? m_NextLevel;
    public ActivationGeneratorController? m_Activation;

    /// <summary>Asked at level end for the sum of the thieves' levels.</summary>
    public Func<int>? OnPushAnalytic;

    private bool m_isInit;

    public void Init(Lootbox? finish)
    {
        Disconnect();
        if (Repository.IsStateDefault && m_NextLevel is not null)
        {
            m_NextLevel.Init(finish, FindChest(finish));
            m_NextLevel.OnCardAdded += AddReward;
            m_NextLevel.OnPushAnalytic = PushAnalytic;
        }
        if (m_Activation is not null)
        {
            m_Activation.Init();
            m_Activation.OnOpenChest += AddActivationReward;
        }
        if (m_LootBox is not null) m_LootBox.OnRewardComplete += RewardComplete;
        m_isInit = true;
    }

    /// <summary>The activation window for <paramref name="view"/>, with the chest of its loot.</summary>
    public void ShowActivationPopup(IActivateble view, bool isActive, Action? complete)
    {
        if (m_Activation is null)
        {
            Log.Warning($"LootBoxManager: no activation window; {view.GetName} {view.ID} is not activated.");
            return;
        }
        m_Activation.SetInfoObjInWindow(view, FindChest(view.GetLootbox), isActive, complete);
    }

    public void SetCheckointConfig(CheckpointConfig config) => m_Activation?.SetCheckpointConfig(config);

    /// <summary>The next-level window; <paramref name="isOpen"/> tells whether every bus of the map is open.</summary>
    public void OpenNextLevel(bool isOpen)
    {
        if (m_NextLevel is { isInit: true } next) next.ShowPanel(isOpen);
        else Log.Warning("LootBoxManager: the next-level window is not set up in this mode.");
    }

    protected override void OnDestroy() => Disconnect();

    private Chest? FindChest(Lootbox? loot) => loot is null ? null : m_LootBox?.FindChest(loot.m_ChestType);

    private int PushAnalytic() => OnPushAnalytic?.Invoke() ?? 0;

    private void AddReward(Lootbox lootbox) => m_LootBox?.AddCards(lootbox, !Repository.IsStateDefault, isReward: true);

    private void AddActivationReward(Lootbox lootbox) => m_LootBox?.AddCards(lootbox, !Repository.IsStateDefault, isReward: false);

    /// <summary>A finished level goes on to the next once its reward is done with.</summary>
    private static void RewardComplete()
    {
        if (Repository.Instance?.Data is { m_Finish: true }) MasterController.Instance?.RestartLevelSave();
    }

    private void Disconnect()
    {
        if (!m_isInit) return;
        if (m_NextLevel is not null)
        {
            m_NextLevel.OnCardAdded -= AddReward;
            if (m_NextLevel.OnPushAnalytic == PushAnalytic) m_NextLevel.OnPushAnalytic = null;
        }
        if (m_Activation is not null) m_Activation.OnOpenChest -= AddActivationReward;
        if (m_LootBox is not null) m_LootBox.OnRewardComplete -= RewardComplete;
        m_isInit = false;
    }
}
