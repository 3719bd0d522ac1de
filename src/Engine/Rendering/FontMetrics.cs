using System.Buffers.Binary;
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The advance widths of a TrueType font, read from its character map and horizontal metrics, so that text
/// measures without a window as the window's renderer measures it: each advance rounded down to whole pixels
/// at the raster size, scaled to the size asked, the font's height being its ascent minus its descent.
/// </summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, int> m_advances;
    private readonly int m_fallback;

    private FontMetrics(Dictionary<int, int> advances, int fallback, int rasterSize)
    {
        m_advances = advances;
        m_fallback = fallback;
        RasterSize = rasterSize;
    }

    /// <summary>The pixel height the advances are rounded at.</summary>
    public int RasterSize { get; }

    /// <summary>The metrics of the font in <paramref name="bytes"/> at <paramref name="rasterSize"/> pixels; none when it is no readable TrueType font.</summary>
    public static FontMetrics? Read(ReadOnlySpan<byte> bytes, int rasterSize)
    {
        try
        {
            return Parse(bytes, rasterSize);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Width and height of one line of <paramref name="text"/> at <paramref name="size"/>, with <paramref name="spacing"/> between characters.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, float spacing)
    {
        var pixels = 0;
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) codepoint = char.ConvertToUtf32(text[i], text[++i]);
            pixels += m_advances.TryGetValue(codepoint, out var advance) ? advance : m_fallback;
            count++;
        }
        var width = pixels * size / RasterSize + (count > 0 ? (count - 1) * spacing : 0f);
        return new Vector2(width, size);
    }

    private static FontMetrics? Parse(ReadOnlySpan<byte> font, int rasterSize)
    {
        if (font.Length < 12 || rasterSize <= 0) return null;
        int tables = U16(font, 4);
        int hhea = -1, hmtx = -1, cmap = -1;
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            var offset = (int)U32(font, record + 8);
            switch (System.Text.Encoding.ASCII.GetString(font.Slice(record, 4)))
            {
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (hhea < 0 || hmtx < 0 || cmap < 0) return null;
        var height = (short)U16(font, hhea + 4) - (short)U16(font, hhea + 6);
        int longMetrics = U16(font, hhea + 34);
        if (height <= 0 || longMetrics == 0) return null;
        var scale = (float)rasterSize / height;
        var advances = new Dictionary<int, int>();
        var map = CharacterMap(font, cmap);
        if (map < 0) return null;
        foreach (var (codepoint, glyph) in Glyphs(font, map)) advances[codepoint] = Advance(font, hmtx, longMetrics, glyph, scale);
        // A character the font lacks is drawn as its question mark.
        var fallback = advances.TryGetValue('?', out var question) ? question : Advance(font, hmtx, longMetrics, 0, scale);
        return new FontMetrics(advances, fallback, rasterSize);
    }

    /// <summary>A glyph's advance in whole pixels at the raster size; glyphs past the long metrics share the last advance.</summary>
    private static int Advance(ReadOnlySpan<byte> font, int hmtx, int longMetrics, int glyph, float scale) =>
        (int)(U16(font, hmtx + 4 * Math.Min(glyph, longMetrics - 1)) * scale);

    /// <summary>The offset of the Unicode map (format 4 or 12), or -1.</summary>
    private static int CharacterMap(ReadOnlySpan<byte> font, int cmap)
    {
        int count = U16(font, cmap + 2);
        var best = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            var table = cmap + (int)U32(font, record + 4);
            if (platform is not (0 or 3) || (platform == 3 && encoding is not (1 or 10))) continue;
            int format = U16(font, table);
            if (format == 12) return table;
            if (format == 4) best = table;
        }
        return best;
    }

    private static List<(int Codepoint, int Glyph)> Glyphs(ReadOnlySpan<byte> font, int table)
    {
        var glyphs = new List<(int, int)>();
        if (U16(font, table) == 12)
        {
            var groups = (int)U32(font, table + 12);
            for (var g = 0; g < groups; g++)
            {
                var group = table + 16 + g * 12;
                int first = (int)U32(font, group), last = (int)U32(font, group + 4), glyph = (int)U32(font, group + 8);
                for (var c = first; c <= last && c <= 0x10FFFF; c++) glyphs.Add((c, glyph + c - first));
            }
            return glyphs;
        }
        var segments = U16(font, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), start = U16(font, starts + s * 2);
            var delta = (short)U16(font, deltas + s * 2);
            var rangeAt = ranges + s * 2;
            int range = U16(font, rangeAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = range == 0 ? (c + delta) & 0xFFFF : U16(font, rangeAt + range + (c - start) * 2);
                if (range != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) glyphs.Add((c, glyph));
            }
        }
        return glyphs;
    }

    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.Slice(at, 4));
}
