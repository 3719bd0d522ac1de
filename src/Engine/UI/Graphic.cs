using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle: an image or a text. Drawn in hierarchy order
/// (later siblings over earlier ones) with the opacity of its canvas groups and any shadow, outline
/// or gradient effect on its object. With <see cref="RaycastTarget"/> it takes the pointer where it
/// is drawn, even when transparent.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? m_rect;
    private int m_effectsScanned = -1;
    private bool m_hasEffects;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        m_rect ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>
    /// Draws in the graphic's own space, in its rectangle <paramref name="rect"/>. Effects call it first for their
    /// copies, with their colour, their <paramref name="offset"/> and <paramref name="isEffect"/> set; then it runs
    /// for the graphic itself.
    /// </summary>
    protected abstract void OnDraw(UIDraw draw, RectF rect, Color color, Vector2 offset, bool isEffect);

    /// <summary>Called once a frame before the copies and the graphic are drawn: what they share is worked out here.</summary>
    protected virtual void BeforeDraw(UIDraw draw, RectF rect) { }

    internal void DrawWith(UIDraw draw, float alpha)
    {
        var rect = RectTransform.Rect;
        var components = SceneObject.Components;
        var effects = HasEffects();
        Gradient? gradient = null;
        if (effects)
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Gradient { IsActiveAndEnabled: true } found) gradient = found;
        draw.Target(Transform, alpha, gradient, rect);
        BeforeDraw(draw, rect);
        for (var i = 0; effects && i < components.Count; i++)
        {
            if (components[i] is not Shadow { IsActiveAndEnabled: true } effect) continue;
            var effectColor = effect.EffectColor.WithAlpha(effect.EffectColor.A * Color.A);
            var copies = effect.CopyCount(draw.PixelsPerUnit);
            for (var copy = 0; copy < copies; copy++) OnDraw(draw, rect, effectColor, effect.CopyOffset(copy), isEffect: true);
        }
        OnDraw(draw, rect, Color, Vector2.Zero, isEffect: false);
    }

    /// <summary>Whether a gradient, shadow or outline is among the object's components, looked for again only when they change.</summary>
    private bool HasEffects()
    {
        var version = SceneObject.ComponentsVersion;
        if (version == m_effectsScanned) return m_hasEffects;
        m_effectsScanned = version;
        m_hasEffects = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Gradient or Shadow) m_hasEffects = true;
        return m_hasEffects;
    }

    /// <summary>Whether the pointer at <paramref name="local"/>, a point inside the rectangle, is taken here (a cut-out lets it through).</summary>
    protected virtual bool TakesPointerAt(Vector2 local) => true;

    /// <summary>Whether a screen point falls in this graphic's rectangle where it takes the pointer.</summary>
    internal bool Contains(Vector2 screen, in Matrix4x4 worldToScreen)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld * worldToScreen, out var toLocal)) return false;
        var local = Vector2.Transform(screen, toLocal);
        return RectTransform.Rect.Contains(local) && TakesPointerAt(local);
    }
}
