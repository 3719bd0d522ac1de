using Config;
using Core;
using Core.Scripts.Push;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.SceneGraph;
using Ostrel.Parser;
using Rewards;
using Rewards.Chests;
using Roulette;
using Services;
using Shop.NoResources;
using Shop.Views;
using UI.Windows;

namespace Shop.Store;

/// <summary>
/// The shop: open from level 4 (or for the test publisher), it fills its lots from the current mode's shop list,
/// decides what a tap on each does and carries out the purchases. Experience, chests and time jumps are paid in hard
/// currency, only when the wallet pays; hard-currency packs are paid lots, granted once the device is online (the
/// desktop has no store). Started by the level's start; the loot-box manager opens the chests it sells.
/// </summary>
public sealed partial class ShopController : Component, IPushSender
{
    public const int OPEN_SHOP = 4;
    public const ShopIDType FREE_TIME_SMALL = ShopIDType.small_time_jump;
    public const float SwipeTime = 0.4f;
    public const float SwipeDelay = 0.25f;
    public const string PushKey = "Push_Free_chest";

    public static ShopController? Instance { get; private set; }

    public ConfigShopScriptableObject m_ConfigShop = null!;
    public InappInfoScriptableObject m_Catalogue = null!;
    public RemoteSettingsScriptableObject? m_RemoteSettings;
    public LootBoxManager m_LootBoxManager = null!;
    public GetChestWindow m_GetChestWindow = null!;
    public ShopButton m_ShopButton = null!;
    public ShopWindow m_ShopWindow = null!;
    public NoResourcesController m_NoResourcesController = null!;
    public NoConnectionController m_NoConnection = null!;
    public FreeChestController m_FreeChestController = null!;
    public SpeedTimeManager m_SpeedTimeManager = null!;
    public ShopWindowPopupReward m_PopupReward = null!;
    public StorageScriptableObject m_Storage = null!;
    public Addressable.HandleStoreXp m_HandleStoreXp = new();

    public List<ShopWindowLot> m_HardLots = [];
    public List<ShopWindowLot> m_ExpLots = [];
    public List<ShopWindowLot> m_ChestLots = [];
    public List<ShopWindowLot> m_SpeedTime = [];

    /// <summary>A chest was bought: its kind and the price paid, as text.</summary>
    public Action<ChestType, string>? OnAddCard;

    /// <summary>A chest lot asks for its picture, by entry id.</summary>
    public Action<string>? OnIcon;

    public Action<ChestType>? OnChestFree;

    /// <summary>Hard currency spent in the shop.</summary>
    public Action<int>? OnCrystalSpent;

    /// <summary>Whether the shop is open, for the main screen's buttons.</summary>
    public Action<bool>? OnSetButtonState;

    public Func<FreeBoxInfo?>? OnGetFreeBoxInfo;
    public Func<FreeBoxInfo?>? OnGetAdsBoxInfo;

    private readonly Connections m_Links = new();

    /// <summary>The level's player is high enough, or the test publisher sees everything.</summary>
    public bool IsOpenShop => Repository.Info.m_Level >= OPEN_SHOP || m_RemoteSettings?.GetConfig()?.IsTestPublicator == true;

    /// <summary>The current mode's shop list; none is logged.</summary>
    private ConfigShopList? ModeList
    {
        get
        {
            var list = m_ConfigShop.GetConfigList(Repository.GetEvent);
            if (list is null) Log.Error($"ShopController: no shop list for mode {Repository.GetEvent}; its lots stay empty.");
            return list;
        }
    }

    /// <summary>The level's start: the lots, the shop button, the free chest and the popups.</summary>
    public void Init()
    {
        Instance = this;
        m_Links.Connect(m_SpeedTimeManager, static s => ref s.OnChangeValue, ChangeSpeedTimeCount);
        Action<ChestType> free = FreeChesLootBox;
        m_Links.Connect(() => m_FreeChestController.OnChestFree += free, () => m_FreeChestController.OnChestFree -= free);
        OnSetButtonState?.Invoke(IsOpenShop);
        m_ShopButton.Init(ShowButton, IsOpenShop);
        m_ShopWindow.m_CloseButton.OnClick.AddListener(HideWindow);
        m_ShopWindow.Init();
        FileLots();
        SetInfoLots();
        if (Repository.Info.m_Level >= OPEN_SHOP) StartFreeChest();
        m_PopupReward.Init();
        Action toShop = ShowHardNoRes;
        m_Links.Connect(() => m_NoResourcesController.OnClickButtonToShop += toShop, () => m_NoResourcesController.OnClickButtonToShop -= toShop);
        m_NoResourcesController.OnIsOpenShop = () => IsOpenShop;
    }

    /// <summary>Opens the shop, or, fully open already, closes what was opened over it.</summary>
    public void ShowWindow()
    {
        if (!IsOpenShop) return;
        var windows = WindowsController.Instance;
        if (m_ShopWindow.FullVisible)
        {
            windows?.GetLastWindow();
            return;
        }
        windows?.RemoveAllWindowFromStack();
        m_ShopWindow.Show(needEnableWindowInStack: true);
    }

    public void ShowButton() => ShowWindow();

    public void ShowHardNoRes() => Open(InventoryUnitType.Hard, SwipeDelay);

    public void ShowHard() => Open(InventoryUnitType.Hard, SwipeDelay);

    public void ShowXp() => Open(InventoryUnitType.XP, SwipeDelay);

    public void ShowChest() => Open(InventoryUnitType.Chest, SwipeDelay);

    public void ShowTimewarp() => Open(InventoryUnitType.SpeedTime, 0f);

    public void ShowOffer() => Open(InventoryUnitType.Offer, 0f);

    public void ShowHardShop() => m_ShopWindow.DoSwipeTo(InventoryUnitType.Hard, SwipeTime, 0f);

    public void ShowChestShop() => m_ShopWindow.DoSwipeTo(InventoryUnitType.Chest, SwipeTime, 0f);

    public void ShowTimewarpShop() => m_ShopWindow.DoSwipeToNoScroll(InventoryUnitType.SpeedTime, SwipeTime);

    /// <summary>The card popup's way to more chests: the chest section, or the not-enough window while the shop is closed.</summary>
    public void OpenShopChest()
    {
        if (IsOpenShop) ShowChest();
        else m_NoResourcesController.ShowWindowHard();
    }

    public void NoEnoughResources() => m_NoResourcesController.ShowWindowHard();

    public void BackToShopWindow() => ShowWindow();

    public void HideWindow() => WindowsController.Instance?.CloseAllWindows(null);

    /// <summary>Sets the picture of the chest lot of that entry id; none matching, nothing.</summary>
    /// <summary>The chest lot of that id shows the chest's picture and, when it has one, its name.</summary>
    public void SetIcon(Sprite? sprite, string id, string? nameKey = null)
    {
        foreach (var lot in m_ChestLots)
        {
            if (lot.ID != id) continue;
            lot.SetIcon(sprite);
            if (nameKey is { Length: > 0 }) lot.SetChestName(nameKey);
        }
    }

    /// <summary>The owned count of the time-jump lot of that size; a size no lot carries is ignored.</summary>
    public void ChangeSpeedTimeCount(string type, int count)
    {
        foreach (var lot in m_SpeedTime)
            if (lot.ID == type) lot.ChangeCount(count);
    }

    public void FreeChesLootBox(ChestType chestType) => OnChestFree?.Invoke(chestType);

    public FreeBoxInfo? GetFreeBoxInfo() => OnGetFreeBoxInfo?.Invoke();

    public FreeBoxInfo? GetAdsBoxInfo() => OnGetAdsBoxInfo?.Invoke();

    /// <summary>Seconds until the next free chest.</summary>
    public int TimeToFreeChest() => GetFreeBoxInfo()?.m_TimeStart ?? 0;

    public static ChestType StringToChestType(string text) => EnumNames.Parse(text, ChestType.None, "ShopController");

    /// <summary>A notification of the next free chest is wanted while none waits.</summary>
    public bool IsPossible() => GetFreeBoxInfo() is { IsBox: false };

    public string GetKeyNotification() => PushKey;

    public bool IsSpecificDate(out int seconds)
    {
        seconds = TimeToFreeChest();
        return true;
    }

    public bool RegEventPush(out List<EventPush> pushs)
    {
        pushs = [];
        return false;
    }

    protected override void OnDestroy()
    {
        m_Links.Disconnect();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private void Open(InventoryUnitType section, float delay)
    {
        ShowWindow();
        m_ShopWindow.DoSwipeTo(section, SwipeTime, delay);
    }

    private void StartFreeChest()
    {
        m_FreeChestController.OnGetFreeBoxInfo = GetFreeBoxInfo;
        m_FreeChestController.OnGetAdsBoxInfo = GetAdsBoxInfo;
        var first = ModeList?.GetConfig(ShopModuleType.Chest) is { Count: > 0 } chests ? chests[0] : null;
        if (first is null)
        {
            Log.Error($"ShopController: the shop list of mode {Repository.GetEvent} has no chest entry for the free chest.");
            return;
        }
        var type = StringToChestType(first.ID);
        m_FreeChestController.Init(type == ChestType.None ? null : m_LootBoxManager.Chest(type, isEventReward: false));
    }

    private Sprite? StorageSprite(string id) => m_Storage.GetSprite(id) is { } name ? ShopStyle.Sprite(m_ShopWindow, name) : null;
}
