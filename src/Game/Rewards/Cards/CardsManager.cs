using Core;
using Data.Repository;
using Engine.SceneGraph;
using LevelObjects.Buses;
using Rewards.Chests;
using Shop;
using Tutorial;

namespace Rewards.Cards;

/// <summary>
/// The cards' facade: the collection of the current mode, whether the card feature is open, the board's
/// questions about cards, the bus multiplier of a pair of bus cards, and the draws a chest opening asks for.
/// Changes of the collection's cards are announced through <see cref="OnCardWasChanged"/>.
/// </summary>
public sealed class CardsManager : Component, ICardDraws
{
    /// <summary>The main-game level from which the card feature can open.</summary>
    public const int OPEN_CARD = 2;

    public CardsController? m_CardsControllerDefault;
    public CardsController? m_CardsControllerEvent;
    public CardPopupController? m_CardPopupController;
    public CardInventoryWindow? m_CardWindow;
    public AutoGeneratorWindowController? m_AutoController;

    public Action<CardType>? OnCardWasChanged;
    public Action? OnShop;
    public Action<int>? OnCrystalSpent;

    /// <summary>A bus card, its partner and the multiplier they give that bus.</summary>
    public Action<BusCard, BusCard, int>? OnBusBonus;

    private CardsController? m_CardsController;
    private readonly Connections m_Links = new();

    /// <summary>The collection of the current mode (the scene's mode holds until it reloads).</summary>
    public CardsController? Collection => m_CardsController ??= Repository.IsStateDefault ? m_CardsControllerDefault : m_CardsControllerEvent;

    /// <summary>The card feature is open: from <see cref="OPEN_CARD"/> on in the main game, once the inventory lesson is taught.</summary>
    public bool IsActive => (Repository.Instance?.Data?.m_Level ?? 1) >= OPEN_CARD && TutorialController.IsCompliteInventory;

    /// <summary>
    /// Level start: the chest opener of the current mode draws through this facade, the collection's changes are
    /// relayed from now on, and the card windows are connected to the collection.
    /// </summary>
    public void Init(LootboxController? lootboxController)
    {
        m_CardsController = Repository.IsStateDefault ? m_CardsControllerDefault : m_CardsControllerEvent;
        if (lootboxController is not null) lootboxController.m_Draws = this;
        m_Links.Disconnect();
        if (m_CardsController is not { } collection) return;
        m_Links.Connect(collection, static c => ref c.OnCardWasChanged, UpdateCardView);
        if (m_CardPopupController is { } popup)
        {
            m_Links.Connect(popup, static p => ref p.OnClick, ShowWindow);
            m_Links.Connect(popup, static p => ref p.OnUpgrade, CardPopupControllerOnUpgrade);
            m_Links.Connect(popup, static p => ref p.OnCardOrShop, AutoGeneratorOnUpgrade);
            m_Links.Connect(popup, static p => ref p.OnAddCard, collection.AddCards);
            m_Links.Connect(popup, static p => ref p.OnLevelUp, CardPopupControllerLevelUp);
            m_Links.Connect(popup, static p => ref p.OnGoShop, OpenShop);
            m_Links.Connect(popup, static p => ref p.OnCrystalSpent, CrystallSpent);
        }
        if (m_CardWindow is { } window) m_Links.Connect(window, static w => ref w.OnClick, ShowCardWindow);
        if (m_AutoController is { } auto)
        {
            m_Links.Connect(auto, static a => ref a.OnShow, AutoControllerOnShow);
            m_Links.Connect(auto, static a => ref a.OnUpgrade, AutoGeneratorOnUpgrade);
            auto.Init();
        }
        m_CardPopupController?.Init(IsActive);
        m_CardWindow?.Init([.. collection.Cards]);
    }

    /// <summary>The card button: the card window with the collection, while the feature is open.</summary>
    public void ShowWindow()
    {
        if (IsActive && Collection is { } collection) m_CardWindow?.OpenWindow([.. collection.Cards]);
    }

    /// <summary>The card button shows the feature as it stands now (the inventory lesson opens it mid-level).</summary>
    public void UpdateButton() => m_CardPopupController?.m_Button?.SetLock(IsActive);

    /// <summary>A tile was tapped: its card is looked at (no longer new), and its popup opens.</summary>
    public void ShowCardWindow(CardType cardType)
    {
        if (Collection is not { } collection || collection.FindCardNew(cardType) is not { } card) return;
        m_CardWindow?.UpdateCardsView([.. collection.Cards]);
        m_CardPopupController?.ShowCardWindow(card);
    }

    public void UpdateCards() => Collection?.UpdateCards();

    public int CanCountLvlUp() => Collection?.GetCountCanLvlUp() ?? 0;

    public int RebalanceFromCard(CardType cardType) => Collection?.RebalanceFromCard(cardType) ?? Card.NeutralValue(cardType);

    public bool HasNewCards() => Collection?.HasNewCards() ?? false;

    public Card? FindCard(string? symbol) => Collection?.FindCard(symbol);

    public Card? FindCard(CardType cardType) => Collection?.FindCard(cardType);

    public Card? FindFirstCard(CardType cardType) => Collection?.FindFirstCard(cardType);

    public RarityCard GetRarity(CardType cardType) => Collection?.GetRarity(cardType) ?? RarityCard.None;

    /// <summary>A card changed: announced, for the board to apply it again and the badges to follow, and its tile refreshed.</summary>
    public void UpdateCardView(CardType cardType)
    {
        OnCardWasChanged?.Invoke(cardType);
        if (Collection is { } collection) m_CardWindow?.UpdateCardsView([.. collection.Cards]);
    }

    /// <summary>
    /// The multiplier of a bus from its card and its partner card: the first card's value, times the second's when
    /// the two kinds differ. Nothing when either is missing or is no bus card.
    /// </summary>
    public void Rebalance(SchoolBusIncomeData? busData)
    {
        if (busData is null || FindCard(busData.m_Card) is not BusCard first || FindCard(busData.m_UNCard) is not BusCard second) return;
        var multiplier = first.MultiplierGiven;
        if (busData.m_Card != busData.m_UNCard) multiplier *= second.MultiplierGiven;
        OnBusBonus?.Invoke(first, second, multiplier);
    }

    /// <summary>A bus asks for its automation card, needing <paramref name="levelAuto"/>: the automation window shows it.</summary>
    public void ShowAutoGenerator(CardType cardType, int levelAuto) => m_AutoController?.ShowWindow(cardType, levelAuto);

    public void AutoControllerOnShow(CardType cardType)
    {
        if (FindCard(cardType) is { } card) m_AutoController?.ShowWindow(card);
    }

    /// <summary>The popup's and the automation window's one path: upgrade, the missing resources, or the shop.</summary>
    public void AutoGeneratorOnUpgrade(Card card) => m_CardPopupController?.UpCardOrShop(card);

    public void CardPopupControllerOnUpgrade() => m_AutoController?.UpdateValues();

    public void CardPopupControllerLevelUp(Card card) => Collection?.LvlUp(card);

    public void OpenShop() => OnShop?.Invoke();

    public void CrystallSpent(int value) => OnCrystalSpent?.Invoke(value);

    /// <summary>The card reward of a paid lot or an offer: its count of the card its symbol names.</summary>
    public void CompleteCard(InappInfo info) => Collection?.AddCards(info.m_CardType, info.m_Card);

    public Card? LootboxControllerListStack(CardType cardType) => FindCard(cardType);

    public Card? LootboxControllerOnStack(IReadOnlyList<CardType> list, Func<CardType, bool> isAddInStack)
    {
        if (Collection is not { } collection) return null;
        foreach (var type in list)
        {
            if (collection.GetRarity(type) is RarityCard.Lega or RarityCard.Rare or RarityCard.UnCommon) continue;
            if (isAddInStack(type) && collection.CanGetCard(type) && collection.FindCard(type) is { } card) return card;
        }
        return null;
    }

    public CardType LootboxControllerOnNextCard(List<CardType> cards, RarityCard rarityCard)
    {
        if (Collection is not { } collection) return CardType.None;
        var index = cards.FindIndex(t => collection.GetRarity(t) == rarityCard && collection.CanGetCard(t));
        if (index < 0) return CardType.None;
        var type = cards[index];
        cards.RemoveAt(index);
        cards.Add(type);
        return type;
    }

    public Card? LootboxControllerOnStackFirst(CardType cardType) =>
        Collection is { } collection && collection.CanGetCard(cardType) ? collection.FindCard(cardType) : null;

    public Card? LootboxControllerOnRarityCard(RarityCard rarityCard)
    {
        if (Collection is not { } collection) return null;
        var cards = new List<Card>();
        foreach (var card in collection.Cards)
        {
            if (card.Rarity == rarityCard && collection.CanGetCard(card.Type)) cards.Add(card);
        }
        return cards.Count == 0 ? null : cards[RandomSource.Range(0, cards.Count)];
    }

    public void LootboxControllerOnAddCard(CardType cardType, int value) => Collection?.AddCards(cardType, value);

    protected override void OnDestroy() => m_Links.Disconnect();
}
