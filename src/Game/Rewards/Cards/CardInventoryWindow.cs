using System.Globalization;
using System.Numerics;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.UI;
using Shop.Views;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>
/// The card collection as a scrolling grid in three groups: found cards, cards that can be found already, and
/// locked cards by the vault they open at, with placeholder tiles for cards still to come among them. The title
/// names the group being scrolled through; a tapped tile raises <see cref="OnClick"/>.
/// </summary>
public sealed partial class CardInventoryWindow : Window
{
    public Action<CardType>? OnClick;

    public FakeCardController? m_FakeCardController;
    public List<CardView> m_CardViews = [];
    public RectTransform m_OpenCard = null!;
    public RectTransform m_ClosedCard = null!;
    public RectTransform m_CanOpen = null!;
    public RectTransform m_Content = null!;
    public List<InventoryUnit> m_Units = [];

    /// <summary>How far below the page's top a group's anchor takes the title over.</summary>
    public float m_Offset = 160f;

    public Label m_TitleSelectedUnit = null!;
    public SceneObject m_CardCounter = null!;
    public Label m_CardsOpenedText = null!;
    public InventoryUnit? m_CurrentUnit;
    public Label m_CanOpenTitleText = null!;
    public Label m_CloseTitleText = null!;
    public ScrollRect m_Scroll = null!;
    public Vector2 m_PosTile;
    public int m_CountCard;

    /// <summary>Builds a tile per card once per level start; they start in the locked group.</summary>
    public void Init(List<Card> cards)
    {
        m_CanOpenTitleText.Text = "not_found".LocalizeTitle();
        m_CloseTitleText.Text = "locked".LocalizeTitle();
        m_CountCard = cards.Count;
        foreach (var view in m_CardViews) World.Destroy(view.SceneObject);
        m_CardViews.Clear();
        foreach (var card in cards)
        {
            var view = CardView.Create(m_ClosedCard, card.Type.ToString());
            view.Transform.LocalScale = Vector3.One;
            view.UpdateCardView(card, isChest: false);
            view.OnClick += Tap;
            m_CardViews.Add(view);
        }
        m_PosTile = m_TitleSelectedUnit.RectTransform.AnchoredPosition;
        ScrollZero();
        m_Scroll.Enabled = false;
        UpdateSelectedTitle();
    }

    /// <summary>Sorts the tiles into their groups (cards in collection order), places the placeholders and shows the window.</summary>
    public void OpenWindow(List<Card> cards)
    {
        ScrollZero();
        var opened = 0;
        var shownFound = 0;
        var locked = new List<Card>();
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            if (GetObject(card.Type) is not { } view) continue;
            view.UpdateCardView(card, isChest: false);
            view.SceneObject.Name = card.Type.ToString();
            if (IsOpenCard(card))
            {
                view.ShowOpenState();
                SetToChild(view.SceneObject, m_OpenCard, i);
                opened++;
            }
            else if (IsCanOpenCard(card))
            {
                view.ShowCanOpenState();
                SetToChild(view.SceneObject, m_CanOpen, i);
            }
            else
            {
                view.ShowCloseState();
                SetToChild(view.SceneObject, m_ClosedCard, int.MaxValue);
                locked.Add(card);
            }
            view.SceneObject.SetActive(card.Config.m_IsActive);
            if (card.Config.m_IsActive && IsOpenCard(card)) shownFound++;
        }
        // An empty grid still lays out one row: with nothing found the page would open on a blank band.
        m_OpenCard.SceneObject.SetActive(shownFound > 0);
        // A stable order: cards of one vault keep the collection's order.
        var ordered = locked.OrderBy(static c => c.Config.m_LevelToOpen).ToList();
        for (var k = 0; k < ordered.Count; k++)
        {
            var view = GetObject(ordered[k].Type)!;
            view.SceneObject.SiblingIndex = k;
            view.ShowCloseState();
        }
        PlacePlaceholders(ordered);
        SetCountOpenCards(opened, m_CountCard);
        UpdateCardsView(cards);
        ScrollZero();
        Show(needEnableWindowInStack: true);
    }

    /// <summary>Refills every tile from its card; a card at its maximum shows its max state, the others keep their group's look.</summary>
    public void UpdateCardsView(List<Card> cards)
    {
        if (m_CardViews is null)
        {
            Log.Error("m_CardViews is null");
            return;
        }
        foreach (var view in m_CardViews)
        {
            if (cards.Find(c => c.Type == view.CardType) is not { } card) continue;
            if (card.AtMaximum) view.ShowMaxState();
            else view.UpdateCardView(card, isChest: false);
        }
    }

    /// <summary>The tile of that card kind, or none.</summary>
    public CardView? GetObject(CardType key) => m_CardViews.Find(v => v.CardType == key);

    public static bool IsCanOpenCard(Card card) => Repository.Level >= card.Config.m_LevelToOpen;

    public static bool IsOpenCard(Card card) => card.CurrentLvl > 0;

    /// <summary>"found / all": every placeholder tile counts, shown or hidden.</summary>
    public void SetCountOpenCards(int opened, int total)
    {
        var placeholders = m_FakeCardController?.FakeCards.Count ?? 0;
        m_CardsOpenedText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", opened, total + placeholders);
    }

    /// <summary>The lowest group anchor that passed the title line names the page; at the top, the first.</summary>
    public void UpdateSelectedTitle()
    {
        if (m_Units.Count == 0) return;
        InventoryUnit? chosen = null;
        foreach (var unit in m_Units)
        {
            var y = unit.m_Rect!.AnchoredPosition.Y;
            if (!(m_Content.AnchoredPosition.Y + m_Offset > -y)) continue;
            if (chosen is null || y < chosen.m_Rect!.AnchoredPosition.Y) chosen = unit;
        }
        chosen ??= m_Units[0];
        if (m_CurrentUnit is { } current && current.m_Type == chosen.m_Type) return;
        m_CurrentUnit = chosen;
        SetSelectedTitleText(chosen);
    }

    public void SetSelectedTitleText(InventoryUnit unit)
    {
        switch (unit.m_Type)
        {
            case InventoryUnitType.Open:
                Title("found", m_PosTile, counter: true);
                break;
            case InventoryUnitType.Chest:
                Title("not_found", Vector2.Zero, counter: false);
                break;
            case InventoryUnitType.XP:
                Title("locked", Vector2.Zero, counter: false);
                break;
        }
    }

    public void ScrollZero()
    {
        m_Scroll.Velocity = Vector2.Zero;
        m_Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Puts <paramref name="whom"/> under <paramref name="where"/> at <paramref name="index"/> (clamped to the end).</summary>
    public static void SetToChild(SceneObject whom, RectTransform where, int index)
    {
        if (whom.Parent != where.SceneObject) whom.SetParent(where.SceneObject, keepWorld: false);
        whom.SiblingIndex = Math.Min(index, where.SceneObject.ChildCount - 1);
    }

    public override void SetActiveHide(bool isActive)
    {
        ScrollZero();
        m_Scroll.Enabled = false;
        base.SetActiveHide(isActive);
    }

    public override void AtBecomeHide()
    {
        ScrollZero();
        m_Scroll.Enabled = false;
        base.AtBecomeHide();
    }

    public override void AtEndShow()
    {
        ScrollZero();
        base.AtEndShow();
        m_Scroll.Enabled = true;
    }

    protected override void Update() => UpdateSelectedTitle();

    protected override void OnDestroy()
    {
        foreach (var view in m_CardViews) view.OnClick -= Tap;
    }

    private void Tap(CardType type) => OnClick?.Invoke(type);

    /// <summary>Each placeholder stands in front of the first locked card of its vault or a later one.</summary>
    private void PlacePlaceholders(List<Card> locked)
    {
        if (m_FakeCardController is null) return;
        foreach (var placeholder in m_FakeCardController.FakeCards)
        {
            foreach (var card in locked)
            {
                var tile = GetObject(card.Type)!.SceneObject;
                if (card.Config.m_LevelToOpen >= placeholder.LevelToOpen && tile.SiblingIndex < placeholder.SceneObject.SiblingIndex)
                    placeholder.SceneObject.SiblingIndex = tile.SiblingIndex;
            }
        }
    }

    private void Title(string key, Vector2 position, bool counter)
    {
        m_CardCounter.SetActive(counter);
        m_TitleSelectedUnit.Text = key.LocalizeTitle();
        m_TitleSelectedUnit.RectTransform.AnchoredPosition = position;
    }
}
