using System.Numerics;
using Addressable;
using Board.Decor;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace UI;

/// <summary>
/// The parts of the focus cover: the mode's colour, its pattern tile drifting across the screen, the
/// event glow at the top and bottom, and a badge with the title in the middle.
/// </summary>
public static class CoverLook
{
    /// <summary>Larger than any window's canvas, so the drifting pattern always fills the screen.</summary>
    public const float PatternExtent = 3584f;

    private const float GlowShare = 0.3f;

    /// <summary>Builds the cover's parts and returns the skin of its background.</summary>
    public static AnimBack Build(Window panel, ContentStore content)
    {
        var background = panel.Image("Background", null, WindowLayout.Dark).Stretch();
        var pattern = background.Image("Pattern", null, Color.White.WithAlpha(0.12f)).Size(PatternExtent, PatternExtent);
        pattern.RaycastTarget = false;
        var tiles = PatternExtent / GameSkins.PatternTile;
        pattern.Material = new Material("Cover Pattern") { TextureScale = new Vector2(tiles, tiles) };
        var drift = pattern.SceneObject.AddComponent<FonMove>();

        var glow = background.Rect("Gradient");
        glow.Stretch();
        var top = Glow(glow, "Top", atTop: true);
        var bottom = Glow(glow, "Bottom", atTop: false);
        Badge(background, content);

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

    private static void Badge(Image background, ContentStore content)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(WindowLayout.FontPath);
        var thief = background.Image("Thief", sprites.Get("icons/thief")).Size(240f, 240f).At(0f, 80f);
        thief.PreserveAspect = true;
        thief.RaycastTarget = false;
        var ribbon = background.Image("Ribbon", sprites.Get("ui/header"), WindowLayout.Accent).Size(420f, 104f).At(0f, -120f);
        ribbon.Label("Title", "paused".LocalizeUpper(), WindowLayout.Title(font)).Stretch(24f, 24f, 8f, 14f);
        WindowLayout.Skin(ribbon);
    }
}
