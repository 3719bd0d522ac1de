using Config;
using Core;
using Engine.SceneGraph;
using LevelObjects.Windows;
using Rewards.Cards;

namespace Rewards.Chests;

/// <summary>
/// The chests and cards part of the game scene: a card collection and a chest opener for the main game and for
/// the live events (their object names are their save keys), the chests' facade with the next-level and activation
/// controllers, the cards' facade, and their windows.
/// </summary>
public static class RewardsLayout
{
    public const string CardsDefaultObject = "CardsController";
    public const string CardsEventObject = "CardsControllerEvent";
    public const string LootboxObject = "LootboxController";
    public const string LootboxEventObject = "LootboxControllerEvent";
    public const string LootBoxManagerObject = "LootBoxManager";
    public const string CardsObject = "CardsManager";
    public const string FreeBoxObject = "FreeBoxController";
    public const string EventFreeBoxObject = "EventFreeBoxController";
    public const string FreeBoxManagerObject = "FreeBoxManager";
    public const string RewardGateObject = "RewardSecretBoxController";
    public const string EventRewardGateObject = "EventRewardSecretBoxController";
    public const string RewardGateManagerObject = "RewardSecretBoxManager";
    public const string SpeedTimeObject = "SpeedTimeController";
    public const string EventSpeedTimeObject = "EventSpeedTimeController";

    public static (LootBoxManager LootBoxes, CardsManager Cards) Build(Scene scene, Engine.UI.RectTransform windowsRoot)
    {
        var cards = scene.Create(CardsObject).AddComponent<CardsManager>();
        cards.m_CardsControllerDefault = Collection(scene, CardsDefaultObject, StateType.Default);
        cards.m_CardsControllerEvent = Collection(scene, CardsEventObject, StateType.FirstEvent);

        CardsLayout.Build(scene, cards, windowsRoot);

        var manager = scene.Create(LootBoxManagerObject).AddComponent<LootBoxManager>();
        manager.m_NextLevel = manager.SceneObject.AddComponent<NextLevelController>();
        manager.m_ActivationGeneratorController = manager.SceneObject.AddComponent<ActivationGeneratorController>();
        manager.m_ActivationGeneratorController.m_Window = GetChestWindow.Create(windowsRoot);
        manager.m_NextLevel.m_Window = NextLevelWindow.Create(windowsRoot);
        // The rewards show over the window that granted the chest.
        var rewards = ChestRewardWindow.Create(windowsRoot);
        manager.m_LootBoxDefault = Opener(scene, LootboxObject, StateType.Default, cards, rewards);
        manager.m_LootBoxEvent = Opener(scene, LootboxEventObject, StateType.FirstEvent, cards, rewards);
        return (manager, cards);
    }

    /// <summary>
    /// The saved counters a level starts with besides the cards: the free chests', the secret-box reward gate's and the
    /// owned time jumps of <paramref name="jumps"/>, one of each for the main game and one for the events.
    /// </summary>
    public static (FreeBoxManager FreeBoxes, SecretBoxes.RewardSecretBoxManager RewardGate) BuildCounters(Scene scene, Roulette.SpeedTimeManager jumps)
    {
        var freeBoxes = scene.Create(FreeBoxManagerObject).AddComponent<FreeBoxManager>();
        freeBoxes.m_DefaultFreeBoxController = Kept<FreeBoxController>(scene, FreeBoxObject, StateType.Default);
        freeBoxes.m_EventFreeBoxController = Kept<FreeBoxController>(scene, EventFreeBoxObject, StateType.FirstEvent);
        freeBoxes.m_BoxConfig = ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.FreeBox);
        var gate = scene.Create(RewardGateManagerObject).AddComponent<SecretBoxes.RewardSecretBoxManager>();
        gate.m_DefaultRewardSecretBoxController = Kept<SecretBoxes.RewardSecretBoxController>(scene, RewardGateObject, StateType.Default);
        gate.m_EventRewardSecretBoxController = Kept<SecretBoxes.RewardSecretBoxController>(scene, EventRewardGateObject, StateType.FirstEvent);
        gate.m_Config = ConfigAssets.Get<RewardSecretBoxScriptableObject>();
        jumps.m_DefaultController = Kept<Roulette.SpeedTimeController>(scene, SpeedTimeObject, StateType.Default);
        jumps.m_EventController = Kept<Roulette.SpeedTimeController>(scene, EventSpeedTimeObject, StateType.FirstEvent);
        return (freeBoxes, gate);
    }

    /// <summary>A saving controller of one mode whose record a level restart keeps.</summary>
    private static T Kept<T>(Scene scene, string name, StateType mode) where T : Core.BaseController, new()
    {
        var controller = scene.Create(name).AddComponent<T>();
        controller.Type = mode;
        controller.IsRestart = false;
        return controller;
    }

    private static CardsController Collection(Scene scene, string name, StateType mode)
    {
        var collection = scene.Create(name).AddComponent<CardsController>();
        // Cards found stay found: a restart keeps them.
        collection.IsRestart = false;
        collection.Type = mode;
        collection.m_BalanceList = ConfigAssets.Get<BalanceListScriptableObject>();
        collection.m_CardsViewConfig = ConfigAssets.Get<CardsViewConfig>();
        collection.m_CardsStorage = ConfigAssets.Get<CardsStorage>();
        return collection;
    }

    private static LootboxController Opener(Scene scene, string name, StateType mode, ICardDraws draws, ChestRewardWindow window)
    {
        var opener = scene.Create(name).AddComponent<LootboxController>();
        // The drop lists go on where they stopped, across levels.
        opener.IsRestart = false;
        opener.Type = mode;
        opener.m_Draws = draws;
        opener.m_ChestConfig = ConfigAssets.Get<ListChestScriptableObject>();
        opener.m_CardsStorage = ConfigAssets.Get<CardsStorage>();
        opener.m_ChestRewardWindow = window;
        return opener;
    }
}
