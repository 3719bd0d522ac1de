/*
 * Names the hats; HatPainter.Draw picks its shapes by these values.
 */
namespace AssetGen.Sprites.Thieves;

internal enum Hat
{
    Beanie,
    Cap,
    Bandana,
    Beret,
    Fedora,
    Helmet,
    TopHat,
    Cowboy,
    Crown,
}
