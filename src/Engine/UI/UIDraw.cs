using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// What a graphic draws through: its own rectangle's space mapped onto the screen (turned and
/// scaled with its transform), the renderer, and the opacity and gradient it inherits. One per
/// canvas, reused every frame.
/// </summary>
public sealed class UIDraw
{
    private Matrix4x4 m_worldToScreen;
    private Matrix4x4 m_toScreen;
    private Gradient? m_gradient;
    private RectF m_gradientRect;

    public IRenderer Renderer { get; private set; } = null!;

    /// <summary>The opacity inherited from canvas groups, already applied by the drawing calls below.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Screen pixels per unit of the graphic's own space.</summary>
    public float PixelsPerUnit => new Vector2(m_toScreen.M11, m_toScreen.M12).Length();

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, m_toScreen);

    /// <summary>The screen box around a rectangle of the graphic's space.</summary>
    public RectF ScreenBounds(RectF local)
    {
        var a = ToScreen(new Vector2(local.X, local.Y));
        var b = ToScreen(new Vector2(local.XMax, local.YMax));
        var c = ToScreen(new Vector2(local.X, local.YMax));
        var d = ToScreen(new Vector2(local.XMax, local.Y));
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// Draws a rectangle of the graphic's space (y up) filled with <paramref name="source"/> of the
    /// texture (texture pixels, y down), tinted by <paramref name="color"/>, the inherited opacity and any gradient.
    /// </summary>
    public void Quad(Texture? texture, RectF local, RectF source, Color color)
    {
        var topLeft = new Vector2(local.X, local.YMax);
        var topRight = new Vector2(local.XMax, local.YMax);
        var bottomRight = new Vector2(local.XMax, local.Y);
        var bottomLeft = new Vector2(local.X, local.Y);
        var a = Vertex(topLeft, new Vector2(source.X, source.Y), color);
        var b = Vertex(topRight, new Vector2(source.XMax, source.Y), color);
        var c = Vertex(bottomRight, new Vector2(source.XMax, source.YMax), color);
        var d = Vertex(bottomLeft, new Vector2(source.X, source.YMax), color);
        // A clear quad changes no pixel; its graphic still takes the pointer where it lies.
        if (!ScreenBox.IsClear(a, b, c, d)) Renderer.DrawQuad(texture, a, b, c, d);
    }

    /// <summary>A triangle of the graphic's space with its texture points.</summary>
    public void Triangle(Texture? texture, Vector2 a, Vector2 b, Vector2 c, Vector2 textureA, Vector2 textureB, Vector2 textureC, Color color)
    {
        var first = Vertex(a, textureA, color);
        var second = Vertex(b, textureB, color);
        var last = Vertex(c, textureC, color);
        if (!ScreenBox.IsClear(first, second, last, last)) Renderer.DrawQuad(texture, first, second, last, last);
    }

    internal void Begin(IRenderer renderer, in Matrix4x4 worldToScreen)
    {
        Renderer = renderer;
        m_worldToScreen = worldToScreen;
    }

    internal void Target(Transform transform, float alpha, Gradient? gradient, RectF rect)
    {
        m_toScreen = transform.LocalToWorld * m_worldToScreen;
        Alpha = alpha;
        m_gradient = gradient;
        m_gradientRect = rect;
    }

    private QuadVertex Vertex(Vector2 local, Vector2 texturePoint, Color color)
    {
        if (m_gradient is not null) color *= m_gradient.Evaluate(m_gradientRect, local);
        return new QuadVertex(ToScreen(local), texturePoint, color.WithAlpha(color.A * Alpha));
    }
}
