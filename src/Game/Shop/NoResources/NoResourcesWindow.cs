/*
 * Builds and fills the dialog that NoResourcesController opens when a card falls short of its next
 * level. Create lays out the widgets, Init wires the buy button, and each ShowWindow call writes
 * the counts and price before showing. The window computes and pays nothing: a tap only raises
 * OnBuyRewards, and the controller then tries the payment and decides whether this window closes.
 */
using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.NoResources;

/// <summary>Offers what a card lacks for its next level (cards, experience, or both) for one price.</summary>
public sealed class NoResourcesWindow : Window
{
    /// <summary>
    /// The whole pill of the row, icon and count included, so switching it off hides them together.
    /// </summary>
    public SceneObject m_Cards = null!;
    public SceneObject m_XP = null!;
    public Label m_CardText = null!;
    public Label m_XPText = null!;
    public Label m_PriceText = null!;
    public Button m_BuyButton = null!;

    /// <summary>
    /// Carries no amounts; the controller pays from the price and counts it stored before calling
    /// ShowWindow.
    /// </summary>
    public event Action? OnBuyRewards;

    public static NoResourcesWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<NoResourcesWindow>(root, nameof(NoResourcesWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// The lambda reads the event at tap time, so the controller may subscribe after Init. Call it
    /// once: a second listener would make one tap ask to buy twice.
    /// </summary>
    public void Init() => m_BuyButton.OnClick.AddListener(() => OnBuyRewards?.Invoke());

    /// <summary>Shows the rows of what is missing with their counts, and the price.</summary>
    public void ShowWindow(int countCard, int count, int price)
    {
        // A zero count hides its row: 3 cards and 0 experience leave only the card pill.
        m_Cards.SetActive(countCard > 0);
        m_XP.SetActive(count > 0);
        m_CardText.Text = countCard.ToString(CultureInfo.InvariantCulture);
        m_XPText.Text = count.ToString(CultureInfo.InvariantCulture);
        m_PriceText.Text = price.ToString(CultureInfo.InvariantCulture);
        Show(needEnableWindowInStack: true);
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = ShopStyle.Panel(this, "no_resources/head".LocalizeUpper(), 600f, 600f);
        panel.Label("Body", "no_resources/body".Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 90f).At(0f, -86f);
        // Both pills fit side by side: 230 + 24 + 230 = 484 of the 520 width.
        var rows = panel.Rect("Rows").Anchor(TextAnchor.UpperCenter).Size(520f, 90f).At(0f, -210f);
        var line = rows.SceneObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 24f;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        m_CardText = Row(rows, "Cards", "icons/cards", out m_Cards);
        m_XPText = Row(rows, "Xp", "icons/xp", out m_XP);
        m_BuyButton = panel.Button("Buy", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 56f);
        m_BuyButton.SceneObject.AddComponent<ButtonSound>();
        ShopStyle.Picture(m_BuyButton, "Hard", sprites.Get("icons/hard"), 60f, 60f).Anchor(TextAnchor.MiddleLeft).At(40f, 2f);
        m_PriceText = m_BuyButton.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f }).Stretch(84f, 16f, 8f, 8f);
    }

    private static Label Row(RectTransform rows, string name, string icon, out SceneObject row)
    {
        var pill = rows.Image(name, ShopStyle.Sprite(rows, "ui/pill")).Size(230f, 76f);
        ShopStyle.Picture(pill, "Icon", ShopStyle.Sprite(rows, icon), 60f, 60f).Anchor(TextAnchor.MiddleLeft).At(38f, 0f);
        row = pill.SceneObject;
        return pill.Label("Text", "", ShopStyle.Caption(rows, 34f)).Stretch(76f, 12f, 4f, 4f);
    }
}
