using System.Numerics;
using Currency;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>A map pickup shown above the shade for a lesson: under an overlay node, toward the camera, its count on the lessons' layer; and given back.</summary>
public sealed class PickupLift
{
    private readonly OverlayMove m_Move = new();
    private readonly DrawableSorting m_Canvas = new();
    private float m_Z;

    public CurrencyView? Pickup { get; private set; }

    /// <summary>Lifts <paramref name="pickup"/> under <paramref name="overlay"/>; at <paramref name="z"/> when given.</summary>
    public void Lift(CurrencyView? pickup, SceneObject? overlay, float? z)
    {
        Restore();
        if (pickup is null || overlay is null) return;
        Pickup = pickup;
        m_Move.Move(pickup.SceneObject, overlay);
        m_Z = pickup.Transform.Position.Z;
        if (z is { } forward) pickup.Transform.Position = pickup.Transform.Position with { Z = forward };
        m_Canvas.Lift(pickup.GetCanvas, ListenerSteps.PickupOrder);
    }

    public void Restore()
    {
        if (Pickup is { IsDestroyed: false } pickup)
        {
            m_Canvas.Restore();
            pickup.Transform.Position = pickup.Transform.Position with { Z = m_Z };
            m_Move.Back();
        }
        Pickup = null;
    }
}
