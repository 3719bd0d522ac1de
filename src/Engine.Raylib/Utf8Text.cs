using System.Text;

namespace Engine.Raylib;

/// <summary>
/// The null-terminated UTF-8 form raylib reads, written into one buffer that grows to the longest text drawn:
/// a label's characters are encoded where they lie, so a counter that changes every frame makes nothing new.
/// </summary>
internal sealed class Utf8Text
{
    private byte[] m_bytes = new byte[256];

    /// <summary>The encoded text followed by a zero, valid until the next call.</summary>
    public byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > m_bytes.Length) m_bytes = new byte[Math.Max(needed, m_bytes.Length * 2)];
        var written = Encoding.UTF8.GetBytes(text, m_bytes);
        m_bytes[written] = 0;
        return m_bytes;
    }
}
