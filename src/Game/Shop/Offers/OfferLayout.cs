using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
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

    /// <summary>The tag under the header that names the offer's worth.</summary>
    public static Label ValueTag(Component panel)
    {
        var tag = ShopStyle.Picture(panel, "Value", ShopStyle.Sprite(panel, "ui/tag"), 360f, 60f).Anchor(TextAnchor.UpperCenter).At(0f, -84f);
        return tag.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(panel)) with { Size = 30f }).Stretch(14f, 14f, 4f, 6f);
    }
}
