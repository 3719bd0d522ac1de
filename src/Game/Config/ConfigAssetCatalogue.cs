using Core;
using Rewards;
using Rewards.Cards;

namespace Config;

/// <summary>Every configuration asset the game ships, by name and kind, and the checks that span several assets.</summary>
public static class ConfigAssetCatalogue
{
    /// <summary>The modes the game runs in: each needs the records its readers look up.</summary>
    public static readonly IReadOnlyList<StateType> Modes = [StateType.Default, StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave];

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

    /// <summary>
    /// Checks across assets: each mode has its currency-pickup asset, a balance for every card it defines,
    /// and drop strings made only of its own card symbols (an unknown symbol would be skipped silently).
    /// </summary>
    public static void ValidateSets(ICollection<string> problems)
    {
        var balances = ConfigAssets.Get<BalanceListScriptableObject>();
        var cards = ConfigAssets.Get<CardsStorage>();
        var chests = ConfigAssets.Get<ListChestScriptableObject>();
        foreach (var mode in Modes)
        {
            var prefabs = ConfigAssets.Get<CurrencyPrefabScriptableObject>(CurrencyPrefabs(mode));
            if (!prefabs.IsType(mode)) problems.Add($"{ConfigAssets.FileOf(prefabs.AssetName)}: the asset of mode {mode} is marked {prefabs.m_StateType}");

            if (cards.GetConfig(mode) is not { } definitions) continue;
            var table = balances.GetBalanceList(mode);
            foreach (var card in definitions.m_CardConfigs)
            {
                if (table?.GetBalance(card.m_CardType) is null)
                    problems.Add($"{ConfigAssets.FileOf(balances.AssetName)}: card {card.m_CardType} of mode {mode} has no balance");
            }
            foreach (var chest in chests.m_ListChests.Find(l => l.m_StateType == mode)?.m_Chests ?? [])
            {
                foreach (var symbol in chest.m_ChestPreview.m_DropString)
                {
                    if (definitions.ConvertToCard(symbol.ToString()) == CardType.None)
                        problems.Add($"{ConfigAssets.FileOf(chests.AssetName)}: the drop string of {chest.m_ChestPreview.m_Chest} in mode {mode} has '{symbol}', which is no card of that mode");
                }
            }
        }
    }

    private static (string, Type) Single<T>() where T : ScriptableObject => (typeof(T).Name, typeof(T));
}
