using System.Numerics;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>Puts a touchable rectangle of the interface over a world object as its step starts: sized <see cref="m_Size"/>, at the object plus <see cref="m_OFfset"/>.</summary>
public sealed class TutorialRay : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Targets;
    public TutorialLink? m_Obj;
    public Vector2 m_Size;
    public Vector3 m_OFfset;

    public void Init()
    {
        if (Tutorial.Recognize(m_Targets)?.GetComponent<RectTransform>() is not { } rect || Canvas.Of(rect.SceneObject) is not { } canvas) return;
        rect.SizeDelta = m_Size;
        if (Tutorial.Recognize(m_Obj) is not { } found) return;
        var point = canvas.ScreenToCanvas(TutorialSpace.ScreenPoint(found, m_OFfset));
        rect.Transform.Position = canvas.Transform.TransformPoint(new Vector3(point, rect.Transform.Position.Z));
    }

    public void End() { }
}
