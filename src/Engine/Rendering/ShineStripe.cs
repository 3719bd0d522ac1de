using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// The shine of a material's <see cref="Material.ProgressProperty"/>: a soft white slanted stripe
/// across a picture's screen box, clipped to it. Drawn with corner colours, so no shader is needed.
/// </summary>
internal static class ShineStripe
{
    private const float Opacity = 0.6f;

    /// <summary>Draws the stripe when the material has a progress from 0 to 1; otherwise nothing.</summary>
    public static void Draw(IRenderer renderer, Material? material, RectF bounds, float alpha)
    {
        if (material is null || !material.HasFloat(Material.ProgressProperty)) return;
        var progress = material.GetFloat(Material.ProgressProperty);
        if (progress is < 0f or > 1f || bounds.Width <= 0f || bounds.Height <= 0f || alpha <= 0f) return;
        var halfWidth = MathF.Max(bounds.Width, bounds.Height) * 0.15f;
        var slant = bounds.Height * 0.5f;
        // At 0 the stripe's right tip touches the left edge; at 1 its left tip leaves the right edge.
        var reach = halfWidth + slant * 0.5f;
        var centre = bounds.X - reach + progress * (bounds.Width + 2f * reach);
        var top = bounds.Y;
        var bottom = bounds.YMax;
        var clear = Color.White.WithAlpha(0f);
        var lit = Color.White.WithAlpha(Opacity * alpha);
        renderer.PushClip(bounds);
        Half(renderer, centre - halfWidth, centre, slant, top, bottom, clear, lit);
        Half(renderer, centre, centre + halfWidth, slant, top, bottom, lit, clear);
        renderer.PopClip();
    }

    private static void Half(IRenderer renderer, float from, float to, float slant, float top, float bottom, Color left, Color right)
    {
        var half = slant * 0.5f;
        renderer.DrawQuad(null,
            new QuadVertex(new Vector2(from + half, top), Vector2.Zero, left),
            new QuadVertex(new Vector2(to + half, top), Vector2.Zero, right),
            new QuadVertex(new Vector2(to - half, bottom), Vector2.Zero, right),
            new QuadVertex(new Vector2(from - half, bottom), Vector2.Zero, left));
    }
}
