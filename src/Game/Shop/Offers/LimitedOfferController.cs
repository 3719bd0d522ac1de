/*
 * Settles one limited row and then drives its window, lot and main-screen button from a single
 * record. Init is called row by row, highest start level first; the first row to settle sets
 * m_IsInited and later rows return at once. Show attaches the buy handlers and fills the views,
 * and Timer pushes the countdown to them until a purchase or expiry. Both purchase handlers end in
 * CompleteBuy, and both endings call Complete, with isRestore telling them apart.
 */
using Core;
using Data.Repository;
using Engine.Rendering;
using Engine.UI;
using Rewards;
using Rewards.Chests;
using Shop.Views;

namespace Shop.Offers;

/// <summary>
/// The limited offers of the main game: the highest row that can settle arms the one shared timer (taking over a
/// record still running from another row); its window opens once, its button counts down, its lot sits in the
/// shop. Expiry hides them and restores the lot's cards and time jumps; a bought lot is never armed again.
/// </summary>
public sealed class LimitedOfferController : OfferController
{
    public LimitedOfferWindows m_Window = null!;
    public ShopWindowLotLimitedOffer m_Lot = null!;
    public OfferButton m_BtnOffer = null!;
    public Label m_TimerOffer = null!;
    public InappInfo? m_InappInfo;
    public string m_Price = "";
    public string m_Timer = "";
    public bool m_IsInited;
    public bool m_IsPublicatorInited;
    public bool m_IsBuyed;

    private bool m_isSubscribed;

    private static LimitedOffer Record => Repository.Info.GetLimitedOffer();

    /// <summary>
    /// A failed gate or an expired record leaves m_IsInited false, so the next lower row gets its
    /// turn. A row already bought settles the controller too: with rows at levels 10 and 5 and the
    /// first one bought, the second is not offered in its place.
    /// </summary>
    public override void Init(OfferConfig config, InappInfo info, Sprite? spriteChest, int secondOffline, bool isShowPublicator)
    {
        if (!Repository.IsStateDefault || m_IsInited) return;
        m_IsBuyed = false;
        if (!PassesGate(config)) return;
        var record = Record;
        if (!record.IsOfferAcquired(config.m_InappKey.ToString()))
        {
            if (Arm(record, config, Level + 1, secondOffline) == Arming.Expired) return;
            // A record whose LastLevel is not this row's start level still describes another row,
            // so it is updated before Show reads its time.
            if (record.LastLevel != config.m_LevelStart) record.UpdateInfo(config.m_IsFirstStartWindow, config.m_LevelStart);
            Show(config, info, spriteChest);
        }
        else m_IsBuyed = true;
        m_IsInited = true;
    }

    /// <summary>
    /// IsActive is read before and after TimeLife, so the expiry branch runs on the tick that ends
    /// the record, and the next tick stops at the first check.
    /// </summary>
    public override void Timer()
    {
        var record = Record;
        if (!m_IsInit || m_IsBuyed || !record.IsActive) return;
        record.TimeLife();
        ShowTimeLeft(record.m_TimeLife);
        if (record.IsActive || m_InappInfo is null) return;
        m_Window.Hide();
        m_Lot.Activated(false);
        m_BtnOffer.SetActiveButton(false);
        // With isRestore set, ManagersOffers grants no chest; currencies are not credited here
        // either, as only CompleteBuy does that.
        Complete(m_InappInfo, isRestore: true);
    }

    public void Item_OnClick() => Show();

    public void Show() => m_Window.Show(needEnableWindowInStack: true);

    public void Hide() => m_Window.Hide();

    public void OnBuyFromGame(InappInfo inappInfo)
    {
        if (CanPurchase()) CompleteBuy(m_Lot, inappInfo);
    }

    /// <summary>
    /// Takes the lot that was clicked, because the publisher's copies share this handler and the
    /// clicked copy, not m_Lot, must be switched off.
    /// </summary>
    public void OnBuyFromShop(ShopWindowLotLimitedOffer shopWindow, InappInfo inappInfo)
    {
        if (CanPurchase()) CompleteBuy(shopWindow, inappInfo);
    }

    /// <summary>For the test publisher: a shop lot for every other limited row not yet bought, in the special container.</summary>
    public void InitPublicator(List<OfferConfig> offerConfigs, LootboxController? lbController, LotsConteiner container)
    {
        if (!Repository.IsStateDefault || m_IsPublicatorInited) return;
        foreach (var row in offerConfigs)
        {
            var key = row.m_InappKey;
            if (!ProductKey.Contains(key) || Record.IsOfferAcquired(key.ToString()) || key == m_InappInfo?.m_Key) continue;
            if (PaidLotCatalogue.GetInappInfo(key) is not { } record) continue;
            // An empty chest name is kept away from StringToChestType, which would log it as an
            // error.
            var chest = record.m_Chest.Length > 0 ? lbController?.Chest(ManagersOffers.StringToChestType(record.m_Chest), isEventReward: false) : null;
            var parent = m_Lot.SceneObject.Parent!.GetComponent<RectTransform>()!;
            var copy = ShopWindowLotLimitedOffer.Create(parent, key.ToString());
            copy.m_CardsManager = m_Lot.m_CardsManager;
            copy.Init(row, record, chest is null ? null : ShopStyle.Sprite(this, chest.OpenChest), PaidLotCatalogue.GetPrice(key));
            copy.OnBuy += OnBuyFromShop;
            copy.PlayTween();
            copy.UpdateTimer(Record.StringTime);
            container.AddLot(copy);
        }
        m_IsPublicatorInited = true;
    }

    protected override void OnDestroy()
    {
        if (!m_isSubscribed) return;
        m_Window.OnBuy -= OnBuyFromGame;
        m_Lot.OnBuy -= OnBuyFromShop;
        m_BtnOffer.OnClick -= Item_OnClick;
    }

    private void Show(OfferConfig config, InappInfo info, Sprite? spriteChest)
    {
        m_InappInfo = info;
        m_Price = PaidLotCatalogue.GetPrice(config.m_InappKey);
        if (!m_isSubscribed)
        {
            m_Window.OnBuy += OnBuyFromGame;
            m_Lot.OnBuy += OnBuyFromShop;
            m_BtnOffer.OnClick += Item_OnClick;
            m_isSubscribed = true;
        }
        // Both views are initialized before the time is pushed: the window's Init picks the look
        // and title template that its UpdateTimer writes with.
        m_Window.Init(config, info, spriteChest, m_Price);
        m_Lot.Init(config, info, spriteChest, m_Price);
        m_BtnOffer.SetActiveButton(true);
        UpdateTimers(Record.StringTime);
        StartAutoShow(Record, Show);
    }

    /// <summary>A countdown in hours or days changes its text once a minute or an hour: only a changed text is laid out again.</summary>
    private void ShowTimeLeft(int seconds)
    {
        // Formatting into a stack buffer first means an unchanged text costs no new string.
        // WriteTimeFormat and TimeFormat must agree, or the comparison would fail at every tick.
        Span<char> text = stackalloc char[IntExtensions.TimeFormatRoom];
        var shown = text[..seconds.WriteTimeFormat(text)];
        if (!shown.SequenceEqual(m_Timer)) UpdateTimers(seconds.TimeFormat());
    }

    /// <summary>
    /// Timer texts must pass through here, since m_Timer is what ShowTimeLeft compares the next
    /// tick with.
    /// </summary>
    private void UpdateTimers(string text)
    {
        m_Timer = text;
        m_TimerOffer.Text = text;
        m_Window.UpdateTimer(text);
        m_Lot.UpdateTimer(text);
    }

    /// <summary>
    /// The purchase is recorded before anything is credited. m_IsBuyed then stops Timer, whose
    /// expiry branch would otherwise complete the same lot again as a restore. Complete comes last,
    /// so the shop refresh it leads to finds the lot already switched off.
    /// </summary>
    private void CompleteBuy(ShopWindowLotLimitedOffer shopLot, InappInfo inappInfo)
    {
        var record = Record;
        record.Buy(inappInfo.m_Key.ToString());
        OfferCredit.Currencies(inappInfo, Currency.CurrencyType.XP);
        m_Window.FastHide();
        record.FirstStart();
        if (!shopLot.IsDestroyed) shopLot.Activated(false);
        m_BtnOffer.SetActiveButton(false);
        m_IsBuyed = true;
        Complete(inappInfo, isRestore: false);
    }
}
