using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>One frame of a thief, drawn facing right, down or up (left mirrors right).
/// The tool's grip sits in the hands at <see cref="Grip"/>, turned by <see cref="Angle"/> degrees
/// clockwise from straight up. <see cref="Spark"/> marks a hit.</summary>
internal sealed record ThiefPose(SKPoint Grip, float Angle)
{
    public float Bob { get; init; }

    public bool ToolBehind { get; init; }

    public bool Spark { get; init; }

    /// <summary>Grinder sparks spray from the disc instead of bursting.</summary>
    public bool Spray { get; init; }

    public bool Dust { get; init; }
}
