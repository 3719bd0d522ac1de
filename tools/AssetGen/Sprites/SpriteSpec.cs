using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>One sprite to draw: its name in the index, its pixel size, how the game places it,
/// and the code that draws it into a canvas whose origin is the sprite's top-left corner.</summary>
internal sealed record SpriteSpec(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    public float PivotX { get; init; } = 0.5f;

    /// <summary>Measured from the bottom, as the game's sprites are.</summary>
    public float PivotY { get; init; } = 0.5f;

    /// <summary>Pixels per world unit; UI art uses <see cref="UiPpu"/>, one pixel per canvas unit.</summary>
    public float Ppu { get; init; } = TilePpu;

    public Insets Border { get; init; }

    public const float TilePpu = 128f;
    public const float UiPpu = 100f;
}
