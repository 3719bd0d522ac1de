using System.Collections;
using Data.Repository;
using Engine.Routines;
using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the bus's collect tray is tapped; the tray stands above the shade from when it shows.
/// From the third level on the lesson has nothing to teach and completes.
/// </summary>
public sealed class TutorialBussCollectionListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>Past this level the player has collected before.</summary>
    public const int TaughtAbove = 2;

    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Parent;

    private readonly ButtonLift m_Lift = new();
    private SafeViewBus? m_Buss;

    public string? LessonFault => m_Parent is null ? "needs \"m_Parent\", the overlay node the collect tray stands under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        if (Repository.Level > TaughtAbove)
        {
            StartRoutine(Taught());
            return;
        }
        if (BusLink.Find(m_ObjBase) is not { } bus) return;
        m_Buss = bus;
        if (bus.IsCollectShown) Lift();
        else bus.OnActiveCollect += Lift;
    }

    public void End()
    {
        if (m_Buss is not null) m_Buss.OnActiveCollect -= Lift;
        m_Buss = null;
        m_Lift.Back();
    }

    private IEnumerator Taught()
    {
        yield return Wait.While(() => Repository.Level < TaughtAbove + 1);
        Complete();
    }

    private void Lift()
    {
        if (m_Buss is not { } bus) return;
        bus.OnActiveCollect -= Lift;
        m_Lift.Watch(bus.GetButtonCollection, Tutorial.Recognize(m_Parent), Clicked);
    }

    private void Clicked()
    {
        m_Lift.Back();
        Complete();
    }
}
