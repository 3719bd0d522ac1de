using Config;
using Core;
using Currency;
using Engine.SceneGraph;
using LevelObjects.Buses;
using LevelObjects.Income;
using LevelObjects.MiningBase;

namespace LevelObjects;

/// <summary>
/// The income part of the game scene: the base and bus controllers of the main game and of events (their
/// object names are save keys), the two facades, the income rules and the offline-income window, wired to
/// the crediting and fly effects.
/// </summary>
public static class LevelObjectsLayout
{
    public const string BaseObject = "BasController";
    public const string EventBaseObject = "EventBasController";
    public const string BusObject = "SchoolBusController";
    public const string EventBusObject = "EventSchoolBusController";
    public const string BaseManagerObject = "BaseManager";
    public const string BusManagerObject = "BusManager";
    public const string IncomeObject = "ControllerIncome";
    public const string OfflineObject = "OfflineController";

    /// <summary>Builds the income part and returns the two facades the orchestrator is handed.</summary>
    public static (BaseManager Base, BusManager Buses) Build(Scene scene, CurrencyParts currency, Engine.UI.RectTransform windows)
    {
        var baseManager = scene.Create(BaseManagerObject).AddComponent<BaseManager>();
        baseManager.m_DefaultBaseController = Controller<BasController>(scene, BaseObject, StateType.Default);
        baseManager.m_EventBaseController = Controller<BasController>(scene, EventBaseObject, StateType.FirstEvent);
        baseManager.m_BaseIncomeList = ConfigAssets.Get<BaseIncomeScriptableObject>();
        baseManager.m_BaseMultiply = ConfigAssets.Get<BaseMultiplyIncomeScriptableObject>();

        var busManager = scene.Create(BusManagerObject).AddComponent<BusManager>();
        busManager.m_DefaultSchoolBusController = Controller<SchoolBusController>(scene, BusObject, StateType.Default);
        busManager.m_EventSchoolBusController = Controller<SchoolBusController>(scene, EventBusObject, StateType.FirstEvent);
        busManager.m_BusIncomeData = ConfigAssets.Get<BusIncomeScriptableObject>();
        busManager.m_BusMultiply = ConfigAssets.Get<BusMultiplyIncomeScriptableObject>();

        var income = scene.Create(IncomeObject).AddComponent<ControllerIncome>();
        income.m_BaseManager = baseManager;
        income.m_BusManager = busManager;

        var offline = LevelObjects.Income.OfflineIncomeWindow.Create(windows);
        // The doubled claim asks the ad wrapper for its rewarded ad, and follows its loading while shown.
        offline.m_IsRewardedAdReady = static () => Shop.AdsController.IsRewardedAdReady;
        offline.m_ShowRewardedAd = Shop.AdsController.ShowRewardedAd;
        offline.m_AddLoadReward = static listener => Shop.AdsController.OnLoadReward += listener;
        offline.m_RemoveLoadReward = static listener => Shop.AdsController.OnLoadReward -= listener;
        scene.Create(OfflineObject).AddComponent<OfflineController>().m_OfflineWindow = offline;

        currency.ManagerAddCurrency.m_BaseManager = baseManager;
        currency.ManagerAddCurrency.m_BusManager = busManager;
        currency.ManagerFlyCurrency.m_BaseManager = baseManager;
        currency.ManagerFlyCurrency.m_BusManager = busManager;
        return (baseManager, busManager);
    }

    /// <summary>A scene controller of one mode, named by its save key.</summary>
    internal static T Controller<T>(Scene scene, string name, StateType mode) where T : BaseController, new()
    {
        var controller = scene.Create(name).AddComponent<T>();
        controller.Type = mode;
        return controller;
    }
}
