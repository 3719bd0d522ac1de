using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>
/// Keeps the draw calls of the last frame for tests to inspect. Text measures as monospace, or by the
/// <see cref="FontMetrics"/> a font carries; the texts of a
/// frame are copied into one buffer that grows to the longest frame, so recording allocates nothing once settled.
/// </summary>
public sealed class RecordingRenderer(int width, int height) : IRenderer
{
    private readonly List<DrawCall> m_frame = [];
    private readonly Stack<RectF> m_clips = new();
    private readonly DrawCounter m_counter = new();
    private char[] m_texts = new char[1024];
    private int m_textsUsed;
    private int m_backdropStart = -1;
    private MeasuredText m_lastText;

    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;
    public Color LastClear { get; private set; }
    public IReadOnlyList<DrawCall> Calls => m_frame;
    public int FramesRendered { get; private set; }

    /// <summary>How many of the last frame's calls came between its <see cref="BeginBackdrop"/> and <see cref="EndBackdrop"/>.</summary>
    public int BackdropCalls { get; private set; }

    /// <summary>How many times a text was measured since the last frame began: what laying out texts asked of the renderer.</summary>
    public int Measures { get; private set; }

    /// <summary>The last whole frame's draw calls, texture binds and batch flushes, as a quad batcher would send them.</summary>
    public DrawStatistics Statistics => m_counter.Last;

    public long PixelsCovered => m_counter.Pixels;

    /// <summary>Width of one character per pixel of font size, for <see cref="MeasureText"/>.</summary>
    public const float CharacterWidth = 0.5f;

    public void BeginFrame(Color clear)
    {
        m_frame.Clear();
        m_clips.Clear();
        m_textsUsed = 0;
        m_lastText = default;
        Measures = 0;
        LastClear = clear;
        BackdropCalls = 0;
        m_backdropStart = -1;
        m_counter.BeginFrame(ScreenWidth, ScreenHeight);
    }

    public void BeginBackdrop() => m_backdropStart = m_frame.Count;

    public void EndBackdrop()
    {
        if (m_backdropStart >= 0) BackdropCalls = m_frame.Count - m_backdropStart;
        m_backdropStart = -1;
    }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        m_counter.Ask();
        m_counter.Draw(texture, ScreenBox.OfTexture(destination, origin, rotationDegrees));
        m_frame.Add(new DrawCall(DrawKind.Texture,
            new RectF(destination.X - origin.X, destination.Y - origin.Y, destination.Width, destination.Height), tint,
            Texture: texture.Name, Rotation: rotationDegrees, Origin: origin, Source: source));
    }

    public void DrawRectangle(RectF rectangle, Color color)
    {
        m_counter.Ask();
        m_counter.Draw(DrawCounter.Plain, rectangle);
        m_frame.Add(new DrawCall(DrawKind.Rectangle, rectangle, color));
    }

    public void DrawQuad(Texture? texture, in QuadVertex topLeft, in QuadVertex topRight, in QuadVertex bottomRight, in QuadVertex bottomLeft)
    {
        var box = ScreenBox.OfQuad(topLeft, topRight, bottomRight, bottomLeft);
        m_counter.Ask();
        m_counter.Draw(texture ?? DrawCounter.Plain, box);
        m_frame.Add(new DrawCall(DrawKind.Quad, box, topLeft.Color, Texture: texture?.Name,
            Source: RectF.FromMinMax(topLeft.TexturePoint, bottomRight.TexturePoint), EndColor: bottomRight.Color));
    }

    public void DrawRectangleLines(RectF rectangle, float thickness, Color color)
    {
        m_counter.Ask();
        m_counter.Draw(DrawCounter.Plain, rectangle, quads: 4);
        m_frame.Add(new DrawCall(DrawKind.RectangleLines, rectangle, color));
    }

    public void DrawText(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
        m_counter.Ask();
        // An outline's copies and the text over them come one after another: the last text's size is taken again.
        var last = m_lastText;
        if (!ReferenceEquals(font, last.Font) || size != last.Size || spacing != last.Spacing || !text.SequenceEqual(last.Characters.Span))
            last = new MeasuredText(font, size, spacing, Keep(text), Measure(font, text, size, spacing));
        m_lastText = last;
        m_counter.Text(font, text, new RectF(position.X, position.Y, last.Measured.X, last.Measured.Y));
        m_frame.Add(new DrawCall(DrawKind.Text, new RectF(position.X, position.Y, last.Measured.X, last.Measured.Y), color,
            Characters: last.Characters));
    }

    public Vector2 MeasureText(Font font, ReadOnlySpan<char> text, float size, float spacing)
    {
        Measures++;
        return Measure(font, text, size, spacing);
    }

    private static Vector2 Measure(Font font, ReadOnlySpan<char> text, float size, float spacing) =>
        font.Native is FontMetrics metrics ? metrics.Measure(text, size, spacing) : new(text.Length * (size * CharacterWidth + spacing), size);

    public void PushClip(RectF rectangle)
    {
        var clip = m_clips.Count > 0 ? m_clips.Peek().Intersect(rectangle) : rectangle;
        m_clips.Push(clip);
        m_counter.Clip(clip);
        m_frame.Add(new DrawCall(DrawKind.PushClip, clip, Color.Clear));
    }

    public void PopClip()
    {
        if (m_clips.Count > 0) m_clips.Pop();
        m_counter.Clip(m_clips.Count > 0 ? m_clips.Peek() : null);
        m_frame.Add(new DrawCall(DrawKind.PopClip, default, Color.Clear));
    }

    public void EndFrame()
    {
        m_counter.EndFrame();
        FramesRendered++;
    }

    /// <summary>A copy of <paramref name="text"/> in this frame's buffer; a full buffer is replaced, so earlier calls keep theirs.</summary>
    private ReadOnlyMemory<char> Keep(ReadOnlySpan<char> text)
    {
        if (m_textsUsed + text.Length > m_texts.Length)
        {
            m_texts = new char[Math.Max(m_texts.Length * 2, text.Length)];
            m_textsUsed = 0;
        }
        var kept = m_texts.AsMemory(m_textsUsed, text.Length);
        text.CopyTo(kept.Span);
        m_textsUsed += text.Length;
        return kept;
    }

    private readonly record struct MeasuredText(Font? Font, float Size, float Spacing, ReadOnlyMemory<char> Characters, Vector2 Measured);

    public IEnumerable<DrawCall> Texts => m_frame.Where(c => c.Kind == DrawKind.Text);

    public bool DrewText(string fragment) => m_frame.Any(c => c.Kind == DrawKind.Text && c.Characters.Span.Contains(fragment, StringComparison.Ordinal));
}
