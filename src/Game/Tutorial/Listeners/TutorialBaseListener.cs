using System.Numerics;
using LevelObjects.MiningBase;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the mining base is upgraded, by any path, and switches the base gate on. Meanwhile its
/// upgrade button's panel stands above the shade with the touch button <see cref="m_Btn"/> over it. No base: the step completes at once.
/// </summary>
public sealed class TutorialBaseListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    public TutorialLink? parent;
    public TutorialLink? m_ObjBase;
    public Vector2 m_Size;
    public TutorialLink? m_Btn;

    private readonly TapProxy m_Proxy = new();
    private readonly DrawableSorting m_BaseParent = new();
    private BaseView? m_Base;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the upgrade button stands under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        if (Tutorial.Recognize(m_ObjBase)?.GetComponent<BaseView>() is not { } view)
        {
            Complete();
            return;
        }
        m_Base = view;
        view.OnUpgrade += Upgrade;
        AtCreated(view);
    }

    public void End()
    {
        if (m_Base is not null) m_Base.OnUpgrade -= Upgrade;
        m_Base = null;
        m_Proxy.Release();
        m_BaseParent.Restore();
    }

    private void AtCreated(BaseView view)
    {
        if (view.m_ButtonUpgrade is not { } button) return;
        if (Tutorial.Recognize(parent) is not null) m_BaseParent.Lift(Engine.UI.Canvas.Of(button.SceneObject), ListenerSteps.TileOrder);
        view.ActiveGroupButton();
        if (!m_Proxy.Take(m_Btn)) return;
        m_Proxy.Place(button.SceneObject, Vector3.Zero, m_Size, () =>
        {
            m_Proxy.Clear();
            view.Upgrade();
        });
    }

    private void Upgrade(BaseView view)
    {
        m_BaseParent.Restore();
        TutorialController.ActivatedBase();
        Complete();
    }
}
