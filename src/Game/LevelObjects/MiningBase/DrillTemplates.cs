using System.Numerics;
using Board.Map;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.UI;
using UI.Windows;

namespace LevelObjects.MiningBase;

/// <summary>
/// The drill's timer panel on the base's own platform, where nothing else stands: the free thief box it counts
/// down to (with the level of the thief inside on a badge), and a bar with the time left.
/// </summary>
public static class DrillTemplates
{
    public static readonly Color Bar = Color.Hex("#4CD964");

    public static void Panel(DrillView drill, ContentStore content, Vector2 position)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(drill.SceneObject, "Drill Panel", new Vector2(330f, 60f), MapLayers.OverlayOrder);
        canvas.Transform.LocalPosition = new Vector3(position, 0f);
        drill.m_UI = canvas.SceneObject;

        var frame = WorldUI.Image(canvas, "Bar", sprites.Get("ui/bar_frame"), new Vector2(30f, 0f), new Vector2(240f, 40f));
        var fill = WorldUI.Image(frame, "Fill", sprites.Get("ui/bar_fill_white"), Vector2.Zero, new Vector2(230f, 32f), Bar);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        drill.m_ProgressBar = fill;
        drill.m_TextTime = WorldUI.Label(frame, "Time", font, 26f, Color.White, new Vector2(10f, 0f), new Vector2(210f, 36f));

        var box = WorldUI.Image(canvas, "Free Box", sprites.Get(SpriteNames.BoxClosed("thief")), new Vector2(-124f, 8f), new Vector2(76f, 76f));
        var badge = WorldUI.Image(box, "Level", sprites.Get("ui/badge_level"), new Vector2(26f, -22f), new Vector2(36f, 36f));
        drill.m_TextLevel = WorldUI.Label(badge, "Text", font, 22f, Color.White, Vector2.Zero, new Vector2(40f, 30f));
        canvas.SceneObject.SetActive(false);
    }
}
