using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Shop.Views;

/// <summary>The banner every offer lot of the shop page is drawn on, with its buy button at the lower right.</summary>
public static class OfferLotLayout
{
    public const float Height = 300f;

    /// <summary>A banner as wide as a row of lots, inactive until its offer shows it.</summary>
    public static Image Banner(RectTransform parent, string name)
    {
        var banner = parent.Image(name, ShopStyle.Sprite(parent, "shop/offer_panel")).Size(ShopStyle.RowWidth, Height);
        banner.SceneObject.SetActive(false);
        return banner;
    }

    public static Label Top(Component banner) =>
        banner.Label("Top", "", WindowLayout.Title(WindowLayout.Font(banner)) with { Size = 34f }).Anchor(TextAnchor.UpperCenter).Size(640f, 64f).At(0f, -14f);

    public static Button Buy(Component banner, out Label price)
    {
        var button = banner.Button("Buy", ShopStyle.Sprite(banner, "ui/button_green")).Anchor(TextAnchor.LowerRight).Size(240f, 88f).At(-24f, 20f);
        button.SceneObject.AddComponent<ButtonSound>();
        price = button.Label("Price", "", ShopStyle.Caption(banner, 34f)).Stretch(12f, 12f, 6f, 6f);
        return button;
    }

    /// <summary>An amount with its currency's icon, on a pill.</summary>
    public static Label Amount(Component banner, string name, string icon, float x, float y)
    {
        var pill = banner.Image(name, ShopStyle.Sprite(banner, "ui/pill")).Size(200f, 58f).At(x, y);
        ShopStyle.Picture(pill, "Icon", ShopStyle.Sprite(banner, icon), 46f, 46f).Anchor(TextAnchor.MiddleLeft).At(30f, 0f);
        return pill.Label("Text", "", ShopStyle.Caption(banner, 28f)).Stretch(56f, 10f, 4f, 4f);
    }
}
