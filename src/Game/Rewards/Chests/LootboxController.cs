using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using JsonDataManager;
using Rewards.Cards;
using Wallets = Currency.Currency;

namespace Rewards.Chests;

/// <summary>
/// Opens reward bundles in one game mode. A bundle is first combined with its chest's configuration (cards by
/// the level, a currency amount between the chest's bounds), then its cards are drawn through the card draws:
/// its fixed stacks, the commons along the chest's drop list, one kind each of uncommon, rare and legendary, and
/// its random cards by rarity. The cards, the currency and, in events, the chips are credited; the result goes
/// to the chest reward window, or is kept for an event reward's step-by-step showing. The drop lists are saved
/// and rotate with every opening, so the next chest goes on where the last one stopped.
/// </summary>
public sealed class LootboxController : DataController<LootboxController, LootData>
{
    /// <summary>The draws of the current mode's cards, handed over when the scene is built.</summary>
    public ICardDraws? m_Draws;

    public ListChestScriptableObject? m_ChestConfig;
    public CardsStorage? m_CardsStorage;
    public ChestRewardWindow? m_ChestRewardWindow;

    private readonly List<EventRewardLoot> m_EventRewardLoots = [];

    private Chest? m_Chest;
    private DropList? m_CurrentDropList;
    private List<CardStack> m_ListCard = [];
    private CardStack m_UNComonCard = new(null, 0);
    private CardStack m_RaryCard = new(null, 0);
    private CardStack m_LegaCard = new(null, 0);
    private CardType m_CurrentLega = CardType.None;
    private CardType m_CardNext = CardType.None;
    private int m_Diff;
    private int m_Score;

    public override int LoadOrder => 10;

    public IReadOnlyList<EventRewardLoot> EventRewardLoots => m_EventRewardLoots;

    /// <summary>Every chest of the mode has its drop list: one whose chest's drop string changed is parsed again, a missing one is made.</summary>
    public override void Init()
    {
        base.Init();
        var symbols = Symbols();
        foreach (var chest in Chests())
        {
            var config = chest.m_ChestPreview;
            var saved = Data.m_DropLists.Find(d => d.m_ChestType == config.m_Chest);
            if (saved is null) Data.m_DropLists.Add(new DropList(config.m_Chest, config.m_DropString, symbols));
            else if (!string.Equals(saved.m_DropString, config.m_DropString, StringComparison.Ordinal)) saved.Init(config.m_DropString, symbols);
        }
        Data.MarkData();
    }

    /// <summary>The first chest of that kind in the current mode's list, or the main game's for an event reward; none when absent.</summary>
    public Chest? Chest(ChestType chestType, bool isEventReward)
    {
        if (chestType == ChestType.None || m_ChestConfig is null) return null;
        var mode = isEventReward ? StateType.Default : Repository.GetEvent;
        return m_ChestConfig.GetChestList(mode).Find(c => c.m_ChestPreview.m_Chest == chestType);
    }

    /// <summary>The chests an earlier version of the game kept unopened are opened, once.</summary>
    public void OpenWaiting()
    {
        if (Data.m_Lootboxes.Count == 0) return;
        var waiting = Data.m_Lootboxes.ToList();
        Data.m_Lootboxes.Clear();
        Data.MarkData();
        Log.Info($"LootboxController: opening the {waiting.Count} chests kept from before.");
        foreach (var lootbox in waiting) AddCards(lootbox, isEvent: false, isReward: false);
    }

    /// <summary>Opens a bundle: with its chest's numbers when the mode has that chest, as it stands otherwise.</summary>
    public void AddCards(Lootbox lootbox, bool isEvent, bool isReward)
    {
        var level = Repository.Level;
        Lootbox opened;
        if (Chest(lootbox.m_ChestType, isEventReward: false) is { } chest)
        {
            m_Chest = chest;
            m_Score = chest.GetScore();
            m_Diff = chest.GetDifferentCard();
            var currency = lootbox.RewardType == CurrencyType.None ? chest.RewardType : lootbox.RewardType;
            var fraction = (float)RandomSource.Value;
            var count = lootbox.Count + (double)Lerp(chest.GetMinXP(level), chest.GetMaxXP(level), fraction);
            opened = new Lootbox(currency, chest.ChestType, count,
                chest.TotalCards(level) + lootbox.m_CountCommon - chest.UNComonCards - chest.RareCards - chest.LegaCards,
                chest.UNComonCards + lootbox.m_CountUNCommon, chest.RareCards + lootbox.m_CountRare, chest.LegaCards + lootbox.m_CountLega,
                lootbox.m_Cards, lootbox.m_RarityCards);
        }
        else
        {
            m_Chest = null;
            m_Diff = 0;
            m_Score = 0;
            opened = new Lootbox(lootbox.RewardType, ChestType.None, lootbox.Count, lootbox.m_CountCommon, lootbox.m_CountUNCommon,
                lootbox.m_CountRare, lootbox.m_CountLega, lootbox.m_Cards, lootbox.m_RarityCards);
        }
        // A big-number amount (soft or event coins) is the bundle's own and goes through whole.
        if (!string.IsNullOrEmpty(lootbox.Amount)) opened.Amount = lootbox.Amount;
        InsertCards(opened, isEvent, isReward);
    }

    /// <summary>Shows the stored event result at <paramref name="rewardNumber"/> in the reward window.</summary>
    public void GetEventRewards(int rewardNumber, bool isEvent, bool isReward, StateType stateType)
    {
        var loot = m_EventRewardLoots[rewardNumber];
        m_ChestRewardWindow?.SetRewards(Chest(loot.ChestType, isEventReward: false), loot.CardStacks, loot.CurrencyType, loot.CurrencyCount, isEvent, isReward, stateType);
    }

    public void ClearEventRewardsList() => m_EventRewardLoots.Clear();

    /// <summary>A common card drawn: its kind goes to the end of the drop list, and one copy into the result.</summary>
    public void AddStack(Card? card)
    {
        if (card is null) return;
        m_CurrentDropList?.CardInLast(card.Type);
        AddStack(card, 1);
    }

    /// <summary>Copies of a card into the result: onto its stack, or as a new stack.</summary>
    public void AddStack(Card? card, int value)
    {
        if (card is null) return;
        if (m_ListCard.Find(s => s.m_CardType == card.Type) is { } stack) stack.SetCount(value);
        else m_ListCard.Add(new CardStack(card, value));
    }

    /// <summary>A draw of a rarity: uncommon, rare and legendary keep the first card of their slot and count every draw.</summary>
    public void AddStack(RarityCard rarity, Card? card, int value)
    {
        if (card is null) return;
        if (Slot(rarity) is not { } slot)
        {
            AddStack(card, value);
            return;
        }
        if (slot.m_Card is null) slot.SetCard(card);
        slot.SetCount(value);
    }

    /// <summary>A kind already in the result, or room for one more kind below the opening's limit.</summary>
    public bool IsAddInStack(CardType cardType) => m_ListCard.Exists(s => s.m_CardType == cardType) || m_ListCard.Count < m_Diff;

    private void InsertCards(Lootbox lootbox, bool isEvent, bool isReward)
    {
        m_CurrentDropList = Data.m_DropLists.Find(d => d.m_ChestType == lootbox.m_ChestType);
        m_ListCard = [];
        m_CurrentLega = m_CardNext = CardType.None;
        m_UNComonCard = new CardStack(null, 0);
        m_RaryCard = new CardStack(null, 0);
        m_LegaCard = new CardStack(null, 0);

        if (m_Draws is { } draws)
        {
            foreach (var stack in lootbox.m_Cards) AddStack(draws.LootboxControllerListStack(stack.m_Type), stack.m_Count);
            if (lootbox.m_ChestType is not (ChestType.Chest0 or ChestType.None)) Draw(lootbox, draws);
        }
        else if (lootbox.m_Cards.Count > 0 || lootbox.m_RarityCards.Count > 0) Log.Warning("LootboxController: no card draws are set; the bundle's cards are not handed out.");

        m_ListCard = [.. m_ListCard.OrderByDescending(s => (int)s.m_CardType).ThenBy(s => s.m_Count)];
        foreach (var slot in new[] { m_UNComonCard, m_RaryCard, m_LegaCard })
        {
            if (slot.m_Card is not null) m_ListCard.Add(slot);
        }
        if (m_Draws is { } random)
        {
            foreach (var stack in lootbox.m_RarityCards.OrderBy(s => (int)s.m_Type)) AddStack(random.LootboxControllerOnRarityCard(stack.m_Type), stack.m_Count);
            foreach (var stack in m_ListCard) random.LootboxControllerOnAddCard(stack.m_CardType, stack.m_Count);
        }
        Data.MarkData();

        var result = m_ListCard;
        if (!isEvent) ShowRewards(lootbox, result, isReward);
        if (lootbox.RewardType != CurrencyType.None) Credit(lootbox.RewardType, lootbox.Count, lootbox.Amount);
        if (!Repository.IsStateDefault) Wallets.Chip?.AddValue(m_Score, 0f);
        if (isEvent) m_EventRewardLoots.Add(new EventRewardLoot(lootbox.RewardType, lootbox.Count, result, lootbox.m_ChestType));
    }

    /// <summary>The commons along the drop list, then one kind each of uncommon and rare, then the legendary kind.</summary>
    private void Draw(Lootbox lootbox, ICardDraws draws)
    {
        if (m_CurrentDropList is not { } dropList)
        {
            Log.Warning($"LootboxController: the {lootbox.m_ChestType} chest has no drop list in this mode; it draws no cards.");
            return;
        }
        for (var i = 0; i < lootbox.m_CountCommon; i++) AddStack(draws.LootboxControllerOnStack([.. dropList.m_List], IsAddInStack));
        DrawRarity(RarityCard.UnCommon, lootbox.m_CountUNCommon, dropList, draws);
        DrawRarity(RarityCard.Rare, lootbox.m_CountRare, dropList, draws);
        if (lootbox.m_CountLega <= 0) return;
        var counted = 0;
        // Every legendary of one opening is of the first kind drawn; other kinds only rotate the list past them.
        for (var tries = 0; counted < lootbox.m_CountLega && tries <= lootbox.m_CountLega * (dropList.Count + 1); tries++)
        {
            m_CardNext = draws.LootboxControllerOnNextCard(dropList.m_List, RarityCard.Lega);
            if (m_CardNext == CardType.None) return;
            if (m_CurrentLega != CardType.None && m_CurrentLega != m_CardNext) continue;
            m_CurrentLega = m_CardNext;
            AddStack(RarityCard.Lega, draws.LootboxControllerOnStackFirst(m_CardNext), 1);
            counted++;
        }
    }

    private void DrawRarity(RarityCard rarity, int count, DropList dropList, ICardDraws draws)
    {
        for (var i = 0; i < count; i++)
        {
            m_CardNext = draws.LootboxControllerOnNextCard(dropList.m_List, rarity);
            if (m_CardNext == CardType.None) return;
            AddStack(rarity, draws.LootboxControllerOnStackFirst(m_CardNext), 1);
        }
    }

    private CardStack? Slot(RarityCard rarity) => rarity switch
    {
        RarityCard.UnCommon => m_UNComonCard,
        RarityCard.Rare => m_RaryCard,
        RarityCard.Lega => m_LegaCard,
        _ => null,
    };

    /// <summary>The window shows what the opening gave; a bundle that gave nothing at all (no chest, currency or card) shows none.</summary>
    private void ShowRewards(Lootbox lootbox, List<CardStack> result, bool isReward)
    {
        var chest = Chest(lootbox.m_ChestType, isEventReward: false);
        var shown = lootbox.RewardType == CurrencyType.None ? 0 : Shown(lootbox);
        if (chest is null && result.Count == 0 && shown <= 0) return;
        if (m_ChestRewardWindow is null) Log.Warning($"LootboxController: no reward window; the {lootbox.m_ChestType} opening is credited without being shown.");
        else m_ChestRewardWindow.SetRewards(chest, result, lootbox.RewardType, shown, isEvent: false, isReward, StateType.None);
    }

    /// <summary>The amount the window shows: the count, and for the coins their big-number amount read as a number (display only).</summary>
    private static double Shown(Lootbox lootbox) =>
        lootbox.Count + (lootbox.RewardType is CurrencyType.Soft or CurrencyType.EventSoft
            && double.TryParse(lootbox.Amount, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var amount) ? amount : 0);

    private List<Chest> Chests() => m_ChestConfig?.GetChestList(Repository.GetEvent) ?? [];

    private CardStorageConfig Symbols() => m_CardsStorage?.GetConfig(Repository.GetEvent) ?? new CardStorageConfig();

    /// <summary>Soft and event coins go to their big-number wallet (amount and count together); a currency without a wallet here is logged and skipped.</summary>
    private static void Credit(CurrencyType type, double count, string? amount)
    {
        if (Wallets.NewGetController(type) is { } coins) coins.AddValue(BigIntegerFormatter.Calc(amount, BigIntegerFormatter.CreateBigInteger(count)), 0f);
        else if (Wallets.GetController(type) is { } wallet) wallet.AddValue(count, 0f);
        else Log.Warning($"LootboxController: a reward of {count} {type} has no wallet in this mode; it is skipped.");
    }

    private static float Lerp(float from, float to, float fraction) => from + (to - from) * Math.Clamp(fraction, 0f, 1f);
}
