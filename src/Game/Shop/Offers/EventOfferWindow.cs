using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Offers;

/// <summary>The live event's offer: a chest with hard currency and event experience, for its price.</summary>
public sealed class EventOfferWindow : Window
{
    public Label m_TextTite = null!;
    public Label m_TextTop = null!;
    public Label m_TextClose = null!;
    public Label m_TextBuy = null!;
    public Label m_TextCountXP = null!;
    public Label m_TextCountHard = null!;
    public Button m_BtnBuy = null!;
    public Button m_BtnClose = null!;
    public Image m_ImageChest = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

    public static EventOfferWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventOfferWindow>(root, nameof(EventOfferWindow));
        window.Layout();
        return window;
    }

    public void Init(OfferConfig config, InappInfo inappInfo, Sprite? spriteChest, string price)
    {
        m_TextTite.Text = "offer_vault/limited".Localize();
        m_TextClose.Text = "offer_vault/later".Localize();
        m_TextBuy.Text = price;
        m_TextCountHard.Text = inappInfo.m_Hard.ToString(CultureInfo.InvariantCulture);
        m_TextCountXP.Text = inappInfo.m_Exp.ToString(CultureInfo.InvariantCulture);
        m_ImageChest.Sprite = spriteChest;
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        m_TweenAdsOffers.PlayTween();
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        m_TweenAdsOffers.StopTween();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 680f, 820f, out var close, ShopStyle.OfferHeader);
        close.OnClick.AddAuthoredListener(Hide);
        close.SceneObject.AddComponent<ButtonSound>();
        m_TextTite = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var rays = OfferLayout.Rays(panel, 560f, 20f);
        m_TextTop = OfferLayout.ValueTag(panel);
        m_TextTop.Text = "offer_vault/value".LocalizeUpper();
        m_ImageChest = ShopStyle.Picture(panel, "Chest", null, 280f, 280f).At(0f, 40f);
        m_TextCountHard = OfferLotLayout.Amount(panel, "Hard", "icons/hard", -130f, -150f);
        m_TextCountXP = OfferLotLayout.Amount(panel, "Xp", "icons/event_xp", 130f, -150f);
        m_BtnBuy = panel.Button("Buy", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 150f);
        m_TextBuy = m_BtnBuy.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f }).Stretch(16f, 16f, 8f, 8f);
        m_BtnBuy.OnClick.AddAuthoredListener(() => OnBuy?.Invoke());
        m_BtnClose = panel.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(240f, 80f).At(0f, 50f);
        m_TextClose = m_BtnClose.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 6f, 6f);
        m_BtnClose.OnClick.AddAuthoredListener(Hide);
        foreach (var button in new[] { m_BtnBuy, m_BtnClose }) button.SceneObject.AddComponent<ButtonSound>();
        m_TweenAdsOffers = SceneObject.AddComponent<TweenAdsOffers>();
        m_TweenAdsOffers.m_Transform = [m_ImageChest.RectTransform];
        m_TweenAdsOffers.m_Shine = rays.RectTransform;
    }
}
