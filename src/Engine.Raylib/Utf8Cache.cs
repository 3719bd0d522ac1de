using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Null-terminated UTF-8 copies of the strings drawn, so a label drawn every frame is encoded once.
/// Counters make new strings all the time; the cache starts over when it grows past a bound.
/// </summary>
internal sealed class Utf8Cache
{
    private const int MaximumEntries = 4096;
    private readonly Dictionary<string, byte[]> m_bytes = new(StringComparer.Ordinal);

    public byte[] Get(string text)
    {
        if (m_bytes.TryGetValue(text, out var bytes)) return bytes;
        if (m_bytes.Count >= MaximumEntries) m_bytes.Clear();
        bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        m_bytes[text] = bytes;
        return bytes;
    }
}
