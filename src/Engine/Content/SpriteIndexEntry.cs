/*
 * Turns one JSON object of the art index into a typed entry, or into a reason for refusing it that
 * the atlas loader can log. Read checks the required texts first, then the atlas path, the numbers
 * and the border, and stops at the first problem, so only one is reported per entry. Optional
 * fields fall back to defaults, while a field that is present but wrong refuses the whole entry.
 */
using System.Numerics;
using Engine.Json;
using Engine.Mathematics;

namespace Engine.Content;

/// <summary>One checked sprite entry of the art index: every field of the right type, the atlas inside the content folder.</summary>
public readonly record struct SpriteIndexEntry(string Name, string AtlasPath, RectF Rect, Vector2 Pivot, float PixelsPerUnit, Vector4 Border)
{
    /// <summary>The entry, or null with <paramref name="problem"/> saying what is wrong with it.</summary>
    public static SpriteIndexEntry? Read(JsonItem entry, ContentStore content, string folder, out string problem)
    {
        problem = "";
        if (!entry.IsObject) return Fail("it is not an object", out problem);
        if (entry["name"]?.Text is not { Length: > 0 } name)
            return Fail("its name is not a text", out problem);
        if (entry["atlas"]?.Text is not { Length: > 0 } file)
            return Fail("its atlas is not a file name", out problem);
        var atlas = folder.Length > 0 ? $"{folder}/{file}" : file;
        try
        {
            // Called only for its exception; the entry keeps the resource path, not the full one.
            content.FullPath(atlas);
        }
        catch (ArgumentException)
        {
            return Fail($"its atlas '{file}' leaves the content folder", out problem);
        }
        // Both pivots default to 0.5, the middle. The rest default to 0, so an entry without a
        // size passes with an empty rectangle.
        if (!TryNumber(entry, "x", 0, out var x) || !TryNumber(entry, "y", 0, out var y)
            || !TryNumber(entry, "w", 0, out var w) || !TryNumber(entry, "h", 0, out var h)
            || !TryNumber(entry, "pivotX", 0.5f, out var pivotX) || !TryNumber(entry, "pivotY", 0.5f, out var pivotY)
            || !TryNumber(entry, "ppu", 0, out var ppu))
            return Fail("a number field is not a finite number", out problem);
        if (x < 0 || y < 0 || w < 0 || h < 0 || ppu < 0) return Fail("its rectangle or pixels per unit is negative", out problem);
        if (!TryBorder(entry["border"], out var border)) return Fail("its border is not four numbers", out problem);
        // A missing or zero pixels per unit ends up as 0 here and is replaced by the sprite
        // default.
        return new SpriteIndexEntry(name, atlas, new RectF(x, y, w, h), new Vector2(pivotX, pivotY), ppu > 0 ? ppu : Rendering.Sprite.DefaultPixelsPerUnit, border);
    }

    private static SpriteIndexEntry? Fail(string reason, out string problem)
    {
        problem = reason;
        return null;
    }

    /// <summary>A missing field takes its default; anything but a finite number is refused.</summary>
    private static bool TryNumber(JsonItem entry, string key, float fallback, out float value)
    {
        value = fallback;
        var item = entry[key];
        if (item is null) return true;
        if (item.Number is not { } number) return false;
        value = (float)number;
        // Checked after the cast, because a finite double can be too large for a float: 1e39
        // becomes infinity and is refused.
        return float.IsFinite(value);
    }

    /// <summary>
    /// A missing border means zero on all sides. Otherwise exactly four finite, non-negative
    /// numbers are needed, kept in listed order as X, Y, Z and W; on failure the border stays zero.
    /// </summary>
    private static bool TryBorder(JsonItem? item, out Vector4 border)
    {
        border = Vector4.Zero;
        if (item is null) return true;
        if (item is not { IsArray: true, Items: { Count: 4 } sides }) return false;
        Span<float> values = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            if (sides[i].Number is not { } number) return false;
            values[i] = (float)number;
            if (!float.IsFinite(values[i]) || values[i] < 0) return false;
        }
        border = new Vector4(values[0], values[1], values[2], values[3]);
        return true;
    }
}
