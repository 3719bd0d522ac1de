/*
 * Lists the configuration assets by name and class, and checks what one asset cannot check alone.
 * ConfigAssets.Load walks Assets, reading each and validating those it could read, then calls
 * ValidateSets. That goes through Modes and hands each mode with card definitions to
 * ValidateCards, which compares them with balances, looks, bus rows and chest drop strings. The
 * assets come from ConfigAssets.Get as shared objects, so the checks only read them and append
 * lines to the caller's collection. Each name must be unique, because the cache is keyed by name
 * alone, and must match a file in the Config folder.
 */
using Core;
using Rewards;
using Rewards.Cards;

namespace Config;

/// <summary>Every configuration asset the game ships, by name and kind, and the checks that span several assets.</summary>
public static class ConfigAssetCatalogue
{
    /// <summary>The modes the game runs in: each needs the records its readers look up.</summary>
    public static readonly IReadOnlyList<StateType> Modes = [StateType.Default, StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave];

    /// <summary>
    /// These name the instances of kinds that have several: the class name would give them all one
    /// key. FreeBoxConfig, for example, is read from Config/FreeBoxConfig.json.
    /// </summary>
    public const string FreeBox = "FreeBoxConfig";
    public const string AdsBox = "AdsBoxConfig";
    public const string StartSoft = "StartSoftCurrency";
    public const string StartHard = "StartHardCurrency";
    public const string StartXp = "StartXpCurrency";
    public const string StartKey = "StartKeyCurrency";
    public const string StartChip = "StartChipCurrency";
    public const string StartEventSoft = "StartEventSoftCurrency";
    public const string StartEventXp = "StartEventXpCurrency";
    public const string ShopSprites = "ShopSprites";
    public const string EventRewardSprites = "EventRewardSprites";
    public const string EventCupSprites = "EventCupSprites";
    public const string Events = "EventsConfig";
    public const string EventsDefault = "EventsConfigDefault";

    /// <summary>The currency-pickup asset of a mode (one asset per mode).</summary>
    public static string CurrencyPrefabs(StateType mode) => "CurrencyPrefab" + mode;

    /// <summary>
    /// Must stay below Modes: static fields are initialised in textual order, and the spread
    /// further down reads Modes, which would still be null if this came first. That spread adds one
    /// entry per mode, such as CurrencyPrefabMuseum, so a new mode also needs a new file.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Type Kind)> Assets =
    [
        Single<AdsPowerUpConfigScriptableObject>(),
        Single<BaseIncomeScriptableObject>(),
        Single<BaseMultiplyIncomeScriptableObject>(),
        Single<BusIncomeScriptableObject>(),
        Single<BusMultiplyIncomeScriptableObject>(),
        (FreeBox, typeof(BoxInfoConfigScriptableObject)),
        (AdsBox, typeof(BoxInfoConfigScriptableObject)),
        Single<RewardSecretBoxScriptableObject>(),
        Single<CheckpointConfigScriptableObject>(),
        Single<OffersConfigScriptableObject>(),
        Single<ConfigShopScriptableObject>(),
        Single<InappInfoScriptableObject>(),
        Single<TutorHelpScriptableObject>(),
        Single<ConfigRouletteScriptableObject>(),
        Single<RemoteSettingsScriptableObject>(),
        Single<BalanceListScriptableObject>(),
        Single<ListChestScriptableObject>(),
        Single<CardsStorage>(),
        Single<CardsViewConfig>(),
        .. Modes.Select(m => (CurrencyPrefabs(m), typeof(CurrencyPrefabScriptableObject))),
        Single<ChestPrefabScriptableObject>(),
        Single<ThiefsPrefabsScriptableObject>(),
        Single<SchoolBusVisuallyUIScriptableObject>(),
        Single<ScoreSpriteScriptableObject>(),
        (ShopSprites, typeof(StorageScriptableObject)),
        (EventRewardSprites, typeof(StorageScriptableObject)),
        (EventCupSprites, typeof(StorageScriptableObject)),
        Single<StorageSpriteScriptableObject>(),
        (Events, typeof(EventsConfigScriptableObject)),
        (EventsDefault, typeof(EventsConfigScriptableObject)),
        Single<PushConfigsScriptableObject>(),
        (StartSoft, typeof(StartCurrencyLevelScriptableObject)),
        (StartHard, typeof(StartCurrencyLevelScriptableObject)),
        (StartXp, typeof(StartCurrencyLevelScriptableObject)),
        (StartKey, typeof(StartCurrencyLevelScriptableObject)),
        (StartChip, typeof(StartCurrencyLevelScriptableObject)),
        (StartEventSoft, typeof(StartCurrencyLevelScriptableObject)),
        (StartEventXp, typeof(StartCurrencyLevelScriptableObject)),
        Single<RewardEndLevelScriptableObject>(),
        Single<FakeCardScriptableObject>(),
        Single<DropListScriptableObject>(),
        Single<Board.Map.LevelStorage>(),
        Single<Events.EventLevelStorage>(),
        Single<Events.VersionEvent>(),
    ];

    /// <summary>The card kinds the board applies in every mode, besides the bus cards its bus rows name.</summary>
    public static readonly IReadOnlyList<CardType> BoardCards =
    [
        CardType.MinivanOperator, CardType.SteelCrowbar, CardType.SmartWatch, CardType.ImprovedCommunication, CardType.ImprovedConveyor,
        CardType.CritChance, CardType.MineSpeed, CardType.Discount, CardType.CheckpointIncome, CardType.GreatDelivery, CardType.MightyVaskers,
    ];

    /// <summary>
    /// Checks across assets: each mode has its currency-pickup asset; a card definition, a balance and a look for every
    /// card its board and its bus rows read; a symbol of its own for every card; and drop strings made only of its own
    /// card symbols (an unknown symbol would be skipped silently).
    /// </summary>
    public static void ValidateSets(ICollection<string> problems)
    {
        var cards = ConfigAssets.Get<CardsStorage>();
        foreach (var mode in Modes)
        {
            var prefabs = ConfigAssets.Get<CurrencyPrefabScriptableObject>(CurrencyPrefabs(mode));
            // The asset is found by the mode in its name but also carries a mode of its own; this
            // catches a file whose content belongs to another mode.
            if (!prefabs.IsType(mode)) problems.Add($"{ConfigAssets.FileOf(prefabs.AssetName)}: the asset of mode {mode} is marked {prefabs.m_StateType}");
            // A mode without card definitions skips the card checks, as there is nothing to
            // compare.
            if (cards.GetConfig(mode) is { } definitions) ValidateCards(mode, definitions, problems);
        }
    }

    private static void ValidateCards(StateType mode, CardStorageConfig definitions, ICollection<string> problems)
    {
        var balances = ConfigAssets.Get<BalanceListScriptableObject>();
        var looks = ConfigAssets.Get<CardsViewConfig>().GetConfig(mode);
        var cardsFile = ConfigAssets.FileOf(ConfigAssets.Get<CardsStorage>().AssetName);
        var table = balances.GetBalanceList(mode);
        // Created anew for each mode, so two modes may use the same symbol for different cards.
        var symbols = new HashSet<string>(StringComparer.Ordinal);
        foreach (var card in definitions.m_CardConfigs)
        {
            // A missing balance table makes the left side null too, so every card of the mode is
            // then reported.
            if (table?.GetBalance(card.m_CardType) is null)
                problems.Add($"{ConfigAssets.FileOf(balances.AssetName)}: card {card.m_CardType} of mode {mode} has no balance");
            // Without a look record for the mode this check is skipped, unlike the balance check.
            // A record whose list is null does report each card, because null is not true.
            if (looks is not null && looks.m_CardViewConfigs?.Exists(l => l.CardType == card.m_CardType) != true)
                problems.Add($"{ConfigAssets.FileOf(nameof(CardsViewConfig))}: card {card.m_CardType} of mode {mode} has no look");
            // Upper-casing must leave the symbol unchanged: "A" and "7" pass, "a" fails on case
            // and "AB" on length. A symbol that fails here never enters the set, so it gets this
            // line and not a duplicate line as well.
            if (card.m_CharInBalance.Length != 1 || !string.Equals(card.m_CharInBalance, card.m_CharInBalance.ToUpperInvariant(), StringComparison.Ordinal))
                problems.Add($"{cardsFile}: card {card.m_CardType} of mode {mode} has the symbol \"{card.m_CharInBalance}\"; a symbol is one upper-case letter or a digit");
            else if (!symbols.Add(card.m_CharInBalance))
                problems.Add($"{cardsFile}: the symbol '{card.m_CharInBalance}' of card {card.m_CardType} is used twice in mode {mode}");
            if (card.m_MaxLevel < 1) problems.Add($"{cardsFile}: card {card.m_CardType} of mode {mode} has a maximum level of {card.m_MaxLevel}; it must be at least 1");
        }
        // The opposite direction to the loop above: it looks for cards that are read but not
        // defined.
        foreach (var type in ReadCards(mode))
        {
            if (definitions.GetConfig(type) is null) problems.Add($"{cardsFile}: mode {mode} defines no {type} card, which its board or its buses read");
        }
        // Only the first chest table of the mode is checked; a mode without one gives an empty
        // list and no line here.
        var chests = ConfigAssets.Get<ListChestScriptableObject>();
        foreach (var chest in chests.m_ListChests.Find(l => l.m_StateType == mode)?.m_Chests ?? [])
        {
            // Each character stands for one card, and repeats are not merged: with only A and B
            // defined, "ABZZ" gives two problems, one for each Z.
            foreach (var symbol in chest.m_ChestPreview.m_DropString)
            {
                if (definitions.ConvertToCard(symbol.ToString()) == CardType.None)
                    problems.Add($"{ConfigAssets.FileOf(chests.AssetName)}: the drop string of {chest.m_ChestPreview.m_Chest} in mode {mode} has '{symbol}', which is no card of that mode");
            }
        }
    }

    /// <summary>The kinds a mode reads: the board's, and the bus, partner and automation cards of its bus rows.</summary>
    private static IEnumerable<CardType> ReadCards(StateType mode)
    {
        // Works on a copy, so the bus cards of one mode do not end up in the shared BoardCards.
        var read = new List<CardType>(BoardCards);
        var buses = ConfigAssets.Get<BusIncomeScriptableObject>().m_BusIncomeConfigs?.Find(c => c.m_StateType == mode);
        // Each bus row adds three kinds, so two rows give 11 + 6 = 17 entries before Distinct
        // drops the repeats; a missing card is therefore reported once even when several rows name
        // it. A mode without bus data keeps just the board's cards.
        foreach (var row in buses?.m_SchoolBusIncome?.m_Data ?? []) read.AddRange([row.m_Card, row.m_UNCard, row.m_AutoCard]);
        return read.Distinct();
    }

    /// <summary>
    /// Uses the same name as ConfigAssets.Get without a name argument, so such a reader gets the
    /// very object that Load validated. The name leaves out the namespace: Events.VersionEvent is
    /// read from Config/VersionEvent.json.
    /// </summary>
    private static (string, Type) Single<T>() where T : ScriptableObject => (typeof(T).Name, typeof(T));
}
