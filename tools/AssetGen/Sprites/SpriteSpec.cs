using System.Globalization;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>One sprite to draw: its name in the index, its design size in pixels, how the game places it,
/// and the code that draws it into a canvas whose origin is the sprite's top-left corner.</summary>
internal sealed record SpriteSpec(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    public float PivotX { get; init; } = 0.5f;

    /// <summary>Measured from the bottom, as the game's sprites are.</summary>
    public float PivotY { get; init; } = 0.5f;

    /// <summary>Design pixels per world unit; UI art uses <see cref="UiPpu"/>, one pixel per canvas unit.</summary>
    public float Ppu { get; init; } = TilePpu;

    /// <summary>Nine-slice insets in design pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// Stored pixels per design pixel: the sprite is drawn at its design size and stored this much smaller,
    /// near its size on the default window, with its ppu and border marked to match, so it covers the same
    /// part of the world or of a canvas.
    /// </summary>
    public float Scale { get; init; } = 1f;

    public int StoredWidth => Stored(Width);

    public int StoredHeight => Stored(Height);

    public float StoredPpu => Ppu * Scale;

    public const float TilePpu = 128f;
    public const float UiPpu = 100f;

    private int Stored(int size)
    {
        var stored = size * Scale;
        var whole = MathF.Round(stored);
        if (MathF.Abs(stored - whole) > 1e-3f)
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                $"Sprite {Name} is {size} px, which is no whole number of pixels when stored at {Scale}; pick a design size that is."));
        }
        return (int)whole;
    }
}
