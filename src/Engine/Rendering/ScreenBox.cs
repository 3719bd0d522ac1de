using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The screen box a renderer's draw lands in, for the pixels it covers and whether it shows at all.</summary>
public static class ScreenBox
{
    /// <summary>The box of a texture drawn into <paramref name="destination"/>, turned by <paramref name="rotationDegrees"/> around its origin.</summary>
    public static RectF OfTexture(RectF destination, Vector2 origin, float rotationDegrees)
    {
        var width = MathF.Abs(destination.Width);
        var height = MathF.Abs(destination.Height);
        if (rotationDegrees % 360f == 0f) return new RectF(destination.X - origin.X, destination.Y - origin.Y, width, height);
        var (sin, cos) = MathF.SinCos(rotationDegrees * (MathF.PI / 180f));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (corner is 1 or 2 ? width : 0f) - origin.X;
            var y = (corner >= 2 ? height : 0f) - origin.Y;
            var turned = new Vector2(destination.X + x * cos - y * sin, destination.Y + x * sin + y * cos);
            min = Vector2.Min(min, turned);
            max = Vector2.Max(max, turned);
        }
        return RectF.FromMinMax(min, max);
    }

    /// <summary>The box around a quad's four corners.</summary>
    public static RectF OfQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        RectF.FromMinMax(Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));

    /// <summary>Whether the four corners are all fully transparent: blended, such a quad leaves every pixel as it was.</summary>
    public static bool IsClear(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        a.Color.AByte == 0 && b.Color.AByte == 0 && c.Color.AByte == 0 && d.Color.AByte == 0;
}
