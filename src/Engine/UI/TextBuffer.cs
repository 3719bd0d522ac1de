namespace Engine.UI;

/// <summary>
/// The characters a text component shows, in storage it owns: a text given as characters is copied in, so a
/// counter can show a new number every frame without a new string. <see cref="Version"/> moves on every change.
/// </summary>
internal sealed class TextBuffer
{
    /// <summary>Room taken at least: a counter's longest number and suffix fit from its first text on.</summary>
    private const int MinimumRoom = 16;

    private char[] m_chars = [];
    private int m_length;

    /// <summary>The text as a string: the one given, or one made once from the characters when first asked for.</summary>
    private string? m_string = "";

    public int Version { get; private set; }

    public int Length => m_length;

    public ReadOnlySpan<char> Span => m_chars.AsSpan(0, m_length);

    /// <summary>The characters, for layouts that keep runs of them; valid until the next change.</summary>
    public ReadOnlyMemory<char> Memory => m_chars.AsMemory(0, m_length);

    public override string ToString() => m_string ??= new string(Span);

    public void Set(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (ReferenceEquals(text, m_string)) return;
        Copy(text);
        m_string = text;
    }

    public void Set(ReadOnlySpan<char> text)
    {
        if (Copy(text)) m_string = null;
    }

    /// <summary>Takes <paramref name="text"/> when it differs from what is held; false when it reads the same.</summary>
    private bool Copy(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Span)) return false;
        if (text.Length > m_chars.Length) m_chars = new char[Math.Max(text.Length, Math.Max(MinimumRoom, m_chars.Length * 2))];
        text.CopyTo(m_chars);
        m_length = text.Length;
        Version++;
        return true;
    }
}
