using Engine.UI;
using UI.Windows;

namespace Shop.Offers;

/// <summary>
/// An offer window: a title, the offer's picture, a buy button with the price over a later button, and the idle
/// motion of the picture and its rays while the window is shown, at rest once it has hidden.
/// </summary>
public abstract class OfferWindow : Window
{
    public Label m_TextTite = null!;
    public Label m_TextTop = null!;
    public Label m_TextClose = null!;
    public Label m_TextBuy = null!;
    public Button m_BtnBuy = null!;
    public Image m_ImageChest = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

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

    /// <summary>The buttons under the content and the idle motion of the picture built before them.</summary>
    protected Button BuildFoot(Image panel, Image rays)
    {
        m_BtnBuy = OfferLayout.BuyAndLater(this, panel, () => OnBuy?.Invoke(), out m_TextBuy, out var later, out m_TextClose);
        m_TweenAdsOffers = OfferLayout.Idle(this, m_ImageChest, rays);
        return later;
    }
}
