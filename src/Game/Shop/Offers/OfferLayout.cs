using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Offers;

/// <summary>The parts every offer window and offer lot shares: the turning rays behind the content and the value tag.</summary>
public static class OfferLayout
{
    /// <summary>Soft rays behind an offer's content; the idle animation's shine turns them.</summary>
    public static Image Rays(Component panel, float size = 620f, float y = -40f)
    {
        var rays = ShopStyle.Picture(panel, "Rays", ShopStyle.Sprite(panel, "shop/offer_shine"), size, size).At(0f, y);
        rays.Color = Color.White.WithAlpha(0.55f);
        return rays;
    }

    /// <summary>An offer window's panel under its deal-red header; the close button hides the window.</summary>
    public static Image Panel(Window window, float width, float height, out Label title)
    {
        var panel = ShopStyle.Panel(window, "", width, height, ShopStyle.OfferHeader);
        title = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        return panel;
    }

    /// <summary>The buy button with its price over the later button, which hides the window.</summary>
    public static Button BuyAndLater(Window window, Image panel, Action onBuy, out Label price, out Button later, out Label laterCaption)
    {
        var sprites = window.World.Host.Content.Sprites;
        var font = WindowLayout.Font(window);
        var buy = panel.Button("Buy", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 150f);
        price = buy.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f }).Stretch(16f, 16f, 8f, 8f);
        buy.OnClick.AddAuthoredListener(onBuy);
        later = panel.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(240f, 80f).At(0f, 50f);
        laterCaption = later.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 6f, 6f);
        later.OnClick.AddAuthoredListener(window.Hide);
        foreach (var button in new[] { buy, later }) button.SceneObject.AddComponent<ButtonSound>();
        return buy;
    }

    /// <summary>The idle motion of <paramref name="picture"/>, and of the rays when there are any, on <paramref name="owner"/>.</summary>
    public static TweenAdsOffers Idle(Component owner, Image picture, Image? rays = null)
    {
        var idle = owner.SceneObject.AddComponent<TweenAdsOffers>();
        idle.m_Transform = [picture.RectTransform];
        idle.m_Shine = rays?.RectTransform;
        return idle;
    }

    /// <summary>The tag under the header that names the offer's worth.</summary>
    public static Label ValueTag(Component panel)
    {
        var tag = ShopStyle.Picture(panel, "Value", ShopStyle.Sprite(panel, "ui/tag"), 360f, 60f).Anchor(TextAnchor.UpperCenter).At(0f, -84f);
        return tag.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(panel)) with { Size = 30f }).Stretch(14f, 14f, 4f, 6f);
    }
}
