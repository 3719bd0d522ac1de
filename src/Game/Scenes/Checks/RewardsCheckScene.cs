using System.Collections;
using Board.Safes;
using Config;
using Currency;
using Data.Repository;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Buses;
using LevelObjects.Gates;
using Localize;
using Rewards;
using Rewards.Chests;
using UI.Windows;

namespace Scenes.Checks;

/// <summary>
/// The reward windows over the floor colour, at level 3: "RewardsCheckGate" opens the activation window of a
/// cracked gate whose buses are open (its epic chest with the rare and legendary cards, the boosts and the activate
/// button), "RewardsCheckBus" that of a broken school bus, "RewardsCheckShopChest" the shop's epic chest priced beyond
/// the gems at hand, "RewardsCheckEventChest" the same on a jungle event map with the chest's event score, "RewardsCheckNextLevel" the next-level window with its chest and "RewardsCheckChests" three
/// chests opened into cards, shown by the reward window; "RewardsCheckGrid" steps an opened chest's presentation through
/// to its rewards gathered in the grid, a tap every half second, and "RewardsCheckEventGrid" the same for an event chest on
/// a jungle event map, in the event's look. "RewardsCheckCards" shows the card window with a few
/// cards found, "RewardsCheckCardPopup" the popup of a found card short of copies, "RewardsCheckCardUpgrade" a card's
/// level-up playing and "RewardsCheckAutomate" a bus card's automation window. The player state and the cards are fresh ones in memory;
/// no save controller is built.
/// </summary>
public static class RewardsCheckScene
{
    public const string Gate = "RewardsCheckGate";
    public const string Bus = "RewardsCheckBus";
    public const string ShopChest = "RewardsCheckShopChest";
    public const string EventChest = "RewardsCheckEventChest";
    public const string NextLevel = "RewardsCheckNextLevel";
    public const string Chests = "RewardsCheckChests";
    public const string Grid = "RewardsCheckGrid";
    public const string EventGrid = "RewardsCheckEventGrid";
    public const string Cards = "RewardsCheckCards";
    public const string CardPopup = "RewardsCheckCardPopup";
    public const string CardUpgrade = "RewardsCheckCardUpgrade";
    public const string Automate = "RewardsCheckAutomate";
    public static readonly string[] Names = [Gate, Bus, ShopChest, EventChest, NextLevel, Chests, Grid, EventGrid, Cards, CardPopup, CardUpgrade, Automate];

    /// <summary>The grid check's seconds between taps: each reward has flown in before the next tap.</summary>
    private const float GridTap = 0.5f;

    public static void Register(GameHost host)
    {
        foreach (var name in Names) host.Scenes.Register(name, scene => Build(scene, name));
    }

    private static void Build(Scene scene, string name)
    {
        scene.Create("Main Camera").AddComponent<Camera>().BackgroundColor = Color.Hex("#E8D9C0");
        var content = scene.World.Host.Content;
        var localization = scene.Create("Localization").AddComponent<LocalizationMaster>();
        localization.m_LocalizeText = content.ReadText(BootScene.LocalizationSheet);
        localization.m_Locales = content.ReadText(BootScene.LocalizationLocales);
        localization.Initialize();
        var repository = scene.Create("Repository").AddComponent<Repository>();
        repository.IsSave = false;
        repository.CreateNewData();
        repository.Preload();
        Repository.Info.m_Level = 3;
        Repository.GetEvent = name is EventChest or EventGrid ? Core.StateType.Jungle : Core.StateType.Default;

        var canvas = scene.CreateCanvas(GameScene.WindowsCanvas, GameScene.WindowsOrder);
        WindowLayout.FitCanvas(canvas);
        var root = canvas.Rect(GameScene.WindowsRoot);
        root.Stretch();
        var dim = root.Image(nameof(PublicBackground), null, Color.Black.WithAlpha(0f)).Stretch();
        var background = dim.SceneObject.AddComponent<PublicBackground>();
        background.back = dim;
        dim.SceneObject.SetActive(false);
        var (lootBoxes, cards) = RewardsLayout.Build(scene, root);
        var windows = scene.Create(GameScene.WindowsObject).AddComponent<WindowsController>();
        windows.IsSave = false;
        windows.root = root.SceneObject;
        windows.background = background;

        var opener = scene.Create("Opener").AddComponent<Opener>();
        opener.m_Script = name;
        opener.m_Windows = windows;
        opener.m_LootBoxes = lootBoxes;
        opener.m_Cards = cards;
    }

    private sealed class Opener : Component
    {
        public string m_Script = "";
        public WindowsController? m_Windows;
        public LootBoxManager? m_LootBoxes;
        public Rewards.Cards.CardsManager? m_Cards;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            m_Windows!.Preload();
            var manager = m_LootBoxes!;
            // The records the save controller would hand over: new ones.
            var experience = SceneObject.Scene!.Create(CurrencyLayout.XpObject).AddComponent<XpCurrencyController>();
            foreach (var record in new JsonDataManager.IDataController[] { experience, m_Cards!.m_CardsControllerDefault!, manager.m_LootBoxDefault!, manager.m_LootBoxEvent! })
            {
                record.CreateNewData();
                var controller = (Core.BaseController)record;
                controller.Preload();
                controller.Init();
            }
            manager.Init(Chest(ChestType.Chest3));
            yield return Wait.Seconds(0.3);
            switch (m_Script)
            {
                case Gate:
                    var config = ConfigAssets.Get<CheckpointConfigScriptableObject>().m_Config[2];
                    manager.SetCheckointConfig(config);
                    manager.ShowActivationPopup(new GateView(Chest(ChestType.Chest5)), isActive: true, complete: null);
                    break;
                case Bus:
                    var bus = SceneObject.Scene!.Create("Bus").AddComponent<SafeViewBus>();
                    bus.m_Type = SchoolBusType.Bronze;
                    var info = bus.SceneObject.AddComponent<SafeViewInfo>();
                    info.m_SafeType = SafeType.Bus;
                    info.m_Loot = Chest(ChestType.Chest1);
                    bus.m_ViewInfo = info;
                    manager.ShowActivationPopup(bus, isActive: true, complete: null);
                    break;
                case ShopChest or EventChest:
                    var epic = manager.Chest(m_Script == ShopChest ? ChestType.Chest5 : ChestType.ChestEventEpic, isEventReward: false)!;
                    var preview = manager.m_ActivationGeneratorController!.m_Window!;
                    preview.SetChestInfo("purchase", SafeType.Safe, epic, Lootbox.GetLootbox(epic.ChestType, CurrencyType.None), () => { }, isDescription: true, price: 250, canBuy: false);
                    preview.Show(needEnableWindowInStack: true);
                    break;
                case NextLevel:
                    manager.OpenNextLevel(activeNextLvl: true);
                    break;
                case Grid or EventGrid:
                    var presented = manager.m_LootBox!;
                    presented.AddCards(Chest(m_Script == Grid ? ChestType.Chest4 : ChestType.ChestEventGolden), isEvent: false, isReward: false);
                    var window = presented.m_ChestRewardWindow!;
                    window.NextStep();
                    yield return Wait.Seconds(ChestRevardOpenTween.Duration);
                    while (!window.m_CardsFinishHolder.SceneObject.ActiveSelf)
                    {
                        yield return Wait.Seconds(GridTap);
                        // The last card's send-off brings the grid in: no tap after it, which would close the window.
                        if (!window.m_CardsFinishHolder.SceneObject.ActiveSelf) window.NextStep();
                    }
                    break;
                case Cards or CardPopup or CardUpgrade or Automate:
                    ShowCards(m_Cards!, experience);
                    break;
                default:
                    var chests = manager.m_LootBox!;
                    chests.AddCards(Chest(ChestType.Chest0), isEvent: false, isReward: false);
                    var gold = Chest(ChestType.Chest2);
                    gold.m_CountRare = 1;
                    chests.AddCards(gold, isEvent: false, isReward: false);
                    chests.AddCards(Chest(ChestType.Chest4), isEvent: false, isReward: true);
                    break;
            }
        }

        private static Lootbox Chest(ChestType type) => Lootbox.GetLootbox(type, CurrencyType.None);

        /// <summary>Three cards found, one of them at level 2 with its copies for the next and experience to pay.</summary>
        private void ShowCards(Rewards.Cards.CardsManager cards, XpCurrencyController experience)
        {
            var collection = cards.m_CardsControllerDefault!;
            cards.Init(null);
            var found = collection.Cards.Where(c => c.Config.m_LevelToOpen <= 3).Take(3).ToList();
            foreach (var card in found) collection.AddCards(card.Type, 1);
            var first = found[0];
            collection.AddCards(first.Type, first.CardsForUp(0));
            experience.SetValue(500, 0f);
            collection.LvlUp(first);
            collection.AddCards(first.Type, first.CardsForUp(0));
            var popup = cards.m_CardPopupController!;
            switch (m_Script)
            {
                case Cards:
                    cards.m_CardWindow!.OpenWindow([.. collection.Cards]);
                    break;
                case CardPopup:
                    popup.ShowCardWindow(found[1]);
                    break;
                case CardUpgrade:
                    popup.UpCardOrShop(first);
                    break;
                default:
                    var bus = collection.Cards.OfType<Rewards.Cards.BusCard>().First(c => c.CurrentLvl > 0);
                    cards.ShowAutoGenerator(bus.Type, 3);
                    break;
            }
        }
    }

    /// <summary>A cracked gate whose buses are all open.</summary>
    private sealed class GateView(Lootbox loot) : IActivateble, ICheckingOpeneningSafeView
    {
        public int ID => 1;

        public string GetName => "gate";

        public Lootbox? GetLootbox => loot;

        public new SafeType GetType() => SafeType.Gate;

        public void Activate() { }

        public bool IsOpen() => true;
    }
}
