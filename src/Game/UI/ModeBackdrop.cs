using System.Numerics;
using Addressable;
using Board.Decor;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace UI;

/// <summary>
/// A full-screen backdrop in the look of a mode: its colour, its pattern tile drifting across the screen and, on
/// event maps, a glow at the top and bottom. Only its background takes taps.
/// </summary>
public static class ModeBackdrop
{
    /// <summary>Larger than any window's canvas, so the drifting pattern always fills the screen.</summary>
    public const float PatternExtent = 3584f;

    private const float GlowShare = 0.3f;

    /// <summary>Builds the backdrop under <paramref name="parent"/> and returns its skin.</summary>
    public static AnimBack Build(Component parent, ContentStore content, string name = "Background")
    {
        var background = parent.Image(name, null, WindowLayout.Dark).Stretch();
        var pattern = background.Image("Pattern", null, Color.White.WithAlpha(0.12f)).Size(PatternExtent, PatternExtent);
        pattern.RaycastTarget = false;
        var tiles = PatternExtent / GameSkins.PatternTile;
        pattern.Material = new Material(name + " Pattern") { TextureScale = new Vector2(tiles, tiles) };
        var drift = pattern.SceneObject.AddComponent<FonMove>();

        var glow = background.Rect("Gradient");
        glow.Stretch();
        var top = Glow(glow, "Top", atTop: true);
        var bottom = Glow(glow, "Bottom", atTop: false);

        var skin = background.SceneObject.AddComponent<AnimBack>();
        skin.m_AnimatedBackground = GameSkins.AnimatedBackground(content);
        skin.m_Background = background;
        skin.m_Pattern = pattern;
        skin.m_BackAnim = drift;
        skin.m_Gradient = glow.SceneObject;
        skin.m_GradientTop = top;
        skin.m_GradientBottom = bottom;
        return skin;
    }

    /// <summary>A band over a third of the screen along one edge, shading from the edge inwards (the bottom one is turned over).</summary>
    private static Gradient Glow(RectTransform parent, string name, bool atTop)
    {
        var band = parent.Image(name, null);
        band.RaycastTarget = false;
        band.RectTransform.SetAnchors(new Vector2(0f, atTop ? 1f - GlowShare : 0f), new Vector2(1f, atTop ? 1f : GlowShare));
        band.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        band.RectTransform.SizeDelta = Vector2.Zero;
        band.RectTransform.AnchoredPosition = Vector2.Zero;
        band.Transform.LocalEulerAngles = new Vector3(0f, 0f, atTop ? 0f : 180f);
        return band.SceneObject.AddComponent<Gradient>();
    }
}
