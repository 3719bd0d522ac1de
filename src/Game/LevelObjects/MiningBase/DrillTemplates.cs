using System.Numerics;
using Board.Map;
using Engine.Content;
using Engine.Mathematics;
using Engine.UI;
using UI.Windows;

namespace LevelObjects.MiningBase;

/// <summary>The drill's timer panel beside the rig: the level badge of the next free thief, a bar and the time left.</summary>
public static class DrillTemplates
{
    public static readonly Color Bar = Color.Hex("#4CD964");

    public static void Panel(DrillView drill, ContentStore content, Vector2 position)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(drill.SceneObject, "Drill Panel", new Vector2(220f, 70f), 3);
        canvas.Transform.LocalPosition = new Vector3(position, 0f);
        drill.m_UI = canvas.SceneObject;

        var frame = WorldUI.Image(canvas, "Bar", sprites.Get("ui/bar_frame"), new Vector2(20f, -12f), new Vector2(170f, 34f));
        var fill = WorldUI.Image(frame, "Fill", sprites.Get("ui/bar_fill_white"), Vector2.Zero, new Vector2(160f, 26f), Bar);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        drill.m_ProgressBar = fill;
        drill.m_TextTime = WorldUI.Label(frame, "Time", font, 22f, Color.White, Vector2.Zero, new Vector2(160f, 30f));

        var badge = WorldUI.Image(canvas, "Level", sprites.Get("ui/badge_level"), new Vector2(-82f, -12f), new Vector2(48f, 48f));
        drill.m_TextLevel = WorldUI.Label(badge, "Text", font, 26f, Color.White, Vector2.Zero, new Vector2(56f, 40f));
        canvas.SceneObject.SetActive(false);
    }
}
