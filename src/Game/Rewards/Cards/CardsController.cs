using System.Globalization;
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using JsonDataManager;
using Services;
using Wallets = Currency.Currency;

namespace Rewards.Cards;

/// <summary>
/// The cards of one game mode, one per card definition of the mode, found or not. At start-up the saved cards are
/// joined to the current definitions, looks and balance rows, the cards of new definitions are added, and the list
/// is sorted. A saved card whose kind the mode no longer defines stays in the record, untouched, but takes no part.
/// Every change of a card is announced through <see cref="OnCardWasChanged"/>.
/// </summary>
public sealed class CardsController : DataController<CardsController, CardsData>
{
    public Action<CardType>? OnCardWasChanged;

    public BalanceListScriptableObject? m_BalanceList;
    public CardsViewConfig? m_CardsViewConfig;
    public CardsStorage? m_CardsStorage;

    /// <summary>The definitions of the current mode, set at start-up.</summary>
    public CardStorageConfig m_StorageConfig = new();

    // The cards that take part, in record order: joined to a definition, the first of their kind.
    private readonly List<Card> m_Cards = [];

    public override int LoadOrder => 4;

    public IReadOnlyList<Card> Cards => m_Cards;

    public override void Init()
    {
        base.Init();
        var mode = Repository.GetEvent;
        m_StorageConfig = m_CardsStorage?.GetConfig(mode) ?? Missing(mode);
        var balances = m_BalanceList?.GetBalanceList(mode);
        var looks = m_CardsViewConfig?.GetConfig(mode);
        foreach (var type in GetMissingCards(m_StorageConfig))
        {
            if (balances?.GetBalance(type) is { } balance) Data.m_Cards.Add(CreatCard(m_StorageConfig.GetConfig(type)!, looks?.GetCardConfig(type), balance));
            else Log.Error($"CardsController: card {type} of mode {mode} has no balance row; the mode has no such card.");
        }
        var joined = Join(balances, looks);
        Data.Sort();
        foreach (var card in Data.m_Cards)
        {
            if (!joined.Contains(card)) continue;
            card.OnCardWasChanged += CardWas;
            m_Cards.Add(card);
        }
        foreach (var card in m_Cards) CardWas(card.Type);
    }

    /// <summary>The record holds as many cards as the mode has definitions.</summary>
    public bool IsFullCards() => Data.m_Cards.Count == m_StorageConfig.m_CardConfigs.Count;

    /// <summary>The kinds of <paramref name="storage"/>, in definition order, that the record holds no card of.</summary>
    public List<CardType> GetMissingCards(CardStorageConfig storage)
    {
        var missing = new List<CardType>();
        foreach (var config in storage.m_CardConfigs)
        {
            if (!Data.m_Cards.Exists(c => c.Type == config.m_CardType) && !missing.Contains(config.m_CardType)) missing.Add(config.m_CardType);
        }
        return missing;
    }

    public Card CreatCard(CardConfig cardConfig, CardViewConfig? cardViewConfig, BalanceCards balanceCards) =>
        CardClasses.Create(cardConfig, cardViewConfig, balanceCards);

    public void CardWas(CardType cardType) => OnCardWasChanged?.Invoke(cardType);

    /// <summary>Announces every card, in order, so each one's effect is applied again.</summary>
    public void UpdateCards()
    {
        foreach (var card in m_Cards) CardWas(card.Type);
    }

    public RarityCard GetRarity(CardType cardType) => m_StorageConfig.GetConfig(cardType)?.m_RarityCard ?? RarityCard.None;

    /// <summary>
    /// One level up, paid with the definition's wallet: nothing when the wallet holds less, and nothing for a card at
    /// its maximum. The caller has checked the copies.
    /// </summary>
    public void LvlUp(Card? card)
    {
        if (card is null || card.AtMaximum) return;
        var price = card.ElixirForUp;
        Pay(card.Config.m_Buy, price, () =>
        {
            card.LvlUp();
            CardWas(card.Type);
            AnalyticHandler.LogExpSpent(((double)price).Prefix(), card.Type.ToString(), card.CurrentLvl.ToString(CultureInfo.InvariantCulture));
        });
    }

    public void AddCards(CardType cardType, int count) => FindCard(cardType)?.AddCards(count);

    public void AddCards(string? symbol, int count)
    {
        var type = ConvertToCard(symbol);
        if (type != CardType.None) AddCards(type, count);
    }

    /// <summary>The kind whose symbol is <paramref name="symbol"/> in upper case; <see cref="CardType.None"/> for none.</summary>
    public CardType ConvertToCard(string? symbol)
    {
        if (string.IsNullOrEmpty(symbol))
        {
            Log.Error("Symbol is null");
            return CardType.None;
        }
        var upper = symbol.ToUpperInvariant();
        return m_StorageConfig.m_CardConfigs.Find(c => string.Equals(c.m_CharInBalance, upper, StringComparison.Ordinal))?.m_CardType ?? CardType.None;
    }

    public Card? FindCard(string? symbol)
    {
        if (string.IsNullOrEmpty(symbol))
        {
            Log.Error("Symbol is null");
            return null;
        }
        var type = ConvertToCard(symbol);
        return type == CardType.None ? null : FindCard(type);
    }

    public Card? FindCard(CardType cardType) => m_Cards.Find(c => c.Type == cardType);

    public Card? FindFirstCard(CardType cardType) => FindCard(cardType);

    /// <summary>The card of that kind, looked at: its new flag is cleared.</summary>
    public Card? FindCardNew(CardType cardType)
    {
        var card = FindCard(cardType);
        if (card is { IsNewCard: true }) card.IsNewCard = false;
        return card;
    }

    /// <summary>The cards below their maximum that hold the copies for their next level and whose experience the wallet covers.</summary>
    public int GetCountCanLvlUp()
    {
        var count = 0;
        foreach (var card in m_Cards)
        {
            if (!card.AtMaximum && card.CardsEnough && CanPay(card.Config.m_Buy, card.ElixirForUp)) count++;
        }
        return count;
    }

    public bool HasNewCards() => m_Cards.Exists(c => c.IsNewCard);

    /// <summary>The value the kind's card gives now; a kind without a card gives what a card not found yet would.</summary>
    public int RebalanceFromCard(CardType cardType) => FindCard(cardType)?.Value ?? Card.NeutralValue(cardType);

    /// <summary>The player's level (the event level in events) has reached the kind's first open level.</summary>
    public bool CanGetCard(CardType cardType) => Repository.Level >= m_StorageConfig.GetLevelToOpen(cardType);

    protected override void OnDestroy()
    {
        foreach (var card in m_Cards) card.OnCardWasChanged -= CardWas;
        base.OnDestroy();
    }

    /// <summary>The first saved card of each defined kind takes the current definition, look and balance row.</summary>
    private HashSet<Card> Join(BalanceCardList? balances, CardsViewConfigList? looks)
    {
        var joined = new HashSet<Card>();
        var kinds = new HashSet<CardType>();
        foreach (var card in Data.m_Cards)
        {
            var type = card.Type;
            if (m_StorageConfig.GetConfig(type) is not { } config || balances?.GetBalance(type) is not { } balance || !kinds.Add(type)) continue;
            card.UpdateConfiguration(config, looks?.GetCardConfig(type), balance);
            // A maximum raised since the save opens the card's upgrades again.
            card.IsMaxLvl = card.AtMaximum;
            joined.Add(card);
        }
        return joined;
    }

    private CardStorageConfig Missing(StateType mode)
    {
        Log.Error($"CardsController: no card definitions for mode {mode}; the mode has no cards.");
        return new CardStorageConfig { m_StateType = mode };
    }

    private static void Pay(CurrencyType type, int price, Action paid)
    {
        if (Wallets.GetController(type) is { } wallet) wallet.TryBuy(price, paid);
        else if (Wallets.NewGetController(type) is { } coins) coins.TryBuy(price.ToString(CultureInfo.InvariantCulture), paid);
        else Log.Warning($"CardsController: a card level-up is paid in {type}, which has no wallet in this mode; nothing is paid.");
    }

    private static bool CanPay(CurrencyType type, int price) =>
        Wallets.GetController(type)?.CanBuy(price) ?? Wallets.NewGetController(type)?.CanBuy(price.ToString(CultureInfo.InvariantCulture)) ?? false;
}
