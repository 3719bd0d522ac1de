using Currency;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards.Cards;

namespace Shop.NoResources;

/// <summary>
/// The two not-enough windows: the offer of what a card lacks for its next level, priced in another currency, and
/// the notice that hard currency is short, whose button leads to the shop's hard-currency section.
/// </summary>
public sealed class NoResourcesController : Component
{
    public NoResourcesWindow m_Window = null!;
    public NoHardCurrancyWindow m_WindowHard = null!;
    public CurrencyType m_Buy = CurrencyType.XP;
    public CurrencyType m_RealBuy = CurrencyType.Hard;
    public int m_Price;
    public int m_CountCards;
    public int m_CountXP;

    /// <summary>Asks whether the shop is open, for the hard window's button.</summary>
    public Func<bool>? OnIsOpenShop;

    public event Action? OnClickButtonToShop;

    /// <summary>The missing resources were paid: price, experience, cards.</summary>
    public event Action<int, int, int>? OnBuyResources;

    private bool m_isInit;

    public void Init()
    {
        if (m_isInit) return;
        m_isInit = true;
        m_Window.Init();
        m_WindowHard.Init();
        m_WindowHard.OnClickButtonToShop += OpenShopUnitHard;
        m_Window.OnBuyRewards += BuyRewardOrHard;
    }

    /// <summary>Prices what <paramref name="card"/> lacks for its next level and offers it.</summary>
    public void ShowWindow(Card card)
    {
        m_RealBuy = card.Config.m_RealBuy;
        m_Buy = card.Config.m_Buy;
        var balance = Currency.Currency.GetController(m_Buy)?.Value ?? 0;
        var missing = MissingResources.Of(card.CardsForUp(0), card.Count, card.ElixirForUp, balance, card.Config.m_PriceOne, card.Config.m_PriceForCard);
        (m_CountCards, m_CountXP, m_Price) = (missing.Cards, missing.Xp, missing.Price);
        m_Window.ShowWindow(m_CountCards, m_CountXP, m_Price);
    }

    /// <summary>Pays the price and hands the resources on; without the means the hard window opens over this one and nothing is paid.</summary>
    public void BuyRewardOrHard()
    {
        if (Currency.Currency.GetController(m_RealBuy) is not { } wallet)
        {
            Log.Error($"NoResourcesController: {m_RealBuy} has no wallet to pay {m_Price} from; nothing is bought.");
            return;
        }
        if (!wallet.TryBuy(m_Price, null))
        {
            ShowWindowHard();
            return;
        }
        OnBuyResources?.Invoke(m_Price, m_CountXP, m_CountCards);
        HideWindow();
    }

    public void ShowWindowHard()
    {
        m_WindowHard.SetVisual(OnIsOpenShop?.Invoke() ?? false);
        m_WindowHard.Show(needEnableWindowInStack: true);
    }

    public void HideWindowHard() => m_WindowHard.Hide();

    public void HideWindow() => m_Window.Hide();

    public void OpenShopUnitHard() => OnClickButtonToShop?.Invoke();

    protected override void OnDestroy()
    {
        if (!m_isInit) return;
        m_WindowHard.OnClickButtonToShop -= OpenShopUnitHard;
        m_Window.OnBuyRewards -= BuyRewardOrHard;
    }
}
