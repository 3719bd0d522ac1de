using Config;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.SceneGraph;
using Rewards;
using Rewards.Chests;
using Roulette;
using Shop.Views;

namespace Shop.Offers;

/// <summary>
/// The offers of a level: at its start it hands each offer row of the current mode (highest start level first) to
/// the controller that serves its lot, switches the shop's offer containers for the mode, and then ticks the
/// controllers once a second. When a lot completes it grants what all kinds share: its cards, its chest (not for
/// a restore, not for the starter bundle) and its time jumps.
/// </summary>
public sealed class ManagersOffers : Component
{
    public const string NoviceBundle = "novice_bundle";

    public Action<Lootbox>? OnAdd;
    public Action<InappInfo>? OnCompleteCard;

    public SpeedTimeManager? m_SpeedManager;
    public OffersConfigScriptableObject m_OffersConfigList = null!;
    public RemoteSettingsScriptableObject? m_RemoteSettings;
    public List<OfferController> m_OfferCategories = [];
    public LotsConteiner? m_ContainerSpecial;
    public LotsConteiner? m_ContainerSpecialEvent;
    public ShopWindow? m_ShopWindow;
    public List<OfferConfig> m_OffersConfig = [];
    public Chest? m_Chest;
    public InappInfo? m_InappInfo;

    private readonly Connections m_Links = new();

    private bool IsPublicator => m_RemoteSettings?.GetConfig()?.IsTestPublicator == true;

    /// <summary>The level's start, after its other starts: <paramref name="secondOffline"/> is the time away, taken as 0 when negative.</summary>
    public void Init(LootboxController? lootboxController, int secondOffline)
    {
        secondOffline = Math.Max(0, secondOffline);
        var publicator = IsPublicator;
        m_OffersConfig = publicator ? m_OffersConfigList.AllOffers() : m_OffersConfigList.Offers(Repository.GetEvent);
        foreach (var controller in m_OfferCategories) m_Links.Connect(controller, static c => ref c.OnOfferComplete, OfferOnComplete);
        // A stable sort: rows that start at the same level keep their configuration order.
        m_OffersConfig = [.. m_OffersConfig.OrderByDescending(static r => r.m_LevelStart)];
        foreach (var row in m_OffersConfig)
        {
            m_InappInfo = PaidLotCatalogue.GetInappInfo(row.m_InappKey);
            var controller = m_OfferCategories.Find(c => c.ProductKey.Contains(row.m_InappKey));
            if (controller is null || m_InappInfo is null) continue;
            var picture = Picture(m_InappInfo, lootboxController);
            controller.Init(row, m_InappInfo, picture, secondOffline, publicator);
        }
        Containers(lootboxController, publicator);
        m_ShopWindow?.UpdateViewShop();
        Action tick = SecondUpdate;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
    }

    public void SecondUpdate()
    {
        foreach (var controller in m_OfferCategories) controller.Timer();
    }

    /// <summary>The rewards every kind shares, after the controller credited the lot's currencies.</summary>
    public void OfferOnComplete(InappInfo info, bool isRestore)
    {
        if (!string.IsNullOrEmpty(info.m_CardType) && info.m_Card != 0) OnCompleteCard?.Invoke(info);
        if (info.m_Key.ToString() != NoviceBundle)
        {
            if (!string.IsNullOrEmpty(info.m_Chest) && !isRestore && StringToChestType(info.m_Chest) is var chest and not ChestType.None)
                OnAdd?.Invoke(Lootbox.GetLootbox(chest, Currency.CurrencyType.None));
            m_ContainerSpecial?.Activated();
            m_ShopWindow?.UpdateViewShop();
        }
        foreach (var booster in info.m_SpeedTimeBooster)
            if (booster.m_Count > 0) m_SpeedManager?.AddSpeedTime(booster.m_Type, booster.m_Count);
    }

    /// <summary>The chest kind named exactly; another name is logged and names none.</summary>
    public static ChestType StringToChestType(string text)
    {
        if (Enum.TryParse<ChestType>(text, ignoreCase: false, out var type) && Enum.IsDefined(type) && !int.TryParse(text, out _)) return type;
        Log.Error($"ManagersOffers: \"{text}\" names no chest; the offer opens none.");
        return ChestType.None;
    }

    protected override void OnDestroy() => m_Links.Disconnect();

    private Sprite? Picture(InappInfo info, LootboxController? chests)
    {
        m_Chest = null;
        if (string.IsNullOrEmpty(info.m_Chest)) return null;
        var type = StringToChestType(info.m_Chest);
        m_Chest = type == ChestType.None ? null : chests?.Chest(type, isEventReward: false);
        return m_Chest is null ? null : ShopStyle.Sprite(this, m_Chest.OpenChest);
    }

    private void Containers(LootboxController? lootboxController, bool publicator)
    {
        if (publicator)
        {
            var limited = m_OfferCategories.OfType<LimitedOfferController>().FirstOrDefault();
            if (limited is not null && m_ContainerSpecial is not null) limited.InitPublicator(m_OffersConfig, lootboxController, m_ContainerSpecial);
            m_ContainerSpecial?.Activated();
            m_ContainerSpecialEvent?.Activated();
            return;
        }
        if (Repository.IsStateDefault)
        {
            m_ContainerSpecialEvent?.DeActivated();
            m_ContainerSpecial?.Activated();
        }
        else
        {
            m_ContainerSpecial?.DeActivated();
            m_ContainerSpecialEvent?.Activated();
        }
    }
}
