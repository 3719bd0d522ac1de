using System.Numerics;
using Board.Safes;
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>Completes its step at once when the big safe's view <see cref="m_ObjSafe"/> is gone; otherwise sizes the touch button <see cref="m_Btn"/> to <see cref="m_Size"/> and leaves the step to others.</summary>
public sealed class TutorialFinishSafeListener : TutorialListener, ITutorialStateInit
{
    public TutorialLink? m_ObjSafe;
    public Vector2 m_Size;
    public TutorialLink? m_Btn;

    public void Init()
    {
        if (!IsConnected) return;
        if (Tutorial.Recognize(m_ObjSafe)?.GetComponent<IFinishSafeView>() is null)
        {
            Complete();
            return;
        }
        if (m_Btn?.Named()?.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = m_Size;
    }
}
