using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>What a renderer does with a text drawn with copies, as <see cref="TextRunCache{TPicture}"/> answers.</summary>
public enum TextRunAnswer
{
    /// <summary>Draw the copies and the text straight.</summary>
    DrawStraight,

    /// <summary>Draw them into a new picture, hand it to <see cref="TextRunCache{TPicture}.Keep"/> (or report it could not be made) and show it.</summary>
    Make,

    /// <summary>Show the kept picture.</summary>
    Show,
}

/// <summary>
/// Decides which texts drawn with copies (outlined or shadowed) keep a picture of themselves. A text drawn the same way
/// (characters, font, size, colours, copies and where it falls within a pixel) in two frames running is kept and then
/// shown from its picture while it stays the same; one that changes every frame, as a tween scales it, is never kept.
/// Pictures not drawn for <see cref="IdleFrames"/> frames are released, and the least recently drawn first whenever
/// more than <paramref name="maxPictures"/> or <paramref name="maxBytes"/> are kept. The pictures are the renderer's:
/// it makes them, and they go back through <paramref name="release"/>.
/// </summary>
public sealed class TextRunCache<TPicture>(int maxPictures, long maxBytes, Action<TPicture> release)
{
    public const int IdleFrames = 300;

    private readonly HashSet<TextRunKey> m_runs = [];
    private readonly Stack<TextRunKey> m_spare = new();
    private readonly List<TextRunKey> m_gone = [];
    private readonly TextRunKey m_probe = new();
    private TextRunKey? m_looked;
    private int m_frame;

    public int PictureCount { get; private set; }

    public long PictureBytes { get; private set; }

    public void BeginFrame() => m_frame++;

    /// <summary>What to do with this draw; <paramref name="picture"/> is the kept one when the answer is to show it.</summary>
    public TextRunAnswer Look(Font font, ReadOnlySpan<char> text, float size, Color color, Vector2 position, ReadOnlySpan<TextCopy> copies,
        out TPicture? picture)
    {
        picture = default;
        m_probe.Set(font, text, size, color, position, copies);
        if (!m_runs.TryGetValue(m_probe, out var run))
        {
            run = m_spare.Count > 0 ? m_spare.Pop() : new TextRunKey();
            run.CopyFrom(m_probe);
            run.LastFrame = m_frame;
            m_runs.Add(run);
            return TextRunAnswer.DrawStraight;
        }
        var last = run.LastFrame;
        run.LastFrame = m_frame;
        if (run.Picture is { } kept)
        {
            picture = kept.Picture;
            return TextRunAnswer.Show;
        }
        if (run.Failed || last != m_frame - 1) return TextRunAnswer.DrawStraight;
        m_looked = run;
        return TextRunAnswer.Make;
    }

    /// <summary>Keeps the picture made for the text last answered <see cref="TextRunAnswer.Make"/>, of <paramref name="bytes"/>.</summary>
    public void Keep(TPicture picture, long bytes)
    {
        if (m_looked is not { } run) throw new InvalidOperationException("No text is waiting for its picture.");
        m_looked = null;
        run.Picture = new Kept(picture, bytes);
        PictureCount++;
        PictureBytes += bytes;
        while (PictureCount > maxPictures || PictureBytes > maxBytes)
            if (!ReleaseOldest(run)) break;
    }

    /// <summary>The text last answered <see cref="TextRunAnswer.Make"/> got no picture: it is drawn straight from now on.</summary>
    public void Refuse()
    {
        if (m_looked is { } run) run.Failed = true;
        m_looked = null;
    }

    /// <summary>Forgets the texts not drawn this frame that have no picture, and releases pictures idle too long.</summary>
    public void EndFrame()
    {
        m_looked = null;
        foreach (var run in m_runs)
        {
            // A text waiting for its second frame has it now or never; a picture, or a refusal, stays a while.
            var allowed = run.Picture is null && !run.Failed ? 0 : IdleFrames;
            if (m_frame - run.LastFrame > allowed) m_gone.Add(run);
        }
        foreach (var run in m_gone) Forget(run);
        m_gone.Clear();
    }

    /// <summary>Releases every picture and forgets every text.</summary>
    public void Clear()
    {
        foreach (var run in m_runs)
            if (run.Picture is { } kept) release(kept.Picture);
        m_runs.Clear();
        m_looked = null;
        PictureCount = 0;
        PictureBytes = 0;
    }

    private bool ReleaseOldest(TextRunKey keep)
    {
        TextRunKey? oldest = null;
        foreach (var run in m_runs)
            if (run.Picture is not null && run != keep && (oldest is null || run.LastFrame < oldest.LastFrame)) oldest = run;
        if (oldest is null) return false;
        Forget(oldest);
        return true;
    }

    private void Forget(TextRunKey run)
    {
        m_runs.Remove(run);
        if (run.Picture is { } kept)
        {
            release(kept.Picture);
            PictureCount--;
            PictureBytes -= kept.Bytes;
        }
        run.Picture = null;
        run.Failed = false;
        m_spare.Push(run);
    }

    private readonly record struct Kept(TPicture Picture, long Bytes);

    /// <summary>A text drawn with copies as the cache tells one from another, with what the cache knows of it.</summary>
    private sealed class TextRunKey : IEquatable<TextRunKey>
    {
        private char[] m_text = new char[16];
        private int m_length;
        private TextCopy[] m_copies = new TextCopy[8];
        private int m_copyCount;
        private Font? m_font;
        private float m_size;
        private Color m_color;
        private Vector2 m_fraction;
        private int m_hash;

        public int LastFrame { get; set; }

        public Kept? Picture { get; set; }

        public bool Failed { get; set; }

        /// <summary>Takes a draw: the copies as offsets from the text, the place as its part of a pixel.</summary>
        public void Set(Font font, ReadOnlySpan<char> text, float size, Color color, Vector2 position, ReadOnlySpan<TextCopy> copies)
        {
            m_font = font;
            m_size = size;
            m_color = color;
            m_fraction = position - new Vector2(MathF.Floor(position.X), MathF.Floor(position.Y));
            if (m_text.Length < text.Length) m_text = new char[Math.Max(text.Length, m_text.Length * 2)];
            text.CopyTo(m_text);
            m_length = text.Length;
            if (m_copies.Length < copies.Length) m_copies = new TextCopy[Math.Max(copies.Length, m_copies.Length * 2)];
            for (var i = 0; i < copies.Length; i++) m_copies[i] = copies[i] with { Position = copies[i].Position - position };
            m_copyCount = copies.Length;
            var hash = new HashCode();
            hash.Add(font);
            hash.Add(size);
            hash.Add(color);
            hash.Add(m_fraction);
            foreach (var c in Text) hash.Add(c);
            foreach (var copy in Copies) hash.Add(copy);
            m_hash = hash.ToHashCode();
        }

        public void CopyFrom(TextRunKey other)
        {
            m_font = other.m_font;
            m_size = other.m_size;
            m_color = other.m_color;
            m_fraction = other.m_fraction;
            m_hash = other.m_hash;
            if (m_text.Length < other.m_length) m_text = new char[other.m_length];
            other.Text.CopyTo(m_text);
            m_length = other.m_length;
            if (m_copies.Length < other.m_copyCount) m_copies = new TextCopy[other.m_copyCount];
            other.Copies.CopyTo(m_copies);
            m_copyCount = other.m_copyCount;
        }

        private ReadOnlySpan<char> Text => m_text.AsSpan(0, m_length);

        private ReadOnlySpan<TextCopy> Copies => m_copies.AsSpan(0, m_copyCount);

        public bool Equals(TextRunKey? other) =>
            other is not null && m_hash == other.m_hash && ReferenceEquals(m_font, other.m_font) && m_size.Equals(other.m_size) &&
            m_color == other.m_color && m_fraction == other.m_fraction && Text.SequenceEqual(other.Text) && Copies.SequenceEqual(other.Copies);

        public override bool Equals(object? obj) => Equals(obj as TextRunKey);

        public override int GetHashCode() => m_hash;
    }
}
