using Config;
using Engine.SceneGraph;
using LevelObjects.Windows;
using Rewards.Cards;

namespace Rewards.Chests;

/// <summary>
/// The chests and cards part of the game scene: the loot-box controller (its object name is its save key), the
/// chests' facade with the next-level and activation controllers, the cards' facade, and their windows.
/// </summary>
public static class RewardsLayout
{
    public const string LootboxObject = "LootboxController";
    public const string LootBoxManagerObject = "LootBoxManager";
    public const string CardsObject = "CardsManager";

    public static (LootBoxManager LootBoxes, CardsManager Cards) Build(Scene scene, Engine.UI.RectTransform windowsRoot)
    {
        var controller = scene.Create(LootboxObject).AddComponent<LootboxController>();
        // Earned chests outlive the level: a restart keeps them.
        controller.IsRestart = false;
        controller.m_Chests = ConfigAssets.Get<ListChestScriptableObject>();

        var manager = scene.Create(LootBoxManagerObject).AddComponent<LootBoxManager>();
        manager.m_LootBox = controller;
        manager.m_NextLevel = manager.SceneObject.AddComponent<NextLevelController>();
        manager.m_Activation = manager.SceneObject.AddComponent<ActivationGeneratorController>();
        manager.m_Activation.m_Window = GetChestWindow.Create(windowsRoot);
        manager.m_NextLevel.m_Window = NextLevelWindow.Create(windowsRoot);
        // The chest list opens over the window that granted the chest.
        controller.m_Window = ChestRewardWindow.Create(windowsRoot);

        var cards = scene.Create(CardsObject).AddComponent<CardsManager>();
        return (manager, cards);
    }
}
