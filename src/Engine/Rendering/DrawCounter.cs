using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Counts a frame's draws the way a quad batcher sends them: quads of one texture join the batch's current draw, a
/// new texture starts a draw of its own, and the batch is sent when a clip changes, when it holds
/// <see cref="DrawsPerBatch"/> draws or <see cref="QuadsPerBatch"/> quads, and at the frame's end. It also sums the
/// pixels the draws cover (each draw's screen box within the clip and the screen), what a software rasteriser pays for.
/// The draws the frame asks for (<see cref="Ask"/>) are counted apart from those sent: a draw that colours nothing is
/// asked but not sent, a draw served from a kept picture is asked and the picture's copy sent in its place.
/// </summary>
public sealed class DrawCounter
{
    /// <summary>The batch's limits, those of raylib's default batch.</summary>
    public const int DrawsPerBatch = 256;
    public const int QuadsPerBatch = 8192;

    /// <summary>The page of plain fills (rectangles, lines, quads without a texture): one white texel.</summary>
    public static readonly object Plain = new();

    private object? m_texture;
    private int m_calls;
    private int m_sent;
    private int m_texts;
    private int m_binds;
    private int m_flushes;
    private int m_batchDraws;
    private int m_batchQuads;
    private RectF m_screen;
    private RectF m_area;

    /// <summary>The last whole frame's figures.</summary>
    public DrawStatistics Last { get; private set; }

    /// <summary>The pixels covered so far this frame.</summary>
    public long Pixels { get; private set; }

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        m_texture = null;
        m_calls = m_sent = m_texts = m_binds = m_flushes = m_batchDraws = m_batchQuads = 0;
        Pixels = 0;
        m_screen = m_area = new RectF(0f, 0f, screenWidth, screenHeight);
    }

    /// <summary>Whether a draw over the screen box <paramref name="box"/> would colour any pixel inside the clip and the screen.</summary>
    public bool Reaches(RectF box) => Covered(box) > 0f;

    /// <summary>A draw call the frame asks for, sent or not.</summary>
    public void Ask() => m_calls++;

    /// <summary>A draw sent of <paramref name="quads"/> quads from <paramref name="texture"/> (a backend's texture or glyph page) over <paramref name="box"/>.</summary>
    public void Draw(object texture, RectF box, int quads = 1)
    {
        m_sent++;
        Pixels += (long)Covered(box);
        Quads(texture, quads);
    }

    /// <summary>A text sent from the font's glyph page over <paramref name="box"/>: a quad for each character but the blanks.</summary>
    public void Text(object page, ReadOnlySpan<char> text, RectF box)
    {
        m_sent++;
        m_texts++;
        Pixels += (long)Covered(box);
        var glyphs = text.Length - text.Count(' ') - text.Count('\t');
        if (glyphs > 0) Quads(page, glyphs);
    }

    /// <summary>A clip set (<paramref name="clip"/>) or lifted (null): what the batch holds is sent first.</summary>
    public void Clip(RectF? clip)
    {
        Flush();
        m_area = clip is { } area ? area.Intersect(m_screen) : m_screen;
    }

    public void EndFrame()
    {
        Flush();
        Last = new DrawStatistics(m_calls, m_texts, m_binds, m_flushes, Pixels, m_sent);
    }

    private float Covered(RectF box)
    {
        var inside = box.Intersect(m_area);
        return inside.Width * inside.Height;
    }

    private void Quads(object texture, int quads)
    {
        if (m_batchQuads + quads > QuadsPerBatch) Flush();
        if (m_batchDraws == 0 || !ReferenceEquals(texture, m_texture))
        {
            if (m_batchDraws == DrawsPerBatch) Flush();
            m_texture = texture;
            m_binds++;
            m_batchDraws++;
        }
        m_batchQuads += quads;
    }

    private void Flush()
    {
        if (m_batchDraws == 0) return;
        m_flushes++;
        m_batchDraws = 0;
        m_batchQuads = 0;
    }
}
