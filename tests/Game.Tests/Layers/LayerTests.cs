using Addressable;
using BigDataSave;
using Board.Map;
using Config;
using Core;
using Currency;
using Data.Repository;
using Events;
using Game.Tests.Layers.Planted;
using Game.Tests.Layers.Planted.Upper;
using Level;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.Income;
using LevelObjects.MiningBase;
using Localize;
using Roulette;
using Shop;
using Shop.Views;
using Tests.Shared;
using UI.Sound;
using ZORurirur.LiveOps.Model;

namespace Game.Tests.Layers;

/// <summary>
/// The game's namespaces stand in layers, as the engine's do: a type may name its own layer and those below, never
/// one above. Core ← the interface kit ← currencies ← the board and the level objects ← the level ← the scenes.
/// The few references that still point upward are listed by name below, each with the reason; the list may only
/// shrink.
/// </summary>
public sealed class LayerTests
{
    private enum Layer
    {
        /// <summary>Core and the packages it is built from, which name one another: the save owner reads the player
        /// state through the record base, time texts come from Localize, and each reaches the world through App.</summary>
        Core,

        /// <summary>The interface kit: windows, widgets, sound, the mode skins and the screen-ratio adaptation.</summary>
        Interface,

        /// <summary>The wallets and pickups with the records they pass both ways with the rewards (a pickup carries a
        /// loot box, a loot box pays currencies), the shop's records and the fortune wheel.</summary>
        Currency,

        /// <summary>
        /// The board and the level objects share a layer: the map places the buses, gates and base and hands their
        /// views on, and the level objects stand on the map's tiles and draw as attackable objects. With them the
        /// configuration assets, which hold their rows and which they read; the live events, whose level list is
        /// such an asset; and the chest and card facades, which open the level objects' windows and read their rows.
        /// </summary>
        Board,

        /// <summary>The level orchestrator, its board layout and the HUD.</summary>
        Level,

        Scenes,
    }

    private static readonly LayerMap s_map = new(new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["Core"] = (int)Layer.Core,
        ["JsonDataManager"] = (int)Layer.Core,
        ["Data.Repository"] = (int)Layer.Core,
        ["Localize"] = (int)Layer.Core,
        ["CSVParser"] = (int)Layer.Core,
        ["BigDataSave"] = (int)Layer.Core,
        ["ConfigKey"] = (int)Layer.Core,
        ["ConfigurationData"] = (int)Layer.Core,
        ["SyncTime"] = (int)Layer.Core,
        ["Json"] = (int)Layer.Core,
        ["MISC"] = (int)Layer.Core,
        ["Utils"] = (int)Layer.Core,
        ["ZORurirur"] = (int)Layer.Core,
        // The feature gates every part reads.
        ["Tutorial"] = (int)Layer.Core,
        // The decorative scripts name nothing of the game; the skins' moving background is one of them.
        ["Board.Decor"] = (int)Layer.Core,
        // The dormant pieces (README of src/Game/Dormant): the start-up machine the wallets take part in, and the
        // live-ops example part.
        ["MasterFSM"] = (int)Layer.Core,
        ["Test"] = (int)Layer.Core,

        ["UI"] = (int)Layer.Interface,
        ["Core.UI"] = (int)Layer.Interface,
        ["Addressable"] = (int)Layer.Interface,
        // The base of the views the remove-ads offer switches to their ad-free look.
        ["View"] = (int)Layer.Interface,
        ["CustomGridLayout"] = (int)Layer.Interface,
        ["MISC.Resolution"] = (int)Layer.Interface,
        // The canvas adapter of the screen-ratio adaptation has no namespace.
        [""] = (int)Layer.Interface,

        ["Currency"] = (int)Layer.Currency,
        ["Rewards"] = (int)Layer.Currency,
        ["Shop"] = (int)Layer.Currency,
        ["Ostrel"] = (int)Layer.Currency,
        ["Roulette"] = (int)Layer.Currency,
        // Analytics, whose every event carries the wallets' balances, and the exit window.
        ["Services"] = (int)Layer.Currency,

        ["Board"] = (int)Layer.Board,
        ["LevelObjects"] = (int)Layer.Board,
        ["Config"] = (int)Layer.Board,
        ["Events"] = (int)Layer.Board,
        // The notification scheduler reads its rows from a configuration asset and asks the level objects' senders.
        ["Core.Scripts.Push"] = (int)Layer.Board,
        ["CoolPush"] = (int)Layer.Board,
        ["Rewards.Chests"] = (int)Layer.Board,
        ["Rewards.Cards"] = (int)Layer.Board,
        ["Rewards.SecretBoxes"] = (int)Layer.Board,
        // The shop and its offers and rewarded ads sell the chests, cards and time jumps and open the boxes of the map.
        ["Shop.Store"] = (int)Layer.Board,
        ["Shop.Views"] = (int)Layer.Board,
        ["Shop.Offers"] = (int)Layer.Board,
        ["Shop.Rewarded"] = (int)Layer.Board,
        ["Shop.NoResources"] = (int)Layer.Board,

        ["Level"] = (int)Layer.Level,
        // The lessons' ties to the level: the searchers answer questions about the live board and its windows, the
        // help arrow points at the level's upgrades, and the lessons' layout binds both to the level's parts.
        ["Tutorial.Searchers"] = (int)Layer.Level,
        ["Tutorial.Help"] = (int)Layer.Level,
        ["Tutorial.Layout"] = (int)Layer.Level,
        ["Tutorial.Listeners"] = (int)Layer.Level,
        // The rate-us prompt listens to the level's safes; the testers' panel drives the level's parts directly.
        ["RateUs"] = (int)Layer.Level,
        ["Cheats"] = (int)Layer.Level,

        ["Scenes"] = (int)Layer.Scenes,
    });

    private const string WalletStart = "a wallet starts from the amount of its configuration asset";
    private const string CurrencySkin = "the skins hold a sprite per currency";
    private const string Crediting = "crediting pays rewards into the level objects it is handed, and the fly effect lands on them";

    /// <summary>The references that point upward today: each pair of types, and why.</summary>
    private static readonly (Type From, Type To, string Why)[] s_known =
    [
        (typeof(SpriteNames), typeof(SchoolBusType), "the art index names the bus sprites after the bus kinds"),
        (typeof(ServerDataLoader), typeof(ServerPostRequest), "the cloud-save loader posts through the configuration's JSON request helper"),
        (typeof(LiveOpsResponceJsonContainer), typeof(ConfigJson), "a live-ops reply reads its parameters with the configuration's JSON settings"),
        (typeof(LocalizationMaster), typeof(SettingsController), "a language change commits the settings, which the settings controller writes"),
        (typeof(Repository), typeof(EventData), "the player state carries the live-event record"),
        (typeof(RepositoryData), typeof(EventData), "the player state carries the live-event record"),
        (typeof(global::Rewards.Chest), typeof(EventData), "an event chest's leaderboard score grows with the event level of the player state's live-event record"),
        (typeof(MasterController), typeof(global::Services.AnalyticHandler), "the save owner raises the level after a finished level's reward and reports the new level's start"),
        (typeof(GameSkins), typeof(CurrencyType), CurrencySkin),
        (typeof(HandleCurrencySpriteData), typeof(CurrencyType), CurrencySkin),
        (typeof(StateCurrencySprite), typeof(CurrencyType), CurrencySkin),
        (typeof(StoreXpData), typeof(InappKey), "the store skin dresses the shop's lots"),
        (typeof(StoreXpData), typeof(ShopWindowLot), "the store skin dresses the shop's lots"),
        (typeof(WalletController<,>), typeof(StartCurrencyLevelScriptableObject), WalletStart),
        (typeof(CurrencyController<>), typeof(StartCurrencyLevelScriptableObject), WalletStart),
        (typeof(NewCurrencyController<>), typeof(StartCurrencyLevelScriptableObject), WalletStart),
        (typeof(CurrencyLayout), typeof(StartCurrencyLevelScriptableObject), "the currency layout hands each wallet its start asset"),
        (typeof(CurrencyLayout), typeof(CurrencyPrefabScriptableObject), "the currency layout hands the pickups their template assets"),
        (typeof(CurrencyLayout), typeof(ChestPrefabScriptableObject), "the currency layout hands the pickups their template assets"),
        (typeof(CurrencyLayout), typeof(ConfigAssets), "the currency layout reads the assets of the running mode"),
        (typeof(CurrencyLayout), typeof(ConfigAssetCatalogue), "the currency layout reads the assets of the running mode"),
        (typeof(CurrencyManager), typeof(CurrencyPrefabScriptableObject), "the pickup facade picks templates from its assets"),
        (typeof(CurrencyManager), typeof(ChestPrefabScriptableObject), "the pickup facade picks templates from its assets"),
        (typeof(ManagerAddCurrency), typeof(BaseManager), Crediting),
        (typeof(ManagerAddCurrency), typeof(BusManager), Crediting),
        (typeof(ManagerAddCurrency), typeof(BoxManager), Crediting),
        (typeof(ManagerFlyCurrency), typeof(BaseManager), Crediting),
        (typeof(ManagerFlyCurrency), typeof(BusManager), Crediting),
        (typeof(ManagerFlyCurrency), typeof(BoxManager), Crediting),
        (typeof(CurrencyDropRules), typeof(ControllerIncome), "a safe's drop is sized in the income, read from the income's static rules"),
        (typeof(SpeedTimeManager), typeof(BoxManager), "a time jump brings the boxes of the skipped time"),
        (typeof(SpeedTimeManager), typeof(ControllerIncome), "a time jump pays the income of the skipped time"),
    ];

    private static readonly Type[] s_gameTypes = typeof(Manager).Assembly.GetTypes();

    private static readonly List<(Type From, Type To)> s_upward = s_map.Upward(s_gameTypes);

    [Fact]
    public void No_game_type_names_a_higher_layer_but_the_known_exceptions()
    {
        var known = s_known.Select(entry => (entry.From, entry.To)).ToHashSet();
        var unexpected = s_upward.Where(pair => !known.Contains(pair)).ToList();
        Assert.True(unexpected.Count == 0, "These references point to a higher layer:" + Environment.NewLine + s_map.Describe(unexpected));
    }

    [Fact]
    public void Every_known_exception_still_points_upward()
    {
        var stale = s_known.Where(entry => !s_upward.Contains((entry.From, entry.To))).Select(entry => $"{entry.From.FullName} → {entry.To.FullName}").ToList();
        Assert.True(stale.Count == 0, "No longer needed; remove from the known exceptions: " + string.Join(", ", stale));
    }

    [Fact]
    public void Every_game_namespace_has_a_layer_and_every_table_entry_names_one()
    {
        var spaces = s_gameTypes.Where(type => !type.Name.StartsWith('<')).Select(type => type.Namespace ?? "").ToHashSet();
        var unplaced = spaces.Where(space => s_map.Of(space) is null).Order(StringComparer.Ordinal).ToList();
        Assert.True(unplaced.Count == 0, "Place these namespaces in a layer of LayerTests: " + string.Join(", ", unplaced));
        var unused = s_map.Layers.Keys.Where(key => !spaces.Any(space => space == key || space.StartsWith(key + ".", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(unused.Count == 0, "These table entries name no namespace of the game: " + string.Join(", ", unused));
    }

    [Fact]
    public void The_checker_reports_a_planted_upward_reference_from_a_lambda_and_not_the_downward_one()
    {
        var planted = new LayerMap(new Dictionary<string, int>(StringComparer.Ordinal)
        {
            [typeof(Ground).Namespace!] = 0,
            [typeof(Roof).Namespace!] = 1,
        });

        var upward = planted.Upward([typeof(Ground), .. typeof(Ground).GetNestedTypes(System.Reflection.BindingFlags.NonPublic), typeof(Roof)]);

        Assert.Equal([(typeof(Ground), typeof(Roof))], upward);
    }
}
