using System.Collections;
using System.Numerics;
using Board.Thieves;
using Currency;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the lesson pickup is collected: it stands above the shade with the touch button
/// <see cref="m_Btn"/> over it, which collects it (as a tap on the pickup does), and the thief beside it cannot be
/// picked up meanwhile. Another pickup collected meanwhile leaves the step waiting. The end step gives the thief and
/// the pickup back. No pickup: the step completes at once.
/// </summary>
public sealed class TutorialCreateCurrencyListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>The touch button waits this long, in real time, for the pickup to land.</summary>
    public const float PlaceDelay = 0.1f;

    public TutorialLink? parent;
    public TutorialLink? m_ObjCurrency;
    public TutorialLink? m_ObjThief;
    public Vector2 m_Size;
    public TutorialLink? m_Btn;

    private readonly TapProxy m_Proxy = new();
    private readonly PickupLift m_Lift = new();
    private ThiefView? m_Thief;
    private CurrencyView? m_Currency;
    private ControllerCurrencyPrefab? m_Pickups;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the pickup stands under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        var pickup = Tutorial.Recognize(m_ObjCurrency)?.GetComponent<CurrencyView>();
        m_Thief = Tutorial.Recognize(m_ObjThief)?.GetComponent<ThiefView>();
        m_Thief?.SetActiveMove(false);
        if (pickup is null || context.Pickups is not { } pickups)
        {
            Complete();
            return;
        }
        m_Pickups = pickups;
        m_Currency = pickup;
        pickups.OnClickCurrency += ClickCurrency;
        AtCreated(pickup, Tutorial.Recognize(parent));
    }

    public void End()
    {
        if (m_Pickups is not null) m_Pickups.OnClickCurrency -= ClickCurrency;
        m_Pickups = null;
        m_Currency = null;
        StopAllRoutines();
        m_Proxy.Release();
        m_Lift.Restore();
        if (m_Thief is { IsDestroyed: false } thief) thief.SetActiveMove(true);
        m_Thief = null;
    }

    private void AtCreated(CurrencyView pickup, SceneObject? overlay)
    {
        m_Lift.Lift(pickup, overlay, z: null);
        StartRoutine(PlaceButton(pickup));
    }

    private IEnumerator PlaceButton(CurrencyView pickup)
    {
        yield return Wait.RealSeconds(PlaceDelay);
        if (pickup.IsDestroyed || !m_Proxy.Take(m_Btn)) yield break;
        m_Proxy.Place(pickup.PositionDef, m_Size, () =>
        {
            m_Proxy.Clear();
            if (m_Pickups is { } pickups) pickups.AddCurrencyIndex(pickup, pickups.ListView.IndexOf(pickup));
        });
    }

    // Every collection is announced; the step is done once the lesson pickup has left the map.
    private void ClickCurrency(Engine.Mathematics.Vector3Int cell)
    {
        if (m_Currency is { } pickup && m_Pickups is { } pickups && pickups.ListView.Contains(pickup)) return;
        Complete();
    }
}
