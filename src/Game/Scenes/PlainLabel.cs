using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Scenes;

/// <summary>
/// One line of text at a screen position, sized as a share of the screen width. A stand-in for the
/// UI toolkit's text label until it lands; only this class draws text for the app core.
/// </summary>
public sealed class PlainLabel : Drawable
{
    public const string FontPath = "Fonts/Comfortaa-Bold.ttf";
    private Font? m_font;

    public string Text { get; set; } = "";

    /// <summary>Top-left corner as a share of the screen (0..1 on both axes).</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Text height as a share of the screen width.</summary>
    public float Size { get; set; } = 0.04f;

    public Color Color { get; set; } = Color.White;

    public override DrawSpace Space => DrawSpace.Screen;

    protected override void Awake() => m_font = Host.Content.LoadFont(FontPath, 64);

    protected override void Draw(RenderContext context)
    {
        if (Text.Length == 0) return;
        var renderer = context.Renderer;
        var size = renderer.ScreenWidth * Size;
        var position = new Vector2(renderer.ScreenWidth * Anchor.X, renderer.ScreenHeight * Anchor.Y);
        renderer.DrawText(m_font!, Text, position, size, 1f, Color);
    }
}
