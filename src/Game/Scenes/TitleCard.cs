/*
 * Paints the game's name from nine overlaid text draws, sized from the current screen width on
 * each draw with the font that Awake loads.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Scenes;

/// <summary>The game's name centred on screen, with a dark outline.</summary>
public sealed class TitleCard : Drawable
{
    public const string Text = "Pilferon";
    public const string FontPath = "Fonts/Comfortaa-Bold.ttf";
    private static readonly Color s_outline = Color.Hex("#2B1B33");
    private static readonly Color s_fill = Color.Hex("#FFC83D");
    private Font? m_font;

    public override DrawSpace Space => DrawSpace.Screen;

    protected override void Awake() => m_font = Host.Content.LoadFont(FontPath, 96);

    protected override void Draw(RenderContext context)
    {
        var renderer = context.Renderer;
        var size = renderer.ScreenWidth / 6f;
        // Takes the same size and 2f as the draws below; if they differ, the text drifts off
        // centre.
        var measured = renderer.MeasureText(m_font!, Text, size, 2f);
        var position = new Vector2((renderer.ScreenWidth - measured.X) / 2f, (renderer.ScreenHeight - measured.Y) / 2f);
        // A width of 1080 gives size 180 and offset 7.5; below width 288 the floor of 2 applies.
        var outline = MathF.Max(2f, size / 24f);
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                if (dx != 0 || dy != 0)
                    renderer.DrawText(m_font!, Text, position + new Vector2(dx, dy) * outline, size, 2f, s_outline);
        // Must come last, to cover the middle of the eight outline copies.
        renderer.DrawText(m_font!, Text, position, size, 2f, s_fill);
    }
}
