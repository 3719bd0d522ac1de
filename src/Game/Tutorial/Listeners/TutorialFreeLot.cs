using Shop.Views;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the shop lot's free button is tapped: the lot wears its tutorial look meanwhile, and the
/// tap runs the lesson's own actions of <see cref="m_OnClikcLot"/> first.
/// </summary>
public sealed class TutorialFreeLot : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public LessonActions m_OnClikcLot = new();
    public TutorialLink? m_ShopLot;

    private ShopWindowLot? m_Lot;
    private bool m_CompletesOnClick;

    public void Init()
    {
        if (!IsConnected || Tutorial.Recognize(m_ShopLot)?.GetComponent<ShopWindowLot>() is not { } lot) return;
        if (!m_CompletesOnClick)
        {
            m_CompletesOnClick = true;
            m_OnClikcLot.AddListener(Complete);
        }
        m_Lot = lot;
        lot.OnClickFreeButtonTutorial += m_OnClikcLot.Invoke;
        lot.SetTutorialState(true);
    }

    public void End()
    {
        if (m_Lot is not { } lot) return;
        lot.OnClickFreeButtonTutorial -= m_OnClikcLot.Invoke;
        if (!lot.IsDestroyed) lot.SetTutorialState(false);
        m_Lot = null;
    }
}
