using Engine.Rendering;

namespace Tutorial.Listeners;

/// <summary>A drawable moved onto the lessons' layer for a while, and put back on its own layer and order.</summary>
public sealed class DrawableSorting
{
    private Drawable? m_Drawable;
    private (string Layer, int Order) m_Saved;

    public void Lift(Drawable? drawable, int order)
    {
        Restore();
        if (drawable is null) return;
        m_Drawable = drawable;
        m_Saved = (drawable.SortingLayer, drawable.SortingOrder);
        drawable.SortingLayer = ListenerSteps.LiftLayer;
        drawable.SortingOrder = ListenerSteps.Above(order);
    }

    public void Restore()
    {
        if (m_Drawable is { IsDestroyed: false } drawable) (drawable.SortingLayer, drawable.SortingOrder) = m_Saved;
        m_Drawable = null;
    }
}
