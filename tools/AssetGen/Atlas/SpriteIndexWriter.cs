/*
 * Builds the JSON text by hand, so that its layout and order stay fixed. Write lists the atlases
 * in the order given, then flattens all placements into one name-sorted list, passing numbers
 * through Number and Invariant.
 */
using System.Globalization;
using System.Text;

namespace AssetGen.Atlas;

/// <summary>Writes sprites.json: the atlases and every sprite sorted by name, one sprite a line
/// so that a changed sprite shows as a changed line.</summary>
internal static class SpriteIndexWriter
{
    public static string Write(IReadOnlyList<AtlasLayout> layouts)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"atlases\": [\n");
        for (var i = 0; i < layouts.Count; i++)
        {
            var atlas = layouts[i];
            text.Append(Invariant($"    {{ \"file\": \"{atlas.File}\", \"width\": {atlas.Width}, \"height\": {atlas.Height} }}"));
            text.Append(i < layouts.Count - 1 ? ",\n" : "\n");
        }
        text.Append("  ],\n  \"sprites\": [\n");
        // Ordinal comparison keeps the order the same under any machine culture.
        var sprites = layouts
            .SelectMany(l => l.Placements.Select(p => (Atlas: l.File, Placement: p)))
            .OrderBy(e => e.Placement.Sprite.Name, StringComparer.Ordinal)
            .ToList();
        for (var i = 0; i < sprites.Count; i++)
        {
            var (atlas, placement) = sprites[i];
            var s = placement.Sprite;
            text.Append(Invariant(
                $"    {{ \"name\": \"{s.Name}\", \"atlas\": \"{atlas}\", \"x\": {placement.X}, \"y\": {placement.Y}, \"w\": {s.StoredWidth}, \"h\": {s.StoredHeight}, \"pivotX\": {Number(s.PivotX)}, \"pivotY\": {Number(s.PivotY)}, \"ppu\": {Number(s.StoredPpu)}"));
            // The border is optional, so the sprite's closing brace is left to the append after
            // this block. Its edges are multiplied by Scale to match the stored size.
            if (!s.Border.IsEmpty)
            {
                var b = s.Border;
                text.Append(Invariant($", \"border\": [{Number(b.Left * s.Scale)}, {Number(b.Top * s.Scale)}, {Number(b.Right * s.Scale)}, {Number(b.Bottom * s.Scale)}]"));
            }
            text.Append(i < sprites.Count - 1 ? " },\n" : " }\n");
        }
        text.Append("  ]\n}\n");
        return text.ToString();
    }

    /// <summary>
    /// Keeps at most four decimals and drops trailing zeros: 0.5 stays 0.5, and 0.33333 becomes
    /// 0.3333.
    /// </summary>
    private static string Number(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>
    /// Taking a FormattableString delays formatting until the invariant culture is applied; a
    /// string parameter would receive text already formatted in the current culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
