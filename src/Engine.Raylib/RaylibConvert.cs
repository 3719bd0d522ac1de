using Engine.Mathematics;
using Rectangle = Raylib_cs.Rectangle;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>Engine values to Raylib values, at the boundary only.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(this Color color) => new(color.RByte, color.GByte, color.BByte, color.AByte);

    public static Rectangle ToRaylib(this RectF rectangle) => new(rectangle.X, rectangle.Y, rectangle.Width, rectangle.Height);
}
