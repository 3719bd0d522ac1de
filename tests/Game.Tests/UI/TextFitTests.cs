/*
 * Opens each screen of the game in each language and fails if a text is larger than its label. A
 * test row takes the shared game for its language from Games, has Open put the screen in a state
 * with long texts, lets the game run on, measures the labels under the returned root, and closes
 * the screen again. Because rows of one language share one running game, Close must undo whatever
 * Open changed, and Open must cope with what earlier rows left behind. OpenCards and OpenEvent
 * continue Open for the card and event screens.
 */
using Board.Safes;
using Config;
using Core;
using Currency;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Game.Tests.Support;
using Level;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.Income;
using Localize;
using Rewards;
using UI.Sound;
using UI.Views;
using UI.Windows;

namespace Game.Tests.UI;

/// <summary>
/// Every text of every window, and of the main screen, fits its box in each offered language: laid out headless
/// with the font's own widths, no line is wider than its label and no label's lines are taller than it.
/// </summary>
public sealed class TextFitTests(TextFitTests.Games games) : IClassFixture<TextFitTests.Games>
{
    /// <summary>
    /// Each language here costs one boot of the game; each row of the table then reuses it.
    /// </summary>
    public static readonly string[] Languages = ["en", "ru", "de", "fr", "es", "it"];

    /// <summary>The windows, the main screen on a tall window and beside the map on a wide one, the map's own texts, and the lessons' hints.</summary>
    public static readonly string[] Screens = ["Consent", "Settings", "Offline", "Gate", "Bus", "Finish", "ShopChest", "EventChest", "NextLevel", "Chests", "MainScreen", "MainScreenWide", "Map",
        "EventWindow", "EventExit", "EventEnd", "EventKeys", "EventLeaderboard", "EventClaim", "EventPlace", "EventBar", "EventWelcome", "EventLoad",
        "Shop", "ShopPopup", "LimitedOffer", "RemoveAdsOffer", "PowerUp", "Exit", "NoConnection", "NoHard", "Wheel", "TimeJump", "RateUs", "Hints",
        "Cards", "CardTiles", "CardPopup", "CardPopupNotFound", "CardUpgrade", "Automate"];

    /// <summary>The canvas of the tiles of every card, made for their row.</summary>
    private const string TilesCanvas = "Card Tiles";

    /// <summary>
    /// Crosses 6 languages with 41 screens into 246 rows. Language is the outer loop, so the rows
    /// of one language stand together; with the loops swapped, neighbouring rows would differ in
    /// language and force a new boot each time.
    /// </summary>
    public static TheoryData<string, string> Table()
    {
        var table = new TheoryData<string, string>();
        foreach (var language in Languages)
            foreach (var screen in Screens) table.Add(screen, language);
        return table;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_text_fits_its_box(string screen, string language)
    {
        var game = games.In(language);
        var root = Open(game, screen);
        // Lets the opened screen lay out its labels, and a changed screen size take effect, before
        // anything is measured.
        game.Headless.Advance(1);

        var overflows = Overflows(root);
        // Closing comes before the assertion because a failed assertion throws, and the shared
        // game would then carry the open window into the next row.
        Close(game, screen);
        Assert.True(overflows.Count == 0, $"{screen} in {language}:\n" + string.Join("\n", overflows));
    }

    /// <summary>The labels on screen under <paramref name="root"/> whose lines leave their rectangles.</summary>
    public static List<string> Overflows(SceneObject root)
    {
        // Tolerance on both axes: in a box 100 wide, a text that needs 100.4 passes and one that
        // needs 100.6 is reported.
        const float slack = 0.5f;
        var found = new List<string>();
        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            // Labels that draw nothing are passed over: an empty text, no font, or a colour with
            // no opacity.
            if (label.TextSpan.Length == 0 || label.Font is null || label.Color.A <= 0f) continue;
            var box = label.RectTransform.Rect.Size;
            var need = label.LaidOutSize;
            if (need.X > box.X + slack || need.Y > box.Y + slack)
                found.Add($"  {PathOf(label.SceneObject)} \"{label.Text.Replace("\n", "\\n")}\" needs {need.X:0}x{need.Y:0} at size {label.DrawnSize:0}, has {box.X:0}x{box.Y:0}");
        }
        return found;
    }

    private static string PathOf(SceneObject part)
    {
        // Walks up from the label to the root and puts each parent's name in front, giving a path
        // such as Canvas/Window/Title.
        var path = part.Name;
        for (var parent = part.Parent; parent is not null; parent = parent.Parent) path = parent.Name + "/" + path;
        return path;
    }

    /// <summary>
    /// Brings one screen up and returns the object whose labels are measured. Cases are tried from
    /// top to bottom, so the exact names, EventChest among them, must stay above the patterns that
    /// match on the prefixes Event and Card. A name that matches no case falls through to the main
    /// screen, so a misspelt entry would measure that instead.
    /// </summary>
    private static SceneObject Open(TestGame game, string screen)
    {
        var manager = game.Host.World.FindObjectOfType<Manager>()!;
        var loot = manager.m_LootBoxManager!;
        switch (screen)
        {
            case "Consent":
                game.Ads.ShowConsentDialog();
                // The consent dialog is looked up in the kept scene, not in the active scene where
                // the other canvases are found.
                return game.Host.World.KeptScene.FindRoot("ConsentDialog")!;
            case "Settings":
                SettingsController.Instance!.ShowWindow();
                return SettingsController.Instance.m_Window!.SceneObject;
            case "Offline":
                var offline = game.Host.World.FindObjectOfType<OfflineIncomeWindow>(includeInactive: true)!;
                // Wide sample values, a twelve-digit sum and a time with two digits in both
                // places, put the labels under strain.
                offline.OpenWindow("23h 59m", "123456789012", CurrencyType.Soft, 10, isEvent: false);
                return offline.SceneObject;
            case "Gate":
                var configs = ConfigAssets.Get<CheckpointConfigScriptableObject>().m_Config;
                // The last checkpoint configuration is set before the popup is shown, since the
                // popup for a gate is opened through the same manager.
                loot.SetCheckointConfig(configs[^1]);
                loot.ShowActivationPopup(new Activated(SafeType.Gate, "Gate", chest: ChestType.Chest5), isActive: true, complete: null);
                return Window<global::Rewards.Chests.GetChestWindow>(game);
            case "ShopChest" or "EventChest":
                // The epic chests with all their pills and cards, the event's with its score on its map.
                var preview = Window<global::Rewards.Chests.GetChestWindow>(game).GetComponent<global::Rewards.Chests.GetChestWindow>()!;
                // The current event is static state. It is Jungle only while the event chest is
                // looked up and filled in, and it goes back to Default before the window is shown,
                // so that later rows do not run in an event.
                if (screen == "EventChest") global::Data.Repository.Repository.GetEvent = global::Core.StateType.Jungle;
                var epic = loot.Chest(screen == "EventChest" ? ChestType.ChestEventEpic : ChestType.Chest5, isEventReward: false)!;
                // The chest is described as one the player cannot afford, with a five-digit price.
                preview.SetChestInfo("purchase", SafeType.Safe, epic, Lootbox.GetLootbox(epic.ChestType, CurrencyType.None), () => { }, isDescription: true, price: 12500, canBuy: false);
                global::Data.Repository.Repository.GetEvent = global::Core.StateType.Default;
                preview.Show(needEnableWindowInStack: true);
                return preview.SceneObject;
            case "Bus":
                // Passes open as false, so the popup shows the bus in its locked state; the finish
                // safe below does the same, while the gate above keeps the default of true.
                loot.ShowActivationPopup(new Activated(SafeType.Bus, "Bus", open: false), isActive: true, complete: null);
                return Window<global::Rewards.Chests.GetChestWindow>(game);
            case "Finish":
                loot.ShowActivationPopup(new Activated(SafeType.SafeFinish, "Finish", open: false), isActive: true, complete: null);
                return Window<global::Rewards.Chests.GetChestWindow>(game);
            case "NextLevel":
                loot.OpenNextLevel(activeNextLvl: false);
                return Window<global::LevelObjects.Windows.NextLevelWindow>(game);
            case "Chests":
                var chests = loot.m_LootBox!;
                // Two chests are queued, one as an ordinary chest and one as a reward, so that the
                // window is filled from both kinds.
                chests.AddCards(Lootbox.GetLootbox(ChestType.Chest0, CurrencyType.Soft), isEvent: false, isReward: false);
                chests.AddCards(Lootbox.GetLootbox(ChestType.Chest4, CurrencyType.Soft), isEvent: false, isReward: true);
                return Window<global::Rewards.Chests.ChestRewardWindow>(game);
            case "Map":
                // The finish safe's button as it reads once the safe has fallen, the longest of the map's words.
                foreach (var finish in game.Host.World.FindObjectsOfType<SafeViewBig>(includeInactive: true)) finish.FinishView(isLastLevel: false, isFast: true);
                return game.Host.World.ActiveScene.FindRoot(global::Level.BoardLayout.LevelAnchor)!;
            case "Hints":
                // The keys are taken from the lesson files by a pattern on their "text" entries,
                // without repeats, so a lesson added later is covered too. Each key gets its own
                // hint, and all of them stand under the tutorial canvas together until Close
                // removes them.
                foreach (var key in HintKeys(game)) global::Tutorial.Tutorial.CreateHint()!.ShowHint(key.Localize(), allowHideArea: false);
                return game.Host.World.ActiveScene.FindRoot(global::Tutorial.Layout.TutorialLessonsLayout.CanvasObject)!;
            case var name when name.StartsWith("Event", StringComparison.Ordinal):
                return OpenEvent(game, name);
            case "Shop":
                return Shown<global::Shop.Views.ShopWindow>(game);
            case "ShopPopup":
                var shop = manager.m_ShopController;
                // The last time-jump lot of the main game's shop is used, shown as one that cannot
                // be bought.
                var jump = shop.m_ConfigShop.GetConfigList(Core.StateType.Default)!.GetConfig(global::Shop.ShopModuleType.SpeedTime)[^1];
                shop.m_PopupReward.SetInfo(jump, null, () => { }, canBuy: false);
                shop.m_PopupReward.ShowRewardWindow();
                return shop.m_PopupReward.SceneObject;
            case "LimitedOffer":
                var limited = game.Host.World.FindObjectOfType<global::Shop.Offers.LimitedOfferWindows>(includeInactive: true)!;
                var bundle = new global::Shop.InappKey("limited_offer_3");
                // Init fills in the offer and the timer text comes after it; Shown then only opens
                // the window and hands back its object.
                limited.Init(new global::Shop.OfferConfig { m_InappKey = bundle, m_LevelStart = 10 }, global::Shop.PaidLotCatalogue.GetInappInfo(bundle)!, null, "9.99 $");
                limited.UpdateTimer("23h 59m");
                return Shown<global::Shop.Offers.LimitedOfferWindows>(game);
            case "RemoveAdsOffer":
                var ads = game.Host.World.FindObjectOfType<global::Shop.Offers.AdsOfferWindows>(includeInactive: true)!;
                ads.Init(global::Shop.PaidLotCatalogue.GetInappInfo(new global::Shop.InappKey("remove_ads"))!, null, "5.99 $");
                return Shown<global::Shop.Offers.AdsOfferWindows>(game);
            case "PowerUp":
                return Shown<global::Shop.Rewarded.AdsPowerupWindow>(game);
            case "Exit":
                return Shown<global::Services.ExitWindow>(game);
            case "NoConnection":
                return Shown<global::Services.NoConnectionWindow>(game);
            case "NoHard":
                return Shown<global::Shop.NoResources.NoHardCurrancyWindow>(game);
            case "Wheel":
                // The main game's wheel, its ad look with the stock empty: its longest texts.
                var wheel = game.Host.World.FindObjectOfType<global::Roulette.RouletteWindow>(includeInactive: true)!;
                // Builds new wheel elements from the type, chance and count of the configured
                // ones, so the wheel does not work on the configuration's own objects.
                var prizes = ConfigAssets.Get<ConfigRouletteScriptableObject>().ListConfig![0].m_Element.ConvertAll(e => new global::Roulette.RouletteElement(e.m_Type, e.m_Chance, e.m_Count));
                wheel.Init(prizes, ConfigAssets.Get<StorageSpriteScriptableObject>().Storge, isFree: false, maxThief: 20);
                wheel.SetVisual(isFree: false, isNoAds: false, isSpin: false, isAds: false);
                wheel.SetActivePanelTime("29m 59s", "0/3", isMaxSpin: false);
                return Shown<global::Roulette.RouletteWindow>(game);
            case "TimeJump":
                var result = game.Host.World.FindObjectOfType<global::Roulette.SpeedTimeWindow>(includeInactive: true)!;
                // A fifteen-digit sum and 3 * 86400 = 259200, which is three days in seconds.
                result.SetInfo("123456789012345", 3 * 86400, null);
                return Shown<global::Roulette.SpeedTimeWindow>(game);
            case "RateUs":
                return Shown<global::RateUs.RateUsWindow>(game);
            // Automate has no Card prefix and is named separately, because it too needs the
            // levelled card that OpenCards prepares.
            case var name when name.StartsWith("Card", StringComparison.Ordinal) || name == "Automate":
                return OpenCards(game, name);
            case "MainScreenWide":
                // Turns the screen to landscape. The layout follows when the test advances the
                // game, and Close sets it back to 540 by 960 for the next row.
                Resize(game, 960, 540);
                return game.Host.World.ActiveScene.FindRoot(global::Scenes.GameScene.MainScreenCanvas)!;
            default:
                return game.Host.World.ActiveScene.FindRoot(global::Scenes.GameScene.MainScreenCanvas)!;
        }
    }

    /// <summary>The card windows with a card found at level 2 and its copies for the next level, or not found yet.</summary>
    private static SceneObject OpenCards(TestGame game, string screen)
    {
        var cards = game.Host.World.FindObjectOfType<global::Rewards.Cards.CardsManager>()!;
        var collection = cards.Collection!;
        var card = collection.Cards.OfType<global::Rewards.Cards.BusCard>().First();
        // The last card is taken to be one not yet found. It has to differ from the first bus
        // card, which is the only one given copies below.
        var notFound = collection.Cards.Last();
        // The game is shared by the card rows of a language, so the card may already have been
        // levelled by an earlier row. The check keeps it at the same level whichever of these rows
        // runs first.
        if (card.CurrentLvl == 0)
        {
            // Order matters: the card is first found with one copy, then gets the copies and the
            // XP that LvlUp uses up. The last AddCards comes after the level-up, so CardsForUp is
            // asked again for the card at its new level.
            collection.AddCards(card.Type, 1);
            collection.AddCards(card.Type, card.CardsForUp(0));
            global::Currency.Currency.XP!.SetValue(100000, 0f);
            collection.LvlUp(card);
            collection.AddCards(card.Type, card.CardsForUp(0));
        }
        var popup = cards.m_CardPopupController!;
        switch (screen)
        {
            case "CardTiles":
                // Every card's tile, its name and bonus kind inside the card's window.
                var canvas = game.Host.World.ActiveScene.CreateCanvas(TilesCanvas);
                var row = canvas.Rect("Row");
                foreach (var each in collection.Cards) global::Rewards.Cards.CardView.Create(row, each.Type.ToString()).UpdateCardView(each, isChest: true);
                return canvas.SceneObject;
            case "Cards":
                cards.m_CardWindow!.OpenWindow([.. collection.Cards]);
                return cards.m_CardWindow.SceneObject;
            case "CardPopup":
                popup.ShowCardWindow(card);
                return popup.m_CardPopupWindow.SceneObject;
            case "CardPopupNotFound":
                popup.ShowCardWindow(notFound);
                return popup.m_CardPopupWindow.SceneObject;
            case "CardUpgrade":
                var upgrade = popup.m_CardUpgradeWindow;
                // The popup controller is bypassed here: the upgrade window is filled by hand with
                // the current and next bonus and a title joined from two translated texts, then
                // shown.
                upgrade.SetProfit(card.ViewBonusInfo(), card.ViewNextBonusInfo(), 9, 10);
                upgrade.SetTextProfit(global::Core.StringExtention.LocalizeUpper("card_busbronze_tile") + " - " + global::Core.StringExtention.LocalizeUpper("card_busbronze_bonus"));
                upgrade.Show(needEnableWindowInStack: true);
                return upgrade.SceneObject;
            default:
                cards.ShowAutoGenerator(card.Type, 3);
                return cards.m_AutoController!.m_Window.SceneObject;
        }
    }

    /// <summary>The text keys of the shipped lessons' hints.</summary>
    private static IEnumerable<string> HintKeys(TestGame game) =>
        global::Tutorial.LessonCatalog.Read(game.Host.Content)
            .SelectMany(file => System.Text.RegularExpressions.Regex.Matches(file.Text, "\"text\":\\s*\"([^\"]+)\"").Select(m => m.Groups[1].Value))
            .Distinct(StringComparer.Ordinal);

    /// <summary>The live events' views in their longest forms: the lock, the countdown, the bracket unfolded with its missing points, the longest welcome and name.</summary>
    private static SceneObject OpenEvent(TestGame game, string screen)
    {
        // Needs a booted game, since the controller instance is taken as present. Each case fills
        // a view with data before showing it, so the labels already hold their final texts when
        // they are measured.
        var events = global::Events.EventController.Instance!;
        var rewards = events.m_EventRewardsWindow;
        switch (screen)
        {
            case "EventWindow":
                events.m_EventWindow.UpdateView(eventLevel: 3, isEventStart: false, 200000);
                events.m_EventWindow.Show(needEnableWindowInStack: true);
                return events.m_EventWindow.SceneObject;
            case "EventExit":
                events.m_EventExitWindow.Show(needEnableWindowInStack: true);
                return events.m_EventExitWindow.SceneObject;
            case "EventEnd":
                events.m_EventEndWindow.Show(needEnableWindowInStack: true);
                return events.m_EventEndWindow.SceneObject;
            case "EventKeys" or "EventLeaderboard" or "EventClaim":
                // The three reward screens share this setup. The view and the leaderboard are
                // filled in for each of them, and the screen name then decides which half is
                // brought to the front.
                rewards.UpdateView(defaultState: true, eventLevel: 1, isEventStart: false, 200000);
                rewards.UpdateLeaderBoard(3, 2, 751, 2000, 1060, global::Core.StateType.Jungle);
                if (screen == "EventClaim") rewards.ClaimRewards(3, 5);
                // The else belongs to this condition alone, so EventClaim shows the rewards half
                // as well, after its claim has been set up above.
                if (screen == "EventLeaderboard") rewards.SetLeaderBoardWindowActive();
                else rewards.SetRewardWindowActive();
                rewards.Show(needEnableWindowInStack: true);
                return rewards.SceneObject;
            case "EventPlace":
                // The place reached in an event is shown by the chest reward window, not by one of
                // the event controller's own, so it is looked up in the world.
                var chests = game.Host.World.FindObjectOfType<global::Rewards.Chests.ChestRewardWindow>(includeInactive: true)!;
                chests.ShowLeaderBoard(global::Core.StateType.Jungle, 3, null);
                return chests.SceneObject;
            case "EventBar":
                // The bar is switched on by Init rather than by Show. Close therefore deactivates
                // it by its object, as it does with the welcome and the loading screen.
                events.m_ProgressBar.Init(isActive: true, count: 5, key: 2);
                events.m_ProgressBar.UpdateView(2, isPlayAnimation: false);
                events.m_ProgressBar.UpdateTime(200000);
                return events.m_ProgressBar.SceneObject;
            case "EventWelcome":
                events.m_EventTutor.Init(isActive: true, global::Core.StateType.Jungle);
                return events.m_EventTutor.SceneObject;
            // Takes EventLoad, and with it any other name with the Event prefix that has no case
            // above.
            default:
                events.m_EventLoadingScreen.UpdateData(global::Core.StateType.Jungle);
                events.m_EventLoadingScreen.Show();
                return events.m_EventLoadingScreen.SceneObject;
        }
    }

    /// <summary>
    /// Only finds the window and does not open it, for callers that have opened it through the game
    /// or open it themselves. Inactive ones are included, because a closed window must be found
    /// too.
    /// </summary>
    private static SceneObject Window<T>(TestGame game) where T : Window =>
        game.Host.World.FindObjectOfType<T>(includeInactive: true)!.SceneObject;

    /// <summary>
    /// Finds the window even when it is closed and opens it. Anything it should display must have
    /// been set before, as the offers and the wheel do.
    /// </summary>
    private static SceneObject Shown<T>(TestGame game) where T : Window
    {
        var window = game.Host.World.FindObjectOfType<T>(includeInactive: true)!;
        window.Show(needEnableWindowInStack: true);
        return window.SceneObject;
    }

    /// <summary>
    /// Changes only the size that the headless renderer reports; the game has to be advanced before
    /// the layout shows it.
    /// </summary>
    private static void Resize(TestGame game, int width, int height)
    {
        game.Headless.Renderer.ScreenWidth = width;
        game.Headless.Renderer.ScreenHeight = height;
    }

    /// <summary>
    /// Brings the shared game back to a bare main screen, whichever screen was open. It undoes the
    /// changes of all screens rather than those of the given one, with consent as the one
    /// exception.
    /// </summary>
    private static void Close(TestGame game, string screen)
    {
        Resize(game, 540, 960);
        if (screen == "Consent")
        {
            // The dialog is closed by answering it, as a player would. Nothing else was opened in
            // that row, so the rest is skipped.
            game.Ads.AnswerConsent(true);
            return;
        }
        foreach (var window in game.Host.World.FindObjectsOfType<Window>()) window.FastHide();
        // Present only after the CardTiles row. Left in place, the tiles would pile up on the main
        // screen for the rows that follow.
        if (game.Host.World.ActiveScene.FindRoot(TilesCanvas) is { } tiles) game.Host.World.Destroy(tiles);
        if (global::Events.EventController.Instance is { } events)
        {
            foreach (var part in new SceneObject[] { events.m_ProgressBar.SceneObject, events.m_EventTutor.SceneObject, events.m_EventLoadingScreen.SceneObject })
                part.SetActive(false);
        }
        // The lessons' hints made for the check, under the tutorial canvas; the event welcome keeps its own.
        foreach (var hint in game.Host.World.ActiveScene.FindRoot(global::Tutorial.Layout.TutorialLessonsLayout.CanvasObject)!.GetComponentsInChildren<global::Tutorial.TutorialHint>()) hint.ForceRemove();
        // Gives the hidden windows and removed objects time to go before the next row opens its
        // screen.
        game.Headless.Advance(1);
    }

    /// <summary>A gate, bus or finish safe to activate, with the chest of its loot; open when its buses are.</summary>
    private sealed class Activated(SafeType type, string name, bool open = true, ChestType chest = ChestType.Chest2) : IActivateble, ICheckingOpeneningSafeView
    {
        /// <summary>
        /// A fixed number is enough, as only one such object is handed to the popup at a time.
        /// </summary>
        public int ID => 1;

        public string GetName => name;

        /// <summary>
        /// Looked up anew on each read from the chest type given to the constructor, in the soft
        /// currency of the main game.
        /// </summary>
        public Lootbox? GetLootbox => Lootbox.GetLootbox(chest, CurrencyType.Soft);

        /// <summary>
        /// The interface asks for a method with the name and parameters of object.GetType, so new
        /// is needed to hide that one. Calls through this class give the kind of safe, not the
        /// runtime type.
        /// </summary>
        public new SafeType GetType() => type;

        /// <summary>
        /// Does nothing, so the popup can be shown without anything on the board being opened.
        /// </summary>
        public void Activate() { }

        public bool IsOpen() => open;
    }

    /// <summary>One game at a time, in the language of the rows being run: the table is grouped by language, so each boots once.</summary>
    public sealed class Games : IDisposable
    {
        /// <summary>
        /// Set and cleared together with the language below. A game is reused only if it exists and
        /// was booted in the language asked for.
        /// </summary>
        private TestGame? m_game;
        private string? m_language;

        /// <summary>
        /// Gives the running game for a language, booting it on the first request and after a
        /// change of language. The game stays owned by this fixture, so tests must not dispose it,
        /// and a game received earlier is gone once another language has been asked for.
        /// </summary>
        public TestGame In(string language)
        {
            if (m_language == language && m_game is not null) return m_game;
            // Must come before the language is set, because Dispose puts the device language back
            // to that of the machine and would undo it. The language in turn is set before the
            // game is created, so that the game starts up in it.
            Dispose();
            Settings.DeviceLanguage = language;
            m_language = language;
            m_game = new TestGame(fontMetrics: true);
            // A fresh game first asks for consent, and that has to be answered before the boot can
            // go on to the main screen. If the dialog does not appear within 600 steps, the row
            // fails here.
            Assert.True(m_game.Headless.StepUntil(() => m_game.Ads.IsConsentDialogShowing, 600));
            m_game.Ads.AnswerConsent(true);
            m_game.BootToGame();
            return m_game;
        }

        /// <summary>
        /// Called by In on each change of language and by xUnit after the last row. It also works
        /// when no game exists, as on the very first request.
        /// </summary>
        public void Dispose()
        {
            m_game?.Dispose();
            m_game = null;
            m_language = null;
            // The translations and the device language are static and outlive the game, so both
            // are put back for the tests of other classes and for the next boot.
            LocalizationMaster.Reset();
            Settings.DeviceLanguage = DeviceLocale.Language();
        }
    }
}
