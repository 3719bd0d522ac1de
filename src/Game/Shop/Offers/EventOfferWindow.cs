/*
 * Builds the event offer's window in code and fills it with one lot's texts, amounts and chest
 * picture. Create runs Layout before it hands the window out, so Init finds its labels and image
 * in place. Init only overwrites them, so it can run again for another lot.
 */
using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Windows;

namespace Shop.Offers;

/// <summary>The live event's offer: a chest with hard currency and event experience, for its price.</summary>
public sealed class EventOfferWindow : OfferWindow
{
    public Label m_TextCountXP = null!;
    public Label m_TextCountHard = null!;
    public Button m_BtnClose = null!;

    public static EventOfferWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventOfferWindow>(root, nameof(EventOfferWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Captions go through localization, while the amounts use the invariant culture, so their
    /// format does not follow the player's language. An empty price, which the controller passes
    /// when it has no product key, leaves the buy caption blank.
    /// </summary>
    public void Init(OfferConfig config, InappInfo inappInfo, Sprite? spriteChest, string price)
    {
        m_TextTite.Text = "offer_vault/limited".Localize();
        m_TextClose.Text = "offer_vault/later".Localize();
        m_TextBuy.Text = price;
        m_TextCountHard.Text = inappInfo.m_Hard.ToString(CultureInfo.InvariantCulture);
        m_TextCountXP.Text = inappInfo.m_Exp.ToString(CultureInfo.InvariantCulture);
        m_ImageChest.Sprite = spriteChest;
    }

    private void Layout()
    {
        var panel = OfferLayout.Panel(this, 680f, 820f, out m_TextTite);
        var rays = OfferLayout.Rays(panel, 560f, 20f);
        m_TextTop = OfferLayout.ValueTag(panel);
        m_TextTop.Text = "offer_vault/value".LocalizeUpper();
        m_ImageChest = ShopStyle.Picture(panel, "Chest", null, 280f, 280f).At(0f, 40f);
        m_TextCountHard = OfferLotLayout.Amount(panel, "Hard", "icons/hard", -130f, -150f);
        m_TextCountXP = OfferLotLayout.Amount(panel, "Xp", "icons/event_xp", 130f, -150f);
        m_BtnClose = BuildFoot(panel, rays);
    }
}
