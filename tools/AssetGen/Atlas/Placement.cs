using AssetGen.Sprites;

namespace AssetGen.Atlas;

/// <summary>Where a sprite's pixels sit in its atlas, from the top-left corner.</summary>
internal sealed record Placement(SpriteSpec Sprite, int X, int Y);
