/*
 * Builds the two content looks from one set of parts, placed by one of two coordinate tables.
 * Build picks the table, and Bundle and Cards each call Frame for the shared title and buttons
 * before adding their own parts. The looks come back hidden and without lot data;
 * LimitedOfferBaseWindow.FindOfferVariant later picks one by key, and its Init fills and shows it.
 * Parts a look lacks stay null, and that Init skips them.
 */
using System.Numerics;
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
/// window and once, laid out along a banner, for the shop's lot; every limited lot of the catalogue is named by one.
/// </summary>
public static class LimitedOfferVariants
{
    /// <summary>
    /// These must match the text of the lot's key exactly, as FindOfferVariant compares whole
    /// strings. A key listed in both arrays would get the bundle, which Build returns first.
    /// </summary>
    public static readonly string[] BundleKeys = ["novice_bundle", "limited_offer_1", "limited_offer_3"];
    public static readonly string[] CardKeys = ["limited_offer_2"];

    /// <summary>Where the parts of a look stand: in the window (a column) or on the shop's banner (a row).</summary>
    private sealed record Places(float Title, float TitleSize, Vector2 Chest, float ChestSize, Vector2 First, Vector2 Second, Vector2 Booster, float BoosterSize,
        Vector2 Card, Vector2 BuySize, TextAnchor BuyAnchor, Vector2 Buy);

    /// <summary>
    /// Chest or card stands at x -150, with both amounts and the booster stacked at x 150, from y
    /// 140 down to -35.
    /// </summary>
    private static readonly Places Window = new(-6f, 40f, new(-150f, 50f), 250f, new(150f, 140f), new(150f, 65f), new(150f, -35f), 110f,
        new(-150f, 40f), new(300f, 104f), TextAnchor.LowerCenter, new(0f, 150f));

    /// <summary>
    /// Three groups run from left to right: the chest or card at x -250, the amounts at -30 and the
    /// booster at 200, with the buy button in the lower right corner.
    /// </summary>
    private static readonly Places Banner = new(-8f, 30f, new(-250f, -30f), 170f, new(-30f, 10f), new(-30f, -60f), new(200f, 22f), 84f,
        new(-250f, -30f), new(220f, 80f), TextAnchor.LowerRight, new(-22f, 16f));

    public static List<LimitedOfferBaseWindow> Build(RectTransform parent, bool compact)
    {
        var places = compact ? Banner : Window;
        return [Bundle(parent, places, compact), Cards(parent, places, compact)];
    }

    private static LimitedOfferBaseWindow Bundle(RectTransform parent, Places at, bool compact)
    {
        var variant = Frame(parent, "Bundle", BundleKeys, at, compact);
        var body = variant.SceneObject.GetComponent<RectTransform>()!;
        variant.m_ImageChest = ShopStyle.Picture(body, "Chest", null, at.ChestSize, at.ChestSize).At(at.Chest.X, at.Chest.Y);
        variant.m_TextCountHard = OfferLotLayout.Amount(body, "Hard", "icons/hard", at.First.X, at.First.Y);
        variant.m_TextCountXP = OfferLotLayout.Amount(body, "Xp", "icons/xp", at.Second.X, at.Second.Y);
        var booster = ShopStyle.Picture(body, "Booster", ShopStyle.Sprite(body, "shop/time_medium"), at.BoosterSize, at.BoosterSize).At(at.Booster.X, at.Booster.Y);
        variant.m_TextSpeedTimeBoosterCount = booster.Label("Count", "", ShopStyle.Caption(body, 30f)).Anchor(TextAnchor.LowerRight).Size(70f, 44f).At(14f, -4f);
        // The type name is centred 16 units below the booster picture's lower edge: in the window
        // -35 - 55 - 16 gives y -106, on the banner 22 - 42 - 16 gives -36.
        variant.m_TextSpeedTimeBoosterType = body.Label("Booster Type", "", ShopStyle.Name(body) with { Size = 24f })
            .Size(200f, 36f).At(at.Booster.X, at.Booster.Y - at.BoosterSize / 2f - 16f);
        // Frame has already added the tween component, so only its targets are set here, once both
        // pictures exist.
        variant.m_TweenAdsOffers!.m_Transform = [variant.m_ImageChest.RectTransform, booster.RectTransform];
        return variant;
    }

    private static LimitedOfferBaseWindow Cards(RectTransform parent, Places at, bool compact)
    {
        var variant = Frame(parent, "Cards", CardKeys, at, compact);
        var body = variant.SceneObject.GetComponent<RectTransform>()!;
        var cardHeight = at.ChestSize;
        // The card takes the chest's height and 0.74 of it as width: 250 gives 185 in the window,
        // 170 gives 125.8 on the banner.
        variant.m_CardView = OfferCardView.Create(body, "Card", cardHeight * 0.74f, cardHeight);
        var card = variant.m_CardView.SceneObject.GetComponent<RectTransform>()!;
        card.At(at.Card.X, at.Card.Y);
        variant.m_TextCardCount = card.Label("Card Count", "", ShopStyle.Caption(body, 34f)).Anchor(TextAnchor.LowerRight).Size(90f, 48f).At(24f, -10f);
        // In this look the chest takes the booster's place, enlarged to 154 units in the window
        // and 117.6 on the banner, and raised by 10.
        variant.m_ImageChest = ShopStyle.Picture(body, "Chest", null, at.BoosterSize * 1.4f, at.BoosterSize * 1.4f).At(at.Booster.X, at.Booster.Y + 10f);
        variant.m_TextCountHard = OfferLotLayout.Amount(body, "Hard", "icons/hard", at.First.X, at.First.Y);
        variant.m_TweenAdsOffers!.m_Transform = [card, variant.m_ImageChest.RectTransform];
        return variant;
    }

    /// <summary>The look's object with its countdown title, buy button and (in the window) close button, hidden until chosen.</summary>
    private static LimitedOfferBaseWindow Frame(RectTransform parent, string name, string[] keys, Places at, bool compact)
    {
        var font = WindowLayout.Font(parent);
        var sprites = parent.World.Host.Content.Sprites;
        var body = parent.Rect(name);
        body.Stretch();
        var variant = body.SceneObject.AddComponent<LimitedOfferBaseWindow>();
        // The spread makes a new list, so a change to one look's keys does not reach the shared
        // array or the other surface's look.
        variant.m_ValidKeys = [.. keys];
        variant.m_TextTitle = body.Label("Title", "", WindowLayout.Title(font) with { Size = at.TitleSize })
            .Anchor(TextAnchor.UpperCenter).Size(compact ? 640f : 620f, compact ? 84f : 120f).At(0f, at.Title);
        // The countdown arrives wrapped in a colour tag from LimitedOfferTexts.WithTimer; without
        // rich text the tag would show as plain characters.
        variant.m_TextTitle.RichText = true;
        variant.m_BtnBuy = body.Button("Buy", sprites.Get("ui/button_green")).Anchor(at.BuyAnchor).Size(at.BuySize.X, at.BuySize.Y).At(at.Buy.X, at.Buy.Y);
        variant.m_BtnBuy.SceneObject.AddComponent<ButtonSound>();
        variant.m_TextButtonBuy = variant.m_BtnBuy.Label("Price", "", WindowLayout.Caption(font) with { Size = compact ? 34f : 40f }).Stretch(16f, 16f, 8f, 8f);
        if (!compact)
        {
            variant.m_BtnClose = body.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(240f, 80f).At(0f, 50f);
            // LimitedOfferWindows finds this label by the object name "Caption" to set its text,
            // so the two names must change together.
            variant.m_BtnClose.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 6f, 6f);
            variant.m_BtnClose.SceneObject.AddComponent<ButtonSound>();
        }
        variant.m_TweenAdsOffers = body.SceneObject.AddComponent<TweenAdsOffers>();
        // Both looks stretch over the same parent and would overlap if shown together.
        body.SceneObject.SetActive(false);
        return variant;
    }
}
