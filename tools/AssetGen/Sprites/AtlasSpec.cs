namespace AssetGen.Sprites;

/// <summary>The sprites that share one atlas file.</summary>
internal sealed record AtlasSpec(string File, IReadOnlyList<SpriteSpec> Sprites);
