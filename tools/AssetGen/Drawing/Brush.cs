using SkiaSharp;

namespace AssetGen.Drawing;

/// <summary>How a shape is painted in the house look: soft vertical gradient, dark outline,
/// optional gloss and flat drop shadow.</summary>
internal static class Brush
{
    /// <summary>Outline width at 1× (a 128 px tile or one canvas unit per pixel).</summary>
    public const float Line = 4f;

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float outline = Line, bool gloss = false) =>
        Gradient(canvas, path, Palette.Top(color), Palette.Bottom(color), outline, gloss);

    public static void Gradient(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline = Line, bool gloss = false)
    {
        var bounds = path.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(path, paint);
        }
        if (gloss)
        {
            Gloss(canvas, path);
        }
        if (outline > 0)
        {
            Stroke(canvas, path, Palette.Outline, outline);
        }
    }

    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Segment(SKCanvas canvas, SKPoint from, SKPoint to, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(from, to, paint);
    }

    /// <summary>A flat copy of the shape, offset down, in translucent black.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dy, float dx = 0)
    {
        canvas.Save();
        canvas.Translate(dx, dy);
        Flat(canvas, path, Palette.Shadow);
        canvas.Restore();
    }

    /// <summary>The flat oval shadow under an object standing on the floor.</summary>
    public static void FloorShadow(SKCanvas canvas, float cx, float cy, float rx, float ry)
    {
        using var path = Shapes.Ellipse(cx, cy, rx, ry);
        Flat(canvas, path, Palette.Shadow);
    }

    /// <summary>A soft white sheen over the upper half of the shape.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path)
    {
        var bounds = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Top + bounds.Height * 0.5f),
            [SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(bounds, paint);
        canvas.Restore();
    }

    /// <summary>A stroked line in the house look: an outline stroke under a coloured one.</summary>
    public static void Tube(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        Stroke(canvas, path, Palette.Outline, width + 2 * Line);
        Stroke(canvas, path, color, width);
    }
}
