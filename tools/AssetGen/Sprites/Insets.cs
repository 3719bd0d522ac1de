/*
 * Holds a sprite's four border widths; the struct's default, all zeros, counts as empty.
 */
namespace AssetGen.Sprites;

/// <summary>Nine-slice insets in pixels.</summary>
internal readonly record struct Insets(int Left, int Top, int Right, int Bottom)
{
    public static Insets All(int inset) => new(inset, inset, inset, inset);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
