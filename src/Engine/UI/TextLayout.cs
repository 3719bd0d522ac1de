using System.Text;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Breaks a text into lines of styled runs at a font size, measured in the units of that size (a
/// font measures in proportion to its size, so the layout holds at any screen scale). With rich text
/// it reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, <c>&lt;b&gt;…&lt;/b&gt;</c>, <c>&lt;br&gt;</c> and
/// <c>&lt;sprite name="…"&gt;</c>; other tags stay as written. Laid out again only when an input changes.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Faux bold: a second copy this share of the size to the right.</summary>
    public const float BoldShift = 0.04f;

    private readonly List<TextLine> m_lines = [];
    private readonly List<Atom> m_atoms = [];
    private readonly StringBuilder m_builder = new();

    /// <summary>The one line of a plain text that fits, kept: a counter that changes every second lays out without allocating.</summary>
    private readonly TextLine m_plain = new();
    private TextBuffer? m_text;
    private int m_version;
    private float m_size;
    private float m_width;
    private bool m_rich;
    private Font? m_font;
    private Func<string, Sprite?>? m_sprites;
    private IRenderer? m_renderer;

    public IReadOnlyList<TextLine> Lines => m_lines;

    public float LineHeight => m_size * LineSpacing;

    public float LineSpacing { get; set; } = 1f;

    public float Height => m_lines.Count * LineHeight;

    public float Widest
    {
        get
        {
            var widest = 0f;
            for (var i = 0; i < m_lines.Count; i++) widest = MathF.Max(widest, m_lines[i].Width);
            return widest;
        }
    }

    /// <summary>Lays out <paramref name="text"/>; <paramref name="maxWidth"/> is infinite when lines do not wrap.</summary>
    public void Update(IRenderer renderer, Font font, TextBuffer text, float size, float maxWidth, bool rich, Func<string, Sprite?>? sprites)
    {
        if (ReferenceEquals(text, m_text) && text.Version == m_version && size == m_size && maxWidth == m_width && rich == m_rich
            && ReferenceEquals(font, m_font) && ReferenceEquals(sprites, m_sprites) && ReferenceEquals(renderer, m_renderer)) return;
        m_text = text;
        m_version = text.Version;
        m_size = size;
        m_width = maxWidth;
        m_rich = rich;
        m_font = font;
        m_sprites = sprites;
        m_renderer = renderer;
        m_atoms.Clear();
        if (!rich && LayOutPlain(renderer, font, text.Memory, size, maxWidth)) return;
        Parse(text.Span, rich, sprites);
        Break(renderer, font, size, maxWidth);
    }

    /// <summary>
    /// A text without tags, breaks or a trailing space that fits its width is one run of the text itself, the
    /// line the word-by-word layout would make of it. The run keeps the characters of the text's own storage.
    /// </summary>
    private bool LayOutPlain(IRenderer renderer, Font font, ReadOnlyMemory<char> text, float size, float maxWidth)
    {
        var chars = text.Span;
        if (chars.Length == 0 || chars.Contains('\n') || chars[^1] == ' ') return false;
        var width = renderer.MeasureText(font, chars, size, 0f).X;
        if (width > maxWidth) return false;
        m_plain.Runs.Clear();
        m_plain.Runs.Add(new TextRun(text, 0f, width, null, Bold: false, null));
        m_plain.Width = width;
        m_lines.Clear();
        m_lines.Add(m_plain);
        return true;
    }

    private void Parse(ReadOnlySpan<char> text, bool rich, Func<string, Sprite?>? sprites)
    {
        var colours = new Stack<Color>();
        var bold = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush(colours, bold);
                m_atoms.Add(Atom.Break);
                i++;
                continue;
            }
            if (rich && c == '<' && text[i..].IndexOf('>') is var close and > 0)
            {
                var end = i + close;
                var tag = text.Slice(i + 1, end - i - 1).ToString();
                if (ApplyTag(tag, colours, ref bold, sprites))
                {
                    i = end + 1;
                    continue;
                }
            }
            m_builder.Append(c);
            if (c == ' ') Flush(colours, bold);
            i++;
        }
        Flush(colours, bold);
    }

    private bool ApplyTag(string tag, Stack<Color> colours, ref int bold, Func<string, Sprite?>? sprites)
    {
        var name = tag.Trim();
        if (name.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && Color.TryParseHex(name[6..].Trim('"', '\''), out var colour))
        {
            Flush(colours, bold);
            colours.Push(colour);
            return true;
        }
        if (name.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            Flush(colours, bold);
            if (colours.Count > 0) colours.Pop();
            return true;
        }
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase) || name.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            Flush(colours, bold);
            bold = Math.Max(0, bold + (name[0] == '/' ? -1 : 1));
            return true;
        }
        if (name.Equals("br", StringComparison.OrdinalIgnoreCase) || name.Equals("br/", StringComparison.OrdinalIgnoreCase))
        {
            Flush(colours, bold);
            m_atoms.Add(Atom.Break);
            return true;
        }
        if (name.StartsWith("sprite", StringComparison.OrdinalIgnoreCase) && SpriteName(name) is { } spriteName)
        {
            Flush(colours, bold);
            if (sprites?.Invoke(spriteName) is { } sprite) m_atoms.Add(new Atom(null, null, Bold: false, sprite));
            return true;
        }
        return false;
    }

    /// <summary>The name of <c>sprite name="x"</c> or <c>sprite=x</c>.</summary>
    private static string? SpriteName(string tag)
    {
        var equals = tag.IndexOf('=', StringComparison.Ordinal);
        if (equals < 0) return null;
        var key = tag[..equals].Trim();
        if (!key.Equals("sprite", StringComparison.OrdinalIgnoreCase) && !key.Equals("sprite name", StringComparison.OrdinalIgnoreCase))
            return null;
        var value = tag[(equals + 1)..].Trim().Trim('"', '\'');
        return value.Length > 0 ? value : null;
    }

    private void Flush(Stack<Color> colours, int bold)
    {
        if (m_builder.Length == 0) return;
        m_atoms.Add(new Atom(m_builder.ToString(), colours.Count > 0 ? colours.Peek() : null, bold > 0, null));
        m_builder.Clear();
    }

    private void Break(IRenderer renderer, Font font, float size, float maxWidth)
    {
        m_lines.Clear();
        var line = new TextLine();
        m_lines.Add(line);
        for (var i = 0; i < m_atoms.Count; i++)
        {
            var atom = m_atoms[i];
            if (atom.IsBreak)
            {
                line = new TextLine();
                m_lines.Add(line);
                continue;
            }
            var width = atom.Sprite is { } sprite
                ? (sprite.Rect.Height > 0f ? sprite.Rect.Width / sprite.Rect.Height * size : size)
                : renderer.MeasureText(font, atom.Text, size, 0f).X + (atom.Bold ? size * BoldShift : 0f);
            // A word that would cross the edge starts the next line, unless it is the line's first.
            var trailing = atom.Text is { } t && t.EndsWith(' ') ? renderer.MeasureText(font, " ", size, 0f).X : 0f;
            if (line.Runs.Count > 0 && line.Width + width - trailing > maxWidth)
            {
                TrimEnd(line, renderer, font, size);
                line = new TextLine();
                m_lines.Add(line);
            }
            // Words of one style on one line become one run, drawn in one call.
            if (atom.Sprite is null && line.Runs.Count > 0 && line.Runs[^1] is { Sprite: null } previous
                && previous.Color == atom.Color && previous.Bold == atom.Bold)
                line.Runs[^1] = previous with { Text = string.Concat(previous.Text.Span, atom.Text).AsMemory(), Width = previous.Width + width };
            else line.Runs.Add(new TextRun((atom.Text ?? "").AsMemory(), line.Width, width, atom.Color, atom.Bold, atom.Sprite));
            line.Width += width;
        }
        TrimEnd(line, renderer, font, size);
    }

    /// <summary>A space at the end of a line takes no room when it is aligned.</summary>
    private static void TrimEnd(TextLine line, IRenderer renderer, Font font, float size)
    {
        if (line.Runs.Count == 0 || line.Runs[^1] is not { Sprite: null } last || !last.Text.Span.EndsWith(' ')) return;
        var trimmed = last.Text.TrimEnd(' ');
        var width = renderer.MeasureText(font, trimmed.Span, size, 0f).X + (last.Bold && trimmed.Length > 0 ? size * BoldShift : 0f);
        line.Width -= last.Width - width;
        line.Runs[^1] = last with { Text = trimmed, Width = width };
    }

    private readonly record struct Atom(string? Text, Color? Color, bool Bold, Sprite? Sprite)
    {
        public static readonly Atom Break = new(null, null, Bold: false, null);

        public bool IsBreak => Text is null && Sprite is null;
    }
}
