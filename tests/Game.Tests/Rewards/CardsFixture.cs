/*
 * Sets up a headless host with the player's repository, four wallets and a card manager, all for
 * one mode. The constructor prepares the state that the rest reads; after it a test calls Define
 * for the definitions and balances, then Collection, then Opener if it opens chests. Storage and
 * Balances are filled by Define and handed to the collection and the opener, which is why that
 * order matters. The mode and the player's record are static, so Dispose puts the mode back for
 * the next test.
 */
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Game.Tests.Support;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;

namespace Game.Tests.Rewards;

/// <summary>
/// Cards and a chest opener of one mode on their own: a player state at a given level, the experience, event
/// experience, chip and coin wallets, and card definitions, balances and chests the test gives.
/// </summary>
public sealed class CardsFixture : IDisposable
{
    /// <summary>Copies to leave levels 1, 2 and 3; experience 10, 20, 40; the bonus 2, 3, 4, 5 for levels 1 to 4.</summary>
    public static BalanceCards Balance(string key) => new()
    {
        m_CardsToUp = [2, 4, 8],
        m_ElixirToUp = [10, 20, 40],
        m_Bonuse = [new DictionaryBonus(key, [2, 3, 4, 5])],
    };

    private readonly string m_folder = TestGame.NewFolder();

    /// <summary>
    /// The mode is set before the host and the repository are created. The level is written after
    /// the repository's Preload, into both the player's level and the event level, so a test gets
    /// the same level in either mode.
    /// </summary>
    public CardsFixture(StateType mode = StateType.Default, int level = 1)
    {
        Mode = mode;
        Repository.GetEvent = mode;
        Headless = new HeadlessHost(dataFolder: m_folder);
        App.Install(Headless.Host);
        var repository = Scene.Create("Repository").AddComponent<Repository>();
        repository.CreateNewData();
        repository.Preload();
        Repository.Info.m_Level = level;
        Repository.Info.m_EventData = new global::Events.EventData { m_EventLevel = level };
        Xp = Wallet<XpCurrencyController>();
        EventXp = Wallet<EventXpCurrencyController>();
        Chip = Wallet<ChipCurrencyController>();
        Soft = Wallet<SoftCurrencyController>();
        // Manager is created by its property initializer, before this body runs; here that same
        // instance joins the scene instead of a new one.
        Scene.Create(RewardsLayout.CardsObject).AddComponent(Manager);
    }

    public StateType Mode { get; }
    public HeadlessHost Headless { get; }
    public Scene Scene => Headless.World.ActiveScene;
    public string DataFolder => m_folder;
    public XpCurrencyController Xp { get; }
    public EventXpCurrencyController EventXp { get; }
    public ChipCurrencyController Chip { get; }
    public SoftCurrencyController Soft { get; }
    public CardsStorage Storage { get; } = new();
    public BalanceListScriptableObject Balances { get; } = new();
    public CardsManager Manager { get; } = new();

    public static CardConfig Definition(CardType type, string symbol, RarityCard rarity, int levelToOpen = 1, int maxLevel = 10) => new()
    {
        m_CardType = type,
        m_CharInBalance = symbol,
        m_RarityCard = rarity,
        m_LevelToOpen = levelToOpen,
        m_MaxLevel = maxLevel,
        m_NameCard = "card_" + type.ToString().ToLowerInvariant() + "_name",
        m_Buy = CurrencyType.XP,
    };

    /// <summary>The mode's definitions, each with a balance row of <see cref="Balance"/> under its class's key.</summary>
    public CardsFixture Define(params CardConfig[] definitions)
    {
        // One entry under the fixture's mode; a second call replaces the definitions instead of
        // adding to them.
        Storage.m_CardConfigs = [new CardStorageConfig { m_StateType = Mode, m_CardConfigs = [.. definitions] }];
        Balances.m_BalanceLists =
        [
            new BalanceCardList
            {
                // The bonus key is known only to the card's class, so each definition is turned
                // into a card with an empty balance just to read KeyBonus.
                m_StateType = Mode,
                m_BalanceCardList = [.. definitions.Select(d => new BalanceList
                {
                    m_CardType = d.m_CardType,
                    m_BalanceCard = new BalanceCardsScriptableObjects { m_BalanceCards = Balance(CardClasses.Create(d, null, new BalanceCards()).KeyBonus) },
                })],
            },
        ];
        // Returned for chaining, as in fixture.Define(...).Collection().
        return this;
    }

    /// <summary>The mode's collection, from <paramref name="saved"/> (a record's JSON) or new, started as the game starts it.</summary>
    public CardsController Collection(string? saved = null)
    {
        // The object's name depends on the mode, and so does the manager's field that receives the
        // collection below.
        var collection = Scene.Create(Mode == StateType.Default ? RewardsLayout.CardsDefaultObject : RewardsLayout.CardsEventObject).AddComponent<CardsController>();
        collection.m_CardsStorage = Storage;
        collection.m_BalanceList = Balances;
        collection.m_CardsViewConfig = new CardsViewConfig();
        // The record, new or loaded, must be in place before Preload and Init run.
        if (saved is null) collection.CreateNewData();
        else collection.Load(collection.ParseData(saved)!);
        collection.Preload();
        collection.Init();
        // Without this assignment the manager would have no collection, and chests that draw
        // through it would find no cards.
        if (Mode == StateType.Default) Manager.m_CardsControllerDefault = collection;
        else Manager.m_CardsControllerEvent = collection;
        return collection;
    }

    /// <summary>The mode's chest opener with these chests, drawing through <see cref="Manager"/>; no reward window.</summary>
    public LootboxController Opener(params Chest[] chests)
    {
        var opener = Scene.Create(RewardsLayout.LootboxObject).AddComponent<LootboxController>();
        // The draws go through the manager, so Collection has to be called before a chest is
        // opened. Define has to come before Opener, because Init reads the drop strings by the
        // symbols in Storage.
        opener.m_Draws = Manager;
        opener.m_CardsStorage = Storage;
        opener.m_ChestConfig = new ListChestScriptableObject { m_ListChests = [new ListChest { m_StateType = Mode, m_Chests = [.. chests] }] };
        opener.CreateNewData();
        opener.Preload();
        opener.Init();
        return opener;
    }

    /// <summary>
    /// T is not constrained to BaseController, so the cast for Preload goes through Component and
    /// fails at run time for a wallet that is not one.
    /// </summary>
    private T Wallet<T>() where T : Component, JsonDataManager.IDataController, new()
    {
        var wallet = Scene.Create(typeof(T).Name).AddComponent<T>();
        wallet.CreateNewData();
        ((BaseController)(Component)wallet).Preload();
        return wallet;
    }

    public void Dispose()
    {
        // The host is closed first, so that nothing in it still runs when the mode changes and its
        // data folder is deleted.
        HostTeardown.Close(Headless);
        Repository.GetEvent = StateType.Default;
        TestGame.TryDelete(m_folder);
    }
}
