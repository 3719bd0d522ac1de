/*
 * Presents the event offer as a banner with a chest picture and two amounts. Create hands the
 * shared Build two callbacks, one for the picture and one for the amount labels, and Init fills
 * them from the catalogue record. The chest starts without a sprite, so its picture comes from
 * Init.
 */
using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Shop.Views;

/// <summary>The event offer's lot in the event container: its chest, hard currency and event experience, and its price.</summary>
public sealed class ShopWindowLotEventOffer : OfferLot
{
    public Label m_TextCountHard = null!;
    public Label m_TextCountXP = null!;

    public static ShopWindowLotEventOffer Create(RectTransform parent, string name) => Build<ShopWindowLotEventOffer>(parent, name,
        banner => ShopStyle.Picture(banner, "Chest", null, 190f, 190f).At(-220f, -20f),
        (lot, banner) =>
        {
            lot.m_TextCountHard = OfferLotLayout.Amount(banner, "Hard", "icons/hard", 40f, 40f);
            lot.m_TextCountXP = OfferLotLayout.Amount(banner, "Xp", "icons/event_xp", 40f, -30f);
        });

    public void Init(OfferConfig config, InappInfo record, Sprite? spriteChest, string price)
    {
        m_TextTop.Text = "offer_vault/limited".Localize();
        m_TextBuy.Text = price;
        m_TextCountHard.Text = record.m_Hard.ToString(CultureInfo.InvariantCulture);
        m_TextCountXP.Text = record.m_Exp.ToString(CultureInfo.InvariantCulture);
        // Assigned without a null check: a null sprite replaces whatever an earlier Init left.
        m_ImageChest.Sprite = spriteChest;
        Activated(true);
    }
}
