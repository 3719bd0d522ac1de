/*
 * Carries one packed page from AtlasPacker to AtlasRenderer and SpriteIndexWriter.
 */
namespace AssetGen.Atlas;

internal sealed record AtlasLayout(string File, int Width, int Height, IReadOnlyList<Placement> Placements);
