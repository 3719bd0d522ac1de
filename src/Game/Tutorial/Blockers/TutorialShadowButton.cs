using System.Numerics;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The shadow that lifts its linked control above itself: the control moves under the tutorial canvas, drawn last,
/// at the same place and size on screen, and goes back to its parent and place among its siblings when the shadow is removed.
/// </summary>
public sealed class TutorialShadowButton : TutorialShadowBase
{
    private SceneObject? m_Parent;
    private int m_Index;
    private SceneObject? m_Lifted;
    private Placement m_Placement;

    public static TutorialShadowButton? Create() => Tutorial.CreateShadowButton();

    /// <summary>Lifts <paramref name="obj"/> and links its button; none links nothing.</summary>
    public void LinkButton(SceneObject? obj)
    {
        if (obj is null || obj.GetComponent<RectTransform>() is not { } rect || Canvas.Of(SceneObject) is not { } canvas)
        {
            TargetButton = null;
            return;
        }
        m_Parent = obj.Parent;
        m_Index = obj.SiblingIndex;
        m_Lifted = obj;
        TargetButton = obj.GetComponent<Button>();
        m_Placement = new Placement(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition, rect.Transform.LocalScale);
        var screen = rect.ScreenBounds();
        var pivot = new Vector2(screen.X + rect.Pivot.X * screen.Width, screen.Y + (1f - rect.Pivot.Y) * screen.Height);
        var size = rect.Size;
        var scale = (Canvas.Of(obj)?.ScaleFactor ?? 1f) / canvas.ScaleFactor;
        obj.SetParent(canvas.SceneObject, keepWorld: false);
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rect.SizeDelta = size;
        rect.Transform.LocalScale = m_Placement.Scale * scale;
        rect.Transform.LocalPosition = new Vector3(canvas.ScreenToCanvas(pivot), 0f);
        obj.SetAsLastSibling();
    }

    public override void Remove()
    {
        PutBack();
        base.Remove();
    }

    protected override void Openings() { }

    protected override void OnDestroy()
    {
        PutBack();
        base.OnDestroy();
    }

    private void PutBack()
    {
        if (m_Lifted is not { IsDestroyed: false } lifted || lifted.GetComponent<RectTransform>() is not { } rect)
        {
            m_Lifted = null;
            return;
        }
        m_Lifted = null;
        lifted.SetParent(m_Parent, keepWorld: false);
        lifted.SiblingIndex = m_Index;
        rect.SetAnchors(m_Placement.AnchorMin, m_Placement.AnchorMax);
        rect.Pivot = m_Placement.Pivot;
        rect.SizeDelta = m_Placement.SizeDelta;
        rect.AnchoredPosition = m_Placement.Position;
        rect.Transform.LocalScale = m_Placement.Scale;
    }

    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 SizeDelta, Vector2 Position, Vector3 Scale);
}
