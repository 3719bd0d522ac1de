using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A text drawn in the world among the sprites (sorted by its sorting layer and order), at its
/// transform's position with its size in world units, aligned around that point. It does not wrap.
/// </summary>
public sealed class WorldText : Drawable
{
    private readonly TextLayout m_layout = new();
    private readonly TextBuffer m_text = new();

    public string Text
    {
        get => m_text.ToString();
        set => m_text.Set(value);
    }

    public Font? Font { get; set; }

    /// <summary>Height of a line in world units at scale 1.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text block sits on the transform's position.</summary>
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool RichText { get; set; }

    protected override void Draw(RenderContext context)
    {
        if (Font is not { } font || m_text.Length == 0 || Color.A <= 0f) return;
        m_layout.Update(context.Renderer, font, m_text, FontSize, float.PositiveInfinity, RichText, null);
        var ppu = context.PixelsPerWorldUnit * MathF.Abs(Transform.LossyScale.Y);
        var origin = context.WorldToScreen(Transform.Position);
        var horizontal = (int)Anchor % 3 * 0.5f;
        var vertical = (int)Anchor / 3 * 0.5f;
        var top = origin.Y - m_layout.Height * vertical * ppu;
        var lines = m_layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var left = origin.X - line.Width * horizontal * ppu;
            for (var r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                if (run.Text.Length == 0) continue;
                var color = run.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                context.Renderer.DrawText(font, run.Text.Span, new Vector2(left + run.X * ppu, top + i * m_layout.LineHeight * ppu),
                    FontSize * ppu, 0f, color);
            }
        }
    }
}
