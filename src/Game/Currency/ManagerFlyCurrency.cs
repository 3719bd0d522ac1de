/*
 * Turns payout events into fly effects without touching a wallet. Init subscribes the FlyCurrency
 * overloads to the payout sources; each call converts the map position through ToCanvas and hands
 * it to FlyCurrencyController.Play, which picks the template and target. The source fields must be
 * assigned before Init and kept until OnDestroy, which unsubscribes through the same fields.
 */
using System.Numerics;
using Engine.SceneGraph;
using Engine.UI;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.MiningBase;
using Roulette;

namespace Currency;

/// <summary>Listens to everything that pays out and starts the fly effect from the payout's map position.</summary>
public sealed class ManagerFlyCurrency : Component
{
    public FlyCurrencyController? m_FlyCurrencyController;

    /// <summary>A point in the fly canvas, beside the effects, used to convert map positions.</summary>
    public RectTransform? m_Point;

    public CurrencyManager? m_CurrencyManager;
    public BusManager? m_BusManager;
    public BaseManager? m_BaseManager;
    public BoxManager? m_BoxManager;

    /// <summary>
    /// Set by Init, so destroying a component that never subscribed skips the unsubscribing.
    /// </summary>
    private bool m_Connected;

    /// <summary>Called once at level start.</summary>
    public void Init()
    {
        // The delegate type of each event selects the overload. A second Init would subscribe
        // again and start two effects per payout.
        if (m_CurrencyManager is not null) m_CurrencyManager.OnFlyCurrency += FlyCurrency;
        if (m_BusManager is not null) m_BusManager.OnFlyCurrency += FlyCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnFlyCurrency += FlyCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnFlyCurrency += FlyCurrency;
        if (m_CurrencyManager is not null) m_CurrencyManager.OnNewFlyCurrency += FlyCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnNewFlyCurrency += FlyCurrency;
        if (m_BusManager is not null) m_BusManager.OnNewFlyCurrency += FlyCurrency;
        SpeedTimeManager.OnFlyCurrency += FlyCurrency;
        m_Connected = true;
    }

    public void FlyCurrency(Vector2 position, CurrencyType type, double amount) => FlyCurrency(position, type, amount, isSpecificCount: false, 0);

    /// <summary>
    /// With no controller the call short-circuits, so ToCanvas does not run and the point stays
    /// put.
    /// </summary>
    public void FlyCurrency(Vector2 position, CurrencyType type, double amount, bool isSpecificCount, int specificCount) =>
        m_FlyCurrencyController?.Play(ToCanvas(position), type, amount, isSpecificCount, specificCount);

    public void FlyCurrency(Vector2 position, CurrencyType type, string amount) =>
        m_FlyCurrencyController?.Play(ToCanvas(position), type, amount, isSpecificCount: false, 0);

    protected override void OnDestroy()
    {
        if (!m_Connected) return;
        if (m_CurrencyManager is not null) m_CurrencyManager.OnFlyCurrency -= FlyCurrency;
        if (m_BusManager is not null) m_BusManager.OnFlyCurrency -= FlyCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnFlyCurrency -= FlyCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnFlyCurrency -= FlyCurrency;
        if (m_CurrencyManager is not null) m_CurrencyManager.OnNewFlyCurrency -= FlyCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnNewFlyCurrency -= FlyCurrency;
        if (m_BusManager is not null) m_BusManager.OnNewFlyCurrency -= FlyCurrency;
        // This event is static and outlives the level; a handler left on it would keep the
        // destroyed component reachable and called.
        SpeedTimeManager.OnFlyCurrency -= FlyCurrency;
    }

    /// <summary>Places the point over the map position and reads its anchored position.</summary>
    private Vector2 ToCanvas(Vector2 world)
    {
        // Without a point or a canvas the map position passes through unconverted.
        if (m_Point is null || Canvas.Of(m_Point.SceneObject) is not { } canvas) return world;
        var point = canvas.WorldToCanvas(new Vector3(world, 0f));
        // Setting the world position makes the transform work out the anchored position relative
        // to its parent, so the point must share the effects' parent and anchors. Each call
        // overwrites the previous place.
        m_Point.Transform.Position = canvas.Transform.TransformPoint(new Vector3(point, 0f));
        return m_Point.AnchoredPosition;
    }
}
