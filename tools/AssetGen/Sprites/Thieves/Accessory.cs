/*
 * Names what a thief may wear, with None for nothing.
 */
namespace AssetGen.Sprites.Thieves;

internal enum Accessory
{
    None,
    Scarf,
    Chain,
    Cape,
}
