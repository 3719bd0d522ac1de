using LevelObjects.Boxes;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>A box shown above the shade for a lesson: under an overlay node, toward the camera; given back when the lesson is done with it.</summary>
public sealed class BoxLift
{
    private readonly OverlayMove m_Move = new();
    private BoxView? m_Box;
    private float m_Z;

    public void Lift(BoxView view, SceneObject? overlay, float z)
    {
        Restore();
        if (overlay is null) return;
        m_Box = view;
        m_Z = view.Transform.Position.Z;
        m_Move.Move(view.SceneObject, overlay);
        view.Transform.Position = view.Transform.Position with { Z = z };
    }

    public void Restore()
    {
        if (m_Box is { IsDestroyed: false } box)
        {
            box.Transform.Position = box.Transform.Position with { Z = m_Z };
            m_Move.Back();
        }
        m_Box = null;
    }
}
