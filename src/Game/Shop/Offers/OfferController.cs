using System.Collections;
using Data.Repository;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Services;
using UI.Windows;

namespace Shop.Offers;

/// <summary>
/// The base of the four offer kinds: the lots it serves, the completion it announces, and the rules the kinds share
/// (the level gate, the arming of a saved timer, the auto-show routine, the purchase step).
/// </summary>
public abstract class OfferController : Component
{
    public List<InappKey> ProductKey = [];
    public NoConnectionController? m_NoConnect;

    /// <summary>The offer's auto-show routine has run (or the kind has none): the timer counts from now on.</summary>
    public bool m_IsInit;

    /// <summary>A lot of this controller was completed: its record, and whether it is the restore of an expired offer.</summary>
    public Action<InappInfo, bool>? OnOfferComplete;

    /// <summary>How an arming went: armed afresh, continued and still running, or continued and found expired.</summary>
    protected enum Arming
    {
        Fresh,
        Continued,
        Expired,
    }

    protected static int Level => Repository.Info.m_Level;

    public void Complete(InappInfo inappInfo, bool isRestore) => OnOfferComplete?.Invoke(inappInfo, isRestore);

    /// <summary>Arms the offer for one row; <paramref name="secondOffline"/> is the time away, never negative.</summary>
    public abstract void Init(OfferConfig config, InappInfo info, Sprite? spriteChest, int secondOffline, bool isShowPublicator);

    public virtual bool IsInit() => m_IsInit;

    /// <summary>The once-a-second tick.</summary>
    public abstract void Timer();

    /// <summary>A row arms when active and from its start level on (0: every level).</summary>
    protected static bool PassesGate(OfferConfig row) => row.m_IsActive && (row.m_LevelStart == 0 || row.m_LevelStart <= Level);

    /// <summary>
    /// A running record, or one last armed at this row's start level, continues with the time away taken off; any
    /// other starts afresh with the row's values and <paramref name="armingLevel"/> as its last level.
    /// </summary>
    protected static Arming Arm(OfferInfo record, OfferConfig row, int armingLevel, int secondOffline)
    {
        if (record.IsActive || record.LastLevel == row.m_LevelStart)
        {
            record.SetTime(Math.Max(0, secondOffline));
            return record.IsActive ? Arming.Continued : Arming.Expired;
        }
        record.SetOfferInfo(row.m_IsFirstStartWindow, row.m_IsActive, row.m_TimeLife, armingLevel);
        return Arming.Fresh;
    }

    /// <summary>False, with the no-connection notice shown, when the device is offline: a paid lot needs the network.</summary>
    protected bool CanPurchase()
    {
        if (m_NoConnect is not { HasNotInternet: true } notice) return true;
        notice.ShowWindow();
        return false;
    }

    /// <summary>
    /// Waits, a frame at a time, for no window to be up (and <paramref name="ready"/>); then shows the window once if
    /// the record still wants its first show, and lets the timer count.
    /// </summary>
    protected void StartAutoShow(OfferInfo record, Action show, Func<bool>? ready = null) => StartRoutine(AutoShow(record, show, ready));

    private IEnumerator AutoShow(OfferInfo record, Action show, Func<bool>? ready)
    {
        yield return Wait.Until(() => WindowsController.IsStackFree() && (ready?.Invoke() ?? true));
        if (record.IsFirstStart && !record.IsBuyReward)
        {
            record.FirstStart();
            show();
        }
        m_IsInit = true;
    }
}
