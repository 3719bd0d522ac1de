using Engine.SceneGraph;
using Engine.UI;

namespace Rewards.Cards;

/// <summary>
/// The automation window's rules: a bus asks for its automation card with the card level it needs. Below that
/// level the button upgrades the card (the popup's path); from it, the button automates the bus and closes.
/// </summary>
public sealed class AutoGeneratorWindowController : Component
{
    public CardView m_CardView = null!;
    public AutoGeneratorWindow m_Window = null!;
    public Button m_CloseButton = null!;
    public Action<CardType>? OnShow;
    public Action<Card>? OnUpgrade;
    public Card? m_CurrentCard;
    public int m_LevelAuto;

    private bool m_isInit;

    /// <summary>Connects the close button and the window's upgrade; once.</summary>
    public void Init()
    {
        if (m_isInit) return;
        m_isInit = true;
        m_CloseButton.OnClick.AddListener(HideWindow);
        m_Window.OnClick += WindowOnClick;
    }

    /// <summary>A bus asks for its automation card of <paramref name="type"/>, needing <paramref name="autoLevel"/>.</summary>
    public void ShowWindow(CardType type, int autoLevel)
    {
        m_LevelAuto = autoLevel;
        OnShow?.Invoke(type);
    }

    public void ShowWindow(Card card)
    {
        m_CurrentCard = card;
        ShowData();
        m_Window.Show(needEnableWindowInStack: false);
    }

    /// <summary>The card changed through the popup while the window may be open.</summary>
    public void UpdateValues() => ShowData();

    public void HideWindow()
    {
        ShowData();
        m_Window.Hide();
    }

    public void WindowOnClick()
    {
        if (m_CurrentCard is { } card) OnUpgrade?.Invoke(card);
    }

    protected override void OnDestroy()
    {
        if (m_isInit) m_Window.OnClick -= WindowOnClick;
    }

    private void ShowData()
    {
        if (m_CurrentCard is not BusCard card) return;
        m_CardView.UpdateCardView(card, isChest: true);
        var window = m_Window;
        window.m_Frame.Sprite = CardView.FrameSprite(this, card.Rarity);
        window.SetCardForUp(card.Count, card.CardsForUp(0));
        window.SetXpForUp(Math.Ceiling(Currency.Currency.GetController(card.Config.m_Buy)?.Value ?? 0), card.ElixirForUp);
        window.SetLevel(m_LevelAuto, card.CurrentLvl);
        window.SetNameCard(card.Config.m_NameCard);
        var upgrade = card.CurrentLvl < m_LevelAuto;
        window.SetActionOnClickButton(upgrade ? null : () =>
        {
            card.OnAutomate?.Invoke();
            HideWindow();
        }, upgrade, card);
        if (card.CurrentLvl == 0) window.SetProfitCard(card.ViewNextBonusInfo());
        else if (!card.AtMaximum) window.SetProfitCard(card.ViewBonusInfo(), card.ViewNextBonusInfo());
        else window.SetProfitCard(card.ViewBonusInfo());
    }
}
