using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A text in its rectangle: font size in canvas units, alignment, word wrap, best fit (the largest
/// size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits) and, with
/// <see cref="RichText"/>, colour and bold tags, line breaks and inline sprites from
/// <see cref="SpriteSheet"/>. Outline and shadow effects on its object draw behind it.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout m_layout = new();
    private readonly TextBuffer m_text = new();
    private (int Text, Vector2 Size, float Min, float Max, bool Wrap, bool Rich, Font? Font) m_fitKey;
    private float m_fitted;

    /// <summary>This frame's drawing, worked out once for the text and its effect copies: none without a font or text.</summary>
    private bool m_drawing;
    private float m_pixelsPerUnit;

    /// <summary>The text shown; reading it after <see cref="SetText"/> makes its string once.</summary>
    public string Text
    {
        get => m_text.ToString();
        set => m_text.Set(value);
    }

    /// <summary>The characters shown, read without making a string.</summary>
    public ReadOnlySpan<char> TextSpan => m_text.Span;

    /// <summary>The font; nothing is drawn without one.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 28f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public bool Wrap { get; set; } = true;

    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 20f;

    public float MaxSize { get; set; } = 52f;

    public float LineSpacing
    {
        get => m_layout.LineSpacing;
        set => m_layout.LineSpacing = value;
    }

    public bool RichText { get; set; }

    /// <summary>Finds the sprite of a rich text's <c>&lt;sprite name="…"&gt;</c> tag.</summary>
    public Func<string, Sprite?>? SpriteSheet { get; set; }

    /// <summary>The size drawn last (the fitted one under best fit).</summary>
    public float DrawnSize { get; private set; }

    /// <summary>The lines drawn last.</summary>
    public int LineCount => m_layout.Lines.Count;

    /// <summary>The widest line and the height of the lines drawn last, in canvas units: what the text needs of its rectangle.</summary>
    public Vector2 LaidOutSize => new(m_layout.Widest, m_layout.Height);

    /// <summary>Shows a copy of <paramref name="text"/>: a counter that writes its number into a buffer makes no string.</summary>
    public void SetText(ReadOnlySpan<char> text) => m_text.Set(text);

    protected override void BeforeDraw(UIDraw draw, RectF rect)
    {
        m_drawing = Font is not null && m_text.Length > 0;
        if (!m_drawing) return;
        var renderer = draw.Renderer;
        var size = BestFit ? Fit(renderer, Font!, rect.Size) : FontSize;
        m_layout.Update(renderer, Font!, m_text, size, Wrap ? rect.Width : float.PositiveInfinity, RichText, SpriteSheet);
        DrawnSize = size;
        m_pixelsPerUnit = draw.PixelsPerUnit;
    }

    protected override void OnDraw(UIDraw draw, RectF rect, Color color, Vector2 offset, bool isEffect)
    {
        if (!m_drawing) return;
        var font = Font!;
        var renderer = draw.Renderer;
        var size = DrawnSize;
        var ppu = m_pixelsPerUnit;
        var lines = m_layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var corner = LineCorner(rect, i, offset);
            for (var r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                var runColor = isEffect || run.Color is not { } own ? color : own.WithAlpha(own.A * color.A);
                if (run.Sprite is { } sprite)
                {
                    var tint = isEffect ? runColor : Color.White.WithAlpha(color.A);
                    draw.Quad(sprite.Texture, new RectF(corner.X + run.X, corner.Y - size, run.Width, size), sprite.Rect, tint);
                    continue;
                }
                if (run.Text.Length == 0) continue;
                var screen = draw.ToScreen(corner + new Vector2(run.X, 0f));
                var faded = Faded(runColor, draw);
                renderer.DrawText(font, run.Text.Span, screen, size * ppu, 0f, faded);
                if (run.Bold) renderer.DrawText(font, run.Text.Span, screen + new Vector2(size * TextLayout.BoldShift * ppu, 0f), size * ppu, 0f, faded);
            }
        }
    }

    /// <summary>
    /// A text of one plain run is drawn with its copies in one call, which a renderer may serve from a kept picture.
    /// Several runs keep to their own draws: every run's copies lie under every run's text.
    /// </summary>
    protected override bool DrawOnce(UIDraw draw, RectF rect, ReadOnlySpan<EffectCopy> copies)
    {
        if (!m_drawing || m_layout.Lines.Count != 1) return false;
        var line = m_layout.Lines[0];
        if (line.Runs.Count != 1 || line.Runs[0] is not { Sprite: null, Bold: false } run || run.Text.Length == 0) return false;
        var screenCopies = draw.TextCopies.AsSpan(0, copies.Length);
        for (var i = 0; i < copies.Length; i++)
            screenCopies[i] = new TextCopy(RunCorner(rect, run, copies[i].Offset, draw), Faded(copies[i].Color, draw));
        var own = run.Color is { } runColor ? runColor.WithAlpha(runColor.A * Color.A) : Color;
        draw.Renderer.DrawTextWithCopies(Font!, run.Text.Span, RunCorner(rect, run, Vector2.Zero, draw), DrawnSize * m_pixelsPerUnit,
            Faded(own, draw), screenCopies);
        return true;
    }

    /// <summary>The top-left of line <paramref name="index"/> where the alignment places it in the rectangle, moved by <paramref name="offset"/>.</summary>
    private Vector2 LineCorner(RectF rect, int index, Vector2 offset)
    {
        var vertical = (int)Alignment / 3 * 0.5f;
        var horizontal = (int)Alignment % 3 * 0.5f;
        var top = rect.YMax - (rect.Height - m_layout.Height) * vertical + offset.Y;
        var left = rect.X + (rect.Width - m_layout.Lines[index].Width) * horizontal + offset.X;
        return new Vector2(left, top - index * m_layout.LineHeight);
    }

    /// <summary>The screen top-left of the first line's run <paramref name="run"/>, moved by <paramref name="offset"/>.</summary>
    private Vector2 RunCorner(RectF rect, TextRun run, Vector2 offset, UIDraw draw) =>
        draw.ToScreen(LineCorner(rect, 0, offset) + new Vector2(run.X, 0f));

    private static Color Faded(Color color, UIDraw draw) => color.WithAlpha(color.A * draw.Alpha);

    /// <summary>The largest whole size from the minimum to the maximum at which the text fits its rectangle.</summary>
    private float Fit(IRenderer renderer, Font font, Vector2 box)
    {
        var key = (m_text.Version, box, MinSize, MaxSize, Wrap, RichText, font);
        if (key == m_fitKey) return m_fitted;
        var low = (int)MathF.Ceiling(MinSize);
        var high = (int)MathF.Floor(MaxSize);
        var best = low;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            m_layout.Update(renderer, font, m_text, middle, Wrap ? box.X : float.PositiveInfinity, RichText, SpriteSheet);
            if (m_layout.Height <= box.Y && m_layout.Widest <= box.X)
            {
                best = middle;
                low = middle + 1;
            }
            else high = middle - 1;
        }
        m_fitKey = key;
        m_fitted = best;
        return best;
    }
}
