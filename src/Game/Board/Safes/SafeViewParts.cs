using System.Numerics;
using Board.Map;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Board.Safes;

/// <summary>
/// The labels and indicator every attackable view shows, built on its own small world canvas: the level
/// badge, the health indicator (two radial fills over a dark disc, a dynamite marker for the blast
/// preview) and the countdown pill, hidden until thieves attack.
/// </summary>
public static class SafeViewParts
{
    public static readonly Color Health = Color.Hex("#4CD964");
    public static readonly Color HealthLost = Color.Hex("#FF4D4D");
    public static readonly Color Dial = Color.Hex("#2B1B33").WithAlpha(0.35f);
    public static readonly Color Pill = Color.Hex("#2B1B33").WithAlpha(0.75f);

    /// <summary>The health ring's size while thieves attack (its resting size is <see cref="SafeViewDefault.SmallIndicator"/>).</summary>
    public const float BigIndicator = 56f;

    /// <summary>
    /// Builds the parts at <paramref name="position"/> (world units from the object) and wires them to the view. On a
    /// plain safe they keep inside its tile, badge and ring on its upper corners and the countdown on its lower half, so
    /// that a thief on the tile above or below is not covered.
    /// </summary>
    public static SceneObject Build(SafeViewDefault view, ContentStore content, Vector2 position)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(view.SceneObject, "Canvas", new Vector2(160f, 140f), MapLayers.SafeBadgeOrder);
        canvas.Transform.LocalPosition = new Vector3(position, 0f);

        var badge = WorldUI.Image(canvas, "Level", sprites.Get("ui/badge_level"), new Vector2(-28f, 0f), new Vector2(42f, 42f));
        view.m_LevelText = WorldUI.Label(badge, "Text", font, 26f, Color.White, Vector2.Zero, new Vector2(54f, 36f));

        view.m_DefPosition = new Vector2(22f, 0f);
        view.m_DntOffset = new Vector2(22f, 24f);
        view.m_SizeBigIndicator = BigIndicator;
        view.m_Indicator = WorldUI.Rect(canvas, "Indicator", view.m_DefPosition, new Vector2(SafeViewDefault.SmallIndicator));
        var dial = sprites.Get("ui/badge_dot");
        WorldUI.Fill(view.m_Indicator, "Dial", dial, Dial);
        view.m_TimerImageRed = Radial(WorldUI.Fill(view.m_Indicator, "Lost", dial, HealthLost));
        view.m_TimerImageRed.SceneObject.SetActive(false);
        view.m_TimerImage = Radial(WorldUI.Fill(view.m_Indicator, "Health", dial, Health));
        view.m_Dnt = WorldUI.Image(view.m_Indicator, "Dynamite", sprites.Get("dynamite/l1"), new Vector2(0f, 44f), new Vector2(40f, 40f)).RectTransform;
        view.m_Dnt.SceneObject.SetActive(false);

        var back = WorldUI.Image(canvas, "Timer", sprites.Get("ui/pill"), new Vector2(0f, -46f), new Vector2(98f, 34f), Pill);
        view.m_TimerBack = back.SceneObject;
        view.m_TimeText = WorldUI.Label(back, "Text", font, 24f, Color.White, Vector2.Zero, new Vector2(92f, 32f));
        // A countdown in hours ("23h 59m") is the widest: it shrinks to fit the pill rather than leave it.
        view.m_TimeText.BestFit = true;
        view.m_TimeText.MaxSize = 24f;
        view.m_TimeText.MinSize = 16f;
        back.SceneObject.SetActive(false);
        return canvas.SceneObject;
    }

    private static Engine.UI.Image Radial(Engine.UI.Image image)
    {
        image.Type = Engine.UI.ImageType.Filled;
        image.FillMethod = Engine.UI.FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillAmount = 0f;
        return image;
    }
}
