using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Services;
using Shop.NoResources;
using Shop.Store;

namespace Rewards.Cards;

/// <summary>
/// The card popup's rules: what it shows of a card, and its one action, which levels a card up when copies and
/// experience suffice, offers the exact missing resources for a found card, and leads to the shop's chests for a
/// card not found. It owns the main screen's card button and the level-up's presentation.
/// </summary>
public sealed class CardPopupController : Component
{
    public Action? OnGoShop;
    public Action? OnUpgrade;
    public Action? OnClick;
    public Action<Card>? OnCardOrShop;
    public Action<Card>? OnLevelUp;
    public Action<CardType, int>? OnAddCard;
    public Action<int>? OnCrystalSpent;

    public CardView m_CardView = null!;
    public CardPopupWindow m_CardPopupWindow = null!;
    public CardUpgradeWindow m_CardUpgradeWindow = null!;
    public ShopButton? m_Button;
    public NoResourcesController? m_NoResController;
    public Card? m_CurrentCard;

    private bool m_isInit;

    /// <summary>Level start: the card button opens the card window, in its locked look until <paramref name="isActive"/>.</summary>
    public void Init(bool isActive)
    {
        m_Button?.Init(() => OnClick?.Invoke(), isActive);
        if (m_isInit) return;
        m_isInit = true;
        if (m_NoResController is { } noResources)
        {
            noResources.Init();
            noResources.OnBuyResources += BuyResources;
        }
        m_CardPopupWindow.OnTapButton += UpCardOrShop;
        m_CardUpgradeWindow.OnAnimUpgradeRun += UpgradeCard;
        m_CardUpgradeWindow.OnUpgrade += Upgrade;
    }

    public void ShowCardWindow(Card card)
    {
        m_CurrentCard = card;
        SetData();
        m_CardPopupWindow.Show(needEnableWindowInStack: true);
    }

    public void SetData()
    {
        if (m_CurrentCard is not { } card) return;
        SetInfo(card);
        m_CardView.UpdateCardView(card, isChest: false);
        if (card.CurrentLvl == 0) m_CardView.ShowCanOpenState();
        else if (card.AtMaximum) m_CardView.ShowMaxState();
        else m_CardView.ShowOpenState();
        OnUpgrade?.Invoke();
    }

    public void SetInfo(Card card)
    {
        var window = m_CardPopupWindow;
        var look = card.ConfigView;
        m_CardView.UpdateCardView(card, isChest: false);
        window.SetState(card.IsMaxLvl);
        window.SetDescription(look?.NameCard ?? card.Config.m_NameCard, card.CurrentLvl, look?.Description ?? "", look?.OutlineColor ?? Engine.Mathematics.Color.White);
        window.SetProfitTitle(look?.NameImprovement ?? "");
        window.SetCardForUp(card.Count, card.CardsForUp(0));
        window.SetXPForUp(Balance(card), card.ElixirForUp);
        if (card.CurrentLvl == 0) window.SetProfit(card.ViewBonusInfo());
        else if (!card.AtMaximum) window.SetProfit(card.ViewBonusInfo(), card.ViewNextBonusInfo());
        else
        {
            window.SetProfit(card.ViewBonusInfo());
            m_CardView.ShowMaxState();
        }
        window.SetRarity(Sprite(look?.RarityRibbonSprite), (look?.LocalRarity).LocalizeUpper());
        window.m_Frame.Sprite = CardView.FrameSprite(this, card.Rarity);
    }

    /// <summary>The popup's button: the automation window and the popup share the one path through the facade.</summary>
    public void UpCardOrShop() => OnCardOrShop?.Invoke(m_CurrentCard!);

    /// <summary>
    /// Levels <paramref name="card"/> up when copies and experience suffice, and plays the level-up only once the
    /// wallet has paid; a found card short of either is offered what it lacks; a card not found leads to the shop.
    /// </summary>
    public void UpCardOrShop(Card card)
    {
        m_CurrentCard = card;
        SetData();
        var window = m_CardPopupWindow;
        if (window.CanLevelUpCard)
        {
            var before = card.CurrentLvl;
            var current = card.ViewBonusInfo();
            var next = card.ViewNextBonusInfo();
            OnLevelUp?.Invoke(card);
            if (card.CurrentLvl > before)
            {
                ShowUpgrade(card, before, current, next);
                SetInfo(card);
                return;
            }
        }
        if (card.CurrentLvl > 0) m_NoResController?.ShowWindow(card);
        else OnGoShop?.Invoke();
    }

    /// <summary>The level-up's sequence reached the new level: the tile shows it.</summary>
    public void UpgradeCard()
    {
        if (m_CurrentCard is not { } card) return;
        var tile = m_CardUpgradeWindow.CardView;
        if (card.AtMaximum) tile.ShowMaxState();
        else tile.UpdateCardView(card, isChest: true);
    }

    public void Upgrade() => OnUpgrade?.Invoke();

    /// <summary>The missing resources were paid in hard currency: the copies and experience are credited.</summary>
    public void BuyResources(int price, int xp, int countCard)
    {
        if (m_CurrentCard is not { } card) return;
        OnAddCard?.Invoke(card.Type, countCard);
        Currency.Currency.GetController(card.Config.m_Buy)?.AddValue(xp, 0f);
        SetData();
        OnCrystalSpent?.Invoke(price);
        AnalyticHandler.LogCrystalSpent(price, "upgrade");
    }

    public void HideWindow() => m_CardPopupWindow.Hide();

    protected override void OnDestroy()
    {
        if (!m_isInit) return;
        if (m_NoResController is { } noResources) noResources.OnBuyResources -= BuyResources;
        m_CardPopupWindow.OnTapButton -= UpCardOrShop;
        m_CardUpgradeWindow.OnAnimUpgradeRun -= UpgradeCard;
        m_CardUpgradeWindow.OnUpgrade -= Upgrade;
    }

    /// <summary>The tile in the level-up shows the card as it was, at the level it leaves.</summary>
    private void ShowUpgrade(Card card, int before, string current, string next)
    {
        var upgrade = m_CardUpgradeWindow;
        upgrade.ShowWindow();
        var tile = upgrade.CardView;
        tile.UpdateCardView(card, isChest: true);
        tile.m_TextLevel.Text = tile.m_CurrentLevel + before.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var look = card.ConfigView;
        upgrade.SetRarity(Sprite(look?.RarityRibbonSprite), (look?.LocalRarity).LocalizeUpper(), look?.OutlineColor ?? Engine.Mathematics.Color.White);
        upgrade.SetProfit(current, next, before, card.Config.m_MaxLevel);
        upgrade.m_Frame.Sprite = CardView.FrameSprite(this, card.Rarity);
        upgrade.SetTextProfit((look?.LocalName).LocalizeUpper() + " - " + (look?.NameImprovement).LocalizeUpper());
    }

    private static double Balance(Card card) => Currency.Currency.GetController(card.Config.m_Buy)?.Value ?? 0;

    private Engine.Rendering.Sprite? Sprite(string? name)
    {
        var sprites = World.Host.Content.Sprites;
        return name is { Length: > 0 } && sprites.Contains(name) ? sprites.Get(name) : null;
    }
}
