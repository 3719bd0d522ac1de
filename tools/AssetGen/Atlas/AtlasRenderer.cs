/*
 * Turns a packed layout into pixels with Render, then into PNG bytes with EncodePng.
 */
using SkiaSharp;

namespace AssetGen.Atlas;

/// <summary>Draws every sprite of a layout into one bitmap, each at its stored scale and clipped to its own rectangle.</summary>
internal static class AtlasRenderer
{
    /// <summary>
    /// The returned bitmap belongs to the caller, who must dispose it; only the canvas is released
    /// here.
    /// </summary>
    public static SKBitmap Render(AtlasLayout layout)
    {
        var bitmap = new SKBitmap(new SKImageInfo(layout.Width, layout.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var placement in layout.Placements)
        {
            var sprite = placement.Sprite;
            // Save and Restore keep one sprite's clip and transform from piling onto the next.
            canvas.Save();
            // Clip and offset are in page pixels, so both must come before Scale.
            canvas.ClipRect(SKRect.Create(placement.X, placement.Y, sprite.StoredWidth, sprite.StoredHeight));
            canvas.Translate(placement.X, placement.Y);
            canvas.Scale(sprite.Scale);
            sprite.Draw(canvas);
            canvas.Restore();
        }
        return bitmap;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
