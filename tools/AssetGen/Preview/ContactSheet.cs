/*
 * Lays the sprites of all atlases out in a grid and returns the sheet as PNG bytes. Render calls
 * each sprite's own drawing code through Record instead of cutting pictures out of rendered
 * atlases, so it needs only the layouts. For each cell it paints the checker, then the sprite,
 * then the label.
 */
using AssetGen.Atlas;
using SkiaSharp;

namespace AssetGen.Preview;

/// <summary>One PNG with every sprite on a checker (so transparency shows) and its name under it,
/// in index order. Large sprites are shrunk to fit their cell.</summary>
internal static class ContactSheet
{
    private const int Thumb = 128;
    private const int CellWidth = 192;
    /// <summary>
    /// The 16 extra pixels hold a 2 pixel top margin and the label, which starts 134 pixels down
    /// the cell.
    /// </summary>
    private const int CellHeight = Thumb + 16;
    private const int Columns = 24;

    public static byte[] Render(IReadOnlyList<AtlasLayout> layouts)
    {
        // Ordinal order keeps the sheet the same whatever the machine's language settings.
        var entries = layouts.SelectMany(l => l.Placements)
            .OrderBy(p => p.Sprite.Name, StringComparer.Ordinal)
            .ToList();
        // Rounds up, so 25 sprites take two rows.
        var rows = (entries.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * CellWidth, rows * CellHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse("#3A3344"));
        using var light = new SKPaint { Color = SKColor.Parse("#8A8494") };
        using var dark = new SKPaint { Color = SKColor.Parse("#6E6878") };
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < entries.Count; i++)
        {
            var sprite = entries[i].Sprite;
            // The thumbnail is centred in the wider cell, with 32 pixels left on each side for
            // long names.
            var x = i % Columns * CellWidth + (CellWidth - Thumb) / 2;
            var y = i / Columns * CellHeight + 2;
            for (var cy = 0; cy < Thumb; cy += 16)
            {
                for (var cx = 0; cx < Thumb; cx += 16)
                {
                    canvas.DrawRect(x + cx, y + cy, 16, 16, (cx + cy) / 16 % 2 == 0 ? light : dark);
                }
            }
            // Sprites that fit keep their size. One of 896 by 320 is scaled by 1/7 to 128 by about
            // 46.
            var scale = MathF.Min(1f, (float)Thumb / Math.Max(sprite.Width, sprite.Height));
            var w = sprite.Width * scale;
            var h = sprite.Height * scale;
            using var picture = Record(sprite);
            canvas.Save();
            // Centres the scaled sprite in the thumbnail. The move comes before the scale so that
            // it counts in sheet pixels.
            canvas.Translate(x + (Thumb - w) / 2, y + (Thumb - h) / 2);
            canvas.Scale(scale);
            // The clip is in the sprite's own units, as the scale is already set; it stops drawing
            // beyond the sprite's bounds from spilling into nearby cells.
            canvas.ClipRect(SKRect.Create(sprite.Width, sprite.Height));
            canvas.DrawPicture(picture, sampling);
            canvas.Restore();
            var label = sprite.Name;
            PixelFont.Draw(canvas, label, i % Columns * CellWidth + (CellWidth - PixelFont.Measure(label)) / 2f, y + Thumb + 4, SKColors.White);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Records the drawing commands rather than pixels, so shrinking redraws the shapes at the
    /// smaller size. The caller disposes the picture.
    /// </summary>
    private static SKPicture Record(Sprites.SpriteSpec sprite)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sprite.Width, sprite.Height));
        sprite.Draw(canvas);
        return recorder.EndRecording();
    }
}
