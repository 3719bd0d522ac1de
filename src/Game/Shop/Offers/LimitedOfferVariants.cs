using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Offers;

/// <summary>
/// The looks of the limited offers' content, each made for the lots it names: the bundle (a chest, hard currency,
/// experience and a time jump) and the cards (a card with its count, hard currency and a chest). Built once for the
/// window and once, smaller, for the shop's lot; every limited lot of the catalogue is named by one of them.
/// </summary>
public static class LimitedOfferVariants
{
    public static readonly string[] BundleKeys = ["limited_offer_1", "limited_offer_3"];
    public static readonly string[] CardKeys = ["limited_offer_2"];

    public static List<LimitedOfferBaseWindow> Build(RectTransform parent, bool compact)
    {
        var scale = compact ? 0.72f : 1f;
        return [Bundle(parent, scale, compact), Cards(parent, scale, compact)];
    }

    private static LimitedOfferBaseWindow Bundle(RectTransform parent, float scale, bool compact)
    {
        var variant = Frame(parent, "Bundle", BundleKeys, scale, compact);
        var body = variant.SceneObject.GetComponent<RectTransform>()!;
        variant.m_ImageChest = ShopStyle.Picture(body, "Chest", null, 240f * scale, 240f * scale).At(-150f * scale, 40f * scale);
        variant.m_TextCountHard = Amount(body, "Hard", "icons/hard", 150f, 120f, scale);
        variant.m_TextCountXP = Amount(body, "Xp", "icons/xp", 150f, 30f, scale);
        var booster = ShopStyle.Picture(body, "Booster", ShopStyle.Sprite(body, "shop/time_medium"), 120f * scale, 120f * scale).At(150f * scale, -80f * scale);
        variant.m_TextSpeedTimeBoosterCount = booster.Label("Count", "", ShopStyle.Caption(body, 30f * scale)).Anchor(TextAnchor.LowerRight).Size(70f * scale, 44f * scale).At(10f * scale, -6f * scale);
        variant.m_TextSpeedTimeBoosterType = body.Label("Booster Type", "", ShopStyle.Name(body) with { Size = 24f * scale })
            .Size(220f * scale, 40f * scale).At(150f * scale, -160f * scale);
        variant.m_TweenAdsOffers!.m_Transform = [variant.m_ImageChest.RectTransform, booster.RectTransform];
        return variant;
    }

    private static LimitedOfferBaseWindow Cards(RectTransform parent, float scale, bool compact)
    {
        var variant = Frame(parent, "Cards", CardKeys, scale, compact);
        var body = variant.SceneObject.GetComponent<RectTransform>()!;
        variant.m_CardView = OfferCardView.Create(body, "Card", 170f * scale, 230f * scale);
        variant.m_CardView.SceneObject.GetComponent<RectTransform>()!.At(-150f * scale, 30f * scale);
        variant.m_TextCardCount = body.Label("Card Count", "", ShopStyle.Caption(body, 36f * scale)).Size(120f * scale, 50f * scale).At(-150f * scale, -110f * scale);
        variant.m_ImageChest = ShopStyle.Picture(body, "Chest", null, 200f * scale, 200f * scale).At(150f * scale, 40f * scale);
        variant.m_TextCountHard = Amount(body, "Hard", "icons/hard", 150f, -90f, scale);
        variant.m_TweenAdsOffers!.m_Transform = [variant.m_CardView.SceneObject.GetComponent<RectTransform>()!, variant.m_ImageChest.RectTransform];
        return variant;
    }

    /// <summary>The variant's object with its countdown title, buy button and (in the window) close button, hidden until chosen.</summary>
    private static LimitedOfferBaseWindow Frame(RectTransform parent, string name, string[] keys, float scale, bool compact)
    {
        var font = WindowLayout.Font(parent);
        var sprites = parent.World.Host.Content.Sprites;
        var body = parent.Rect(name);
        body.Stretch();
        var variant = body.SceneObject.AddComponent<LimitedOfferBaseWindow>();
        variant.m_ValidKeys = [.. keys];
        variant.m_TextTitle = body.Label("Title", "", WindowLayout.Title(font) with { Size = 38f * scale })
            .Anchor(TextAnchor.UpperCenter).Size(620f * scale, 120f * scale).At(0f, -8f * scale);
        variant.m_TextTitle.RichText = true;
        variant.m_BtnBuy = body.Button("Buy", sprites.Get("ui/button_green")).Anchor(compact ? TextAnchor.LowerRight : TextAnchor.LowerCenter)
            .Size(300f * scale, 104f * scale).At(compact ? -24f : 0f, compact ? 18f : 150f);
        variant.m_BtnBuy.SceneObject.AddComponent<ButtonSound>();
        variant.m_TextButtonBuy = variant.m_BtnBuy.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f * scale }).Stretch(16f, 16f, 8f, 8f);
        if (!compact)
        {
            variant.m_BtnClose = body.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(240f, 80f).At(0f, 50f);
            variant.m_BtnClose.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 6f, 6f);
            variant.m_BtnClose.SceneObject.AddComponent<ButtonSound>();
        }
        variant.m_TweenAdsOffers = body.SceneObject.AddComponent<TweenAdsOffers>();
        body.SceneObject.SetActive(false);
        return variant;
    }

    /// <summary>An amount on a pill with its currency's icon, at (<paramref name="x"/>, <paramref name="y"/>) before scaling.</summary>
    private static Label Amount(RectTransform body, string name, string icon, float x, float y, float scale)
    {
        var pill = body.Image(name, ShopStyle.Sprite(body, "ui/pill")).Size(240f * scale, 64f * scale).At(x * scale, y * scale);
        ShopStyle.Picture(pill, "Icon", ShopStyle.Sprite(body, icon), 52f * scale, 52f * scale).Anchor(TextAnchor.MiddleLeft).At(34f * scale, 0f);
        return pill.Label("Text", "", ShopStyle.Caption(body, 32f * scale)).Stretch(64f * scale, 12f, 4f, 4f);
    }
}
