/*
 * Builds a new path on each call, which the caller owns and must dispose. Star chains the helpers:
 * it computes corner points, closes them with Polygon and softens them with Rounded. Rounded takes
 * over the path it is given, while the other methods take only numbers and points.
 */
using SkiaSharp;

namespace AssetGen.Drawing;

/// <summary>Paths of the chunky rounded shapes that every painter builds from.</summary>
internal static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    /// <summary>
    /// The radii are half the width and half the height.
    /// </summary>
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A star with <paramref name="points"/> tips, the first one straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // Corners alternate between tip and notch, half a tip's turn apart. With 4 points
            // there are 8 corners, 45 degrees apart, starting at -90 degrees, which is up on a
            // canvas.
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            corners[i] = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        // Rounding trims the tips, so they end slightly inside the outer radius.
        return Rounded(Polygon(corners), outer * 0.08f);
    }

    /// <summary>The same outline with its corners rounded off.</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        // The fill style makes this return the outline reshaped by the corner effect, not the
        // outline of a stroke.
        paint.GetFillPath(path, rounded);
        // The input is disposed here, so a caller must not draw with it afterwards.
        path.Dispose();
        return rounded;
    }

    /// <summary>A bar from one point to another with round ends: handles, limbs, straps.</summary>
    public static SKPath Capsule(SKPoint from, SKPoint to, float radius)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        // Two equal points give a length of 0.001 and an angle of 0, so the bar is practically a
        // circle.
        var length = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
        var path = new SKPath();
        // The bar is laid along the x axis and reaches one radius past each point, so the round
        // ends are centred on the points.
        path.AddRoundRect(new SKRect(-radius, -radius, length + radius, radius), radius, radius);
        var turn = SKMatrix.CreateRotation(MathF.Atan2(dy, dx));
        var place = SKMatrix.CreateTranslation(from.X, from.Y);
        // The rotation applies first and the translation second; the other way round the bar would
        // swing about the canvas origin.
        path.Transform(SKMatrix.Concat(place, turn));
        return path;
    }
}
