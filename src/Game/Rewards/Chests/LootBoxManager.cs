using Engine.SceneGraph;
using LevelObjects;

namespace Rewards;

/// <summary>The chests' facade: the loot-box controller, the next-level window and the activation window.</summary>
public sealed class LootBoxManager : Component
{
    public LootboxController? m_LootBox;

    /// <summary>Asked at level end for the sum of the thieves' levels.</summary>
    public Func<int>? OnPushAnalytic;

    public void Init(Lootbox? finish) { }

    public void ShowActivationPopup(IActivateble view, bool isActive, Action? complete) { }

    public void SetCheckointConfig(CheckpointConfig config) { }

    public void OpenNextLevel(bool isOpen) { }
}
