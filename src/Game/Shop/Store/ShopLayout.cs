/*
 * Assembles the shop-related scene objects in code and hands them back as one ShopParts. Build
 * creates the windows first, then the controllers that hold them, and fills each controller's
 * fields from the new windows, the config assets and the Needs passed in. The private helpers each
 * build one group, and their results feed later steps: the banners and the power-up controller,
 * for example, go into the remove-ads offer. Mostly this is wiring only: ShopController.Init is
 * not called here and relies on the fields set here being in place. Build also replaces the static
 * list in PaidLotCatalogue.
 */
using Addressable;
using Config;
using Core;
using Engine.Content;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Boxes;
using Rewards.Cards;
using Rewards.Chests;
using Roulette;
using Services;
using Shop.NoResources;
using Shop.Offers;
using Shop.Rewarded;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Store;

/// <summary>
/// The shop's part of the game scene: the shop with its page, popups and not-enough windows; the offers with their
/// windows, the main screen's offer button and the remove-ads banners; the reward boxes; the gold power-up with its
/// main-screen button; and the ad box's counters (their object names are save keys).
/// </summary>
public static class ShopLayout
{
    public const string ShopObject = "ShopController";
    public const string NoResourcesObject = "NoResourcesController";
    public const string FreeChestObject = "FreeChestController";
    public const string OffersObject = "ManagersOffers";
    public const string RewardAdsObject = "RewardAdsController";
    public const string PowerUpObject = "AdsPowerupController";
    public const string AdsBoxObject = "AdsBoxController";
    public const string EventAdsBoxObject = "EventAdsBoxController";
    public const string AdsBoxManagerObject = "AdsBoxManager";
    public const string PowerUpButton = "PowerUp Button";
    public const string OfferButtonObject = "Offer Button";

    /// <summary>The lots each offer kind serves.</summary>
    public static readonly string[] LimitedKeys = ["novice_bundle", "limited_offer_1", "limited_offer_2", "limited_offer_3"];
    /// <summary>
    /// Like the other key arrays, this is turned into InappKey values by Offer and becomes the
    /// controller's ProductKey in the same order.
    /// </summary>
    public static readonly string[] EventKeys = ["event_offer_1"];
    public static readonly string[] AdsKeys = ["remove_ads"];
    public static readonly string[] DefaultKeys = ["default_offer_1"];

    /// <summary>What the shop is built with from the rest of the scene.</summary>
    public sealed record Needs(RectTransform Windows, LootBoxManager Loot, CardsManager Cards, SpeedTimeManager Jumps, BoxManager Boxes,
        NoConnectionController NoConnection, SceneObject ShopButton, SceneObject CardsButton, IReadOnlyList<View.Ads.AdsOffer> AdsViews);

    /// <summary>
    /// Needs a loot-box manager whose generator controller and chest window already exist, because
    /// that window fixes the shop window's place among its siblings. The order of the steps
    /// matters: a helper takes what earlier ones made, and the lookups near the end expect Offers
    /// to have filled its category list.
    /// </summary>
    public static ShopParts Build(Scene scene, Needs needs)
    {
        var windows = needs.Windows;
        var getChest = needs.Loot.m_ActivationGeneratorController!.m_Window!;
        var shopWindow = ShopWindow.Create(windows);
        // Under the chest preview and the chest rewards, which open over the shop.
        shopWindow.SceneObject.SiblingIndex = getChest.SceneObject.SiblingIndex;
        shopWindow.m_LotLimited.m_CardsManager = needs.Cards;
        var popup = ShopWindowPopupReward.Create(windows);
        var freePopup = ShopWindowPopup.Create(windows);
        var noResources = NoResources(scene, windows);

        // The component gets its references here and starts work later in its own Init, which
        // reads the config, the windows and the free-chest controller, so a field left out would
        // surface there and not in this method.
        var shop = scene.Create(ShopObject).AddComponent<ShopController>();
        shop.m_ConfigShop = ConfigAssets.Get<ConfigShopScriptableObject>();
        shop.m_Catalogue = ConfigAssets.Get<InappInfoScriptableObject>();
        // Taken anew at every scene start, after the launch's remote values replaced the authored list.
        PaidLotCatalogue.SetList(shop.m_Catalogue.GetConfig());
        shop.m_RemoteSettings = ConfigAssets.Get<RemoteSettingsScriptableObject>();
        shop.m_LootBoxManager = needs.Loot;
        shop.m_GetChestWindow = getChest;
        shop.m_ShopButton = Button(needs.ShopButton);
        shop.m_ShopWindow = shopWindow;
        shop.m_NoResourcesController = noResources;
        shop.m_NoConnection = needs.NoConnection;
        shop.m_SpeedTimeManager = needs.Jumps;
        shop.m_PopupReward = popup;
        // The key picks the asset holding the shop's sprite names. ShopController looks an entry
        // id up in it and then loads the sprite of the name found.
        shop.m_Storage = ConfigAssets.Get<StorageScriptableObject>(ConfigAssetCatalogue.ShopSprites);
        shop.m_HandleStoreXp = ExperienceSprites(scene.World.Host.Content.Sprites);
        shop.m_FreeChestController = FreeChest(scene, shopWindow, freePopup);
        // Closes the loop: the shop already holds the loot-box manager, and the manager now holds
        // the shop, so neither could receive the other before both existed.
        needs.Loot.m_ShopController = shop;
        DressExperienceLots(shopWindow, shop.m_HandleStoreXp);

        var adsWindow = AdsOfferWindows.Create(windows);
        var rewardWindow = RewardAdsWindow.Create(windows);
        var powerWindow = AdsPowerupWindow.Create(windows);
        // One banner for each of two windows. They can share a name because they sit under
        // different panels, and the list is passed to Offers so that the remove-ads offer controls
        // both.
        var banners = new List<AdsOfferMini>
        {
            Banner(rewardWindow, "Remove Ads"),
            Banner(powerWindow, "Remove Ads"),
        };
        // Must precede Offers, which puts this controller among the things the remove-ads offer
        // acts on.
        var powerUp = PowerUp(scene, needs.ShopButton, powerWindow);
        var offers = Offers(scene, needs, shopWindow, adsWindow, banners, powerUp);
        var rewardAds = scene.Create(RewardAdsObject).AddComponent<RewardAdsController>();
        rewardAds.m_BoxManager = needs.Boxes;
        rewardAds.m_Window = rewardWindow;
        // First throws if no such controller is in the list; Offers adds exactly one of this type
        // and one LimitedOfferController, so both lookups find their match.
        rewardAds.m_AdsOfferController = offers.m_OfferCategories.OfType<AdsOffetController>().First();
        rewardAds.m_ThiefsInfo = ConfigAssets.Get<ThiefsPrefabsScriptableObject>();
        RectTransform RectOf(Component part) => part.SceneObject.GetComponent<RectTransform>()!;
        var limited = offers.m_OfferCategories.OfType<LimitedOfferController>().First();
        // The trailing list carries the rectangles of the power-up and limited-offer round
        // buttons, in that order, for the code that arranges the main screen.
        return new ShopParts(shop, offers, powerUp, AdsBoxes(scene), rewardAds, [RectOf(powerUp.m_OpenWindowButton), RectOf(limited.m_BtnOffer)]);
    }

    /// <summary>
    /// Unlike the shop controller, this one is initialised on the spot, so both windows have to be
    /// assigned before Init. ShopController.Init later adds the way to the shop and the test for
    /// whether it is open.
    /// </summary>
    private static NoResourcesController NoResources(Scene scene, RectTransform windows)
    {
        var controller = scene.Create(NoResourcesObject).AddComponent<NoResourcesController>();
        controller.m_Window = NoResourcesWindow.Create(windows);
        controller.m_WindowHard = NoHardCurrancyWindow.Create(windows);
        controller.Init();
        return controller;
    }

    /// <summary>A main-screen button to the shop (or to the cards) gets its locked look: a lock over its picture.</summary>
    public static ShopButton Button(SceneObject hudButton)
    {
        var shopButton = hudButton.AddComponent<ShopButton>();
        shopButton.m_Button = hudButton.GetComponent<Button>()!;
        // ShopButton.SetLock shows either this picture or the lock, never both, so the lock
        // replaces the icon when the shop is closed. Until SetLock first runs, neither has been
        // switched off here.
        shopButton.m_Unlock = hudButton.FindChild("Icon")!;
        var lockImage = ShopStyle.Picture(hudButton.GetComponent<RectTransform>()!, "Lock", ShopStyle.Sprite(shopButton, "ui/lock"), 64f, 64f).At(0f, 10f);
        shopButton.m_Lock = lockImage.SceneObject;
        return shopButton;
    }

    /// <summary>
    /// Joins the free lot of the shop page to its popup. ShopController supplies the box-info
    /// callbacks and the chest, and calls Init on it, once the player's level reaches OPEN_SHOP.
    /// </summary>
    private static FreeChestController FreeChest(Scene scene, ShopWindow window, ShopWindowPopup popup)
    {
        var controller = scene.Create(FreeChestObject).AddComponent<FreeChestController>();
        controller.m_FreeLots = window.m_LotFree;
        controller.m_PopupWindow = popup;
        return controller;
    }

    /// <summary>The experience packs' pictures: the main game's stars, the events' own.</summary>
    private static HandleStoreXp ExperienceSprites(SpriteAtlas sprites)
    {
        var handle = new HandleStoreXp();
        foreach (var mode in ConfigAssetCatalogue.Modes)
        {
            // Names and ids are paired by position: small_pack takes "shop/xp_1" in the default
            // mode and "shop/event_xp_1" in any other, so the two arrays must keep the same length
            // and order.
            var names = mode == StateType.Default ? new[] { "shop/xp_1", "shop/xp_2", "shop/xp_3" } : ["shop/event_xp_1", "shop/event_xp_2", "shop/event_xp_3"];
            var row = new StateStoreXp { m_State = mode };
            var ids = new[] { ShopIDType.small_pack, ShopIDType.medium_pack, ShopIDType.big_pack };
            for (var i = 0; i < ids.Length; i++)
                row.m_StoreXpSkinsList.Add(new StateStoreXp.StoreXpSkins { m_Key = ids[i].ToString(), m_Sprite = sprites.Contains(names[i]) ? sprites.Get(names[i]) : null });
            handle.m_StateStoreXp.Add(row);
        }
        return handle;
    }

    /// <summary>The experience lots take their mode's picture when the scene's skins are applied.</summary>
    private static void DressExperienceLots(ShopWindow window, HandleStoreXp sprites)
    {
        // Inactive lots are included so that one hidden at build time still receives its skin
        // component and has the right picture if it is shown later.
        foreach (var lot in window.SceneObject.GetComponentsInChildren<ShopWindowLot>(includeInactive: true))
        {
            if (lot.shopModuleType != ShopModuleType.Exp) continue;
            var skin = lot.SceneObject.AddComponent<StoreXpData>();
            skin.m_HandleStoreXp = sprites;
            skin.m_Image = lot.m_LotIcon;
            skin.m_ShopWindowLot = lot;
        }
    }

    private static AdsOfferMini Banner(Window window, string name)
    {
        // The window must have a child named "Panel", since the banner is parented to it and so
        // moves with it. The negative offset puts the banner 118 units down from the bottom-centre
        // anchor.
        var panel = window.SceneObject.FindChild("Panel")!.GetComponent<RectTransform>()!;
        var banner = AdsOfferMini.Create(panel, name, 460f);
        banner.Anchor(TextAnchor.LowerCenter).At(0f, -118f);
        return banner;
    }

    /// <summary>The power-up's round button over the shop button, its time under it and a badge while no time is left.</summary>
    private static AdsPowerupController PowerUp(Scene scene, SceneObject shopButton, AdsPowerupWindow window)
    {
        var (button, label) = RoundButton(shopButton, PowerUpButton, "shop/powerup", "ui/button_round");
        var badge = ShopStyle.Picture(button, "Notify", ShopStyle.Sprite(button, "ui/badge_alert"), 44f, 44f).Anchor(TextAnchor.UpperRight).At(6f, 6f);
        // The caption sits on the main screen but is given to the window, so the remaining time
        // can be written to the button from there.
        window.m_MainScreenTimerText = label;
        var controller = scene.Create(PowerUpObject).AddComponent<AdsPowerupController>();
        controller.m_OpenWindowButton = button;
        controller.m_AdsPowerupWindow = window;
        controller.m_NotifyIcon = badge.SceneObject;
        controller.m_AdsConfig = ConfigAssets.Get<AdsPowerUpConfigScriptableObject>();
        return controller;
    }

    /// <summary>
    /// Adds four offer controllers, in the order limited, event, remove-ads and default, to one
    /// manager object. Each receives its keys through Offer and then its own lot; the default offer
    /// gets no window.
    /// </summary>
    private static ManagersOffers Offers(Scene scene, Needs needs, ShopWindow shopWindow, AdsOfferWindows adsWindow, List<AdsOfferMini> banners, AdsPowerupController powerUp)
    {
        var manager = scene.Create(OffersObject).AddComponent<ManagersOffers>();
        manager.m_SpeedManager = needs.Jumps;
        manager.m_OffersConfigList = ConfigAssets.Get<OffersConfigScriptableObject>();
        manager.m_RemoteSettings = ConfigAssets.Get<RemoteSettingsScriptableObject>();
        manager.m_ContainerSpecial = shopWindow.m_ContainerSpecial;
        manager.m_ContainerSpecialEvent = shopWindow.m_ContainerSpecialEvent;
        manager.m_ShopWindow = shopWindow;

        var limitedWindow = LimitedOfferWindows.Create(needs.Windows);
        limitedWindow.m_CardsManager = needs.Cards;
        var (button, timer) = RoundButton(needs.CardsButton, OfferButtonObject, "shop/gift", "ui/button_round");
        var offerButton = button.SceneObject.AddComponent<OfferButton>();
        offerButton.m_Button = button;
        offerButton.Init();
        // Hidden from the start, after Init has run with m_Button already set; it stays so until
        // something activates it.
        offerButton.SetActiveButton(false);
        var limited = Offer<LimitedOfferController>(manager, LimitedKeys, needs.NoConnection);
        limited.m_Window = limitedWindow;
        limited.m_Lot = shopWindow.m_LotLimited;
        limited.m_BtnOffer = offerButton;
        limited.m_TimerOffer = timer;
        // Timer text is shown literally, without being scanned for markup tags.
        timer.RichText = false;

        var eventOffer = Offer<EventOfferController>(manager, EventKeys, needs.NoConnection);
        eventOffer.m_Window = EventOfferWindow.Create(needs.Windows);
        eventOffer.m_Lot = shopWindow.m_LotEvent;

        var ads = Offer<AdsOffetController>(manager, AdsKeys, needs.NoConnection);
        ads.m_Window = adsWindow;
        ads.m_Lot = shopWindow.m_LotAds;
        ads.m_OfferMini = banners;
        // Gathers the two banners, the power-up and the ad views from elsewhere in the scene, so
        // the offer can reach them through one collection. The banners are also kept in
        // m_OfferMini under their own type.
        ads.m_Ads = [.. banners, powerUp, .. needs.AdsViews];

        var preset = Offer<DefaultOffetController>(manager, DefaultKeys, needs.NoConnection);
        preset.m_Lot = shopWindow.m_LotDefault;
        return manager;
    }

    /// <summary>
    /// Puts the controller on the manager's own object and appends it to m_OfferCategories, so the
    /// order of calls is the order of that list. Window, lot and other specific fields are left for
    /// the caller to set.
    /// </summary>
    private static T Offer<T>(ManagersOffers manager, string[] keys, NoConnectionController noConnection) where T : OfferController, new()
    {
        var controller = manager.SceneObject.AddComponent<T>();
        controller.ProductKey = [.. keys.Select(k => new InappKey(k))];
        controller.m_NoConnect = noConnection;
        manager.m_OfferCategories.Add(controller);
        return controller;
    }

    /// <summary>A round button that goes with the side button <paramref name="below"/> (the main screen's arrangement places it), with a caption under it.</summary>
    private static (Button Button, Label Caption) RoundButton(SceneObject below, string name, string icon, string back)
    {
        var parent = below.GetComponent<RectTransform>()!;
        var button = parent.Button(name, ShopStyle.Sprite(parent, back)).Size(96f, 96f).At(0f, 130f);
        button.SceneObject.AddComponent<ButtonSound>();
        ShopStyle.Picture(button, "Icon", ShopStyle.Sprite(parent, icon), 72f, 72f).At(0f, 6f);
        var caption = button.Label("Caption", "", ShopStyle.Caption(parent, 24f)).Anchor(TextAnchor.LowerCenter).Size(140f, 34f).At(0f, -16f);
        return (button, caption);
    }

    /// <summary>
    /// Creates one counter for the default mode and one for FirstEvent under fixed object names,
    /// then gives the manager their shared box config.
    /// </summary>
    private static AdsBoxManager AdsBoxes(Scene scene)
    {
        var manager = scene.Create(AdsBoxManagerObject).AddComponent<AdsBoxManager>();
        manager.m_DefaultAdsBoxController = LevelObjects.LevelObjectsLayout.Controller<AdsBoxController>(scene, AdsBoxObject, StateType.Default);
        manager.m_EventAdsBoxController = LevelObjects.LevelObjectsLayout.Controller<AdsBoxController>(scene, EventAdsBoxObject, StateType.FirstEvent);
        // The counters carry over from level to level.
        manager.m_DefaultAdsBoxController.IsRestart = false;
        manager.m_EventAdsBoxController.IsRestart = false;
        manager.m_BoxConfig = ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.AdsBox);
        return manager;
    }
}
