namespace Engine.Rendering;

/// <summary>
/// Counts a frame's draws the way a quad batcher sends them: quads of one texture join the batch's current draw, a
/// new texture starts a draw of its own, and the batch is sent when a clip changes, when it holds
/// <see cref="DrawsPerBatch"/> draws or <see cref="QuadsPerBatch"/> quads, and at the frame's end.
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
    private int m_texts;
    private int m_binds;
    private int m_flushes;
    private int m_batchDraws;
    private int m_batchQuads;

    /// <summary>The last whole frame's figures.</summary>
    public DrawStatistics Last { get; private set; }

    public void BeginFrame()
    {
        m_texture = null;
        m_calls = m_texts = m_binds = m_flushes = m_batchDraws = m_batchQuads = 0;
    }

    /// <summary>A draw call of <paramref name="quads"/> quads from <paramref name="texture"/> (a backend's texture or glyph page).</summary>
    public void Draw(object texture, int quads = 1)
    {
        m_calls++;
        Quads(texture, quads);
    }

    /// <summary>A text from the font's glyph page: a quad for each character but the blanks.</summary>
    public void Text(object page, ReadOnlySpan<char> text)
    {
        m_calls++;
        m_texts++;
        var glyphs = text.Length - text.Count(' ') - text.Count('\t');
        if (glyphs > 0) Quads(page, glyphs);
    }

    /// <summary>A clip set or lifted: what the batch holds is sent first.</summary>
    public void Clip() => Flush();

    public void EndFrame()
    {
        Flush();
        Last = new DrawStatistics(m_calls, m_texts, m_binds, m_flushes);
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
