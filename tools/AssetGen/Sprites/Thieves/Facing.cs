namespace AssetGen.Sprites.Thieves;

/// <summary>The four directions a thief can face; lower-case names are the sprite name parts.</summary>
internal enum Facing
{
    Down,
    Up,
    Left,
    Right,
}
