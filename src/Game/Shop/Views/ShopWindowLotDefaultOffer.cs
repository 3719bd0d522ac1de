/*
 * Shows one hard-currency offer as a banner lot on the shop page. Create builds the banner and
 * wires its buy button once; Init then fills the labels from a catalogue record and a price string
 * that the caller has already formatted. A tap goes out through OnBuy, which carries no arguments,
 * so the subscriber has to know which offer the lot shows.
 */
using System.Globalization;
using Core;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Shop.Views;

/// <summary>The default offer's lot: its name, the hard currency it grants, the legendary cards when it has any, and its price.</summary>
public sealed class ShopWindowLotDefaultOffer : ShopLot
{
    public Label m_TextTop = null!;
    public Label m_TextBuy = null!;
    public Label m_TextCountHard = null!;
    public Label m_TextCountCard = null!;
    public Label m_TextNameCard = null!;
    public Button m_BtnBuy = null!;
    public List<SceneObject> m_Items = [];

    public event Action? OnBuy;

    public static ShopWindowLotDefaultOffer Create(RectTransform parent, string name)
    {
        var banner = OfferLotLayout.Banner(parent, name);
        var lot = banner.SceneObject.AddComponent<ShopWindowLotDefaultOffer>();
        lot.m_ObjShops = [banner.SceneObject];
        lot.m_TextTop = OfferLotLayout.Top(banner);
        ShopStyle.Picture(banner, "Picture", ShopStyle.Sprite(parent, "shop/hard_3"), 170f, 170f).At(-220f, -20f);
        lot.m_TextCountHard = OfferLotLayout.Amount(banner, "Hard", "icons/hard", 40f, 40f);
        var cards = OfferLotLayout.Amount(banner, "Cards", "icons/cards", 40f, -30f);
        lot.m_TextCountCard = cards;
        lot.m_TextNameCard = banner.Label("Card Name", "", ShopStyle.Name(banner)).Size(200f, 36f).At(40f, -80f);
        // Holds the parent of the card count label, not the label alone, so that Init switches the
        // whole card row together with the card name.
        lot.m_Items = [cards.RectTransform.ParentRect!.SceneObject, lot.m_TextNameCard.SceneObject];
        lot.m_BtnBuy = OfferLotLayout.Buy(banner, out lot.m_TextBuy);
        // OnBuy is read at the moment of the tap, so handlers subscribed after Create are still
        // reached.
        lot.m_BtnBuy.OnClick.AddAuthoredListener(() => lot.OnBuy?.Invoke());
        return lot;
    }

    public void Init(InappInfo record, string price)
    {
        m_TextTop.Text = record.m_ProductName.Localize();
        m_TextBuy.Text = price;
        m_TextCountHard.Text = record.m_Hard.ToString(CultureInfo.InvariantCulture);
        m_TextCountCard.Text = "x" + record.m_Card.ToString(CultureInfo.InvariantCulture);
        m_TextNameCard.Text = "rarety_legendary".Localize();
        // A record with m_Card 0 gets the text "x0" but its card row is hidden; 3 shows "x3".
        foreach (var item in m_Items) item.SetActive(record.m_Card != 0);
        Activated(true);
    }
}
