using AssetGen.Sprites;

namespace AssetGen.Atlas;

/// <summary>Shelf packing: tallest sprites first, left to right, each with a transparent margin
/// so that filtering never pulls in a neighbour's pixels. Of the shelf widths that fit, the one
/// giving the smallest page is kept: a page is decoded and held whole, its empty space included.</summary>
internal static class AtlasPacker
{
    public const int MaxSize = 2048;
    public const int Padding = 2;
    private const int WidthStep = 4;

    public static AtlasLayout Pack(AtlasSpec atlas)
    {
        var order = atlas.Sprites
            .OrderByDescending(s => s.StoredHeight)
            .ThenByDescending(s => s.StoredWidth)
            .ThenBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
        var widest = 0;
        foreach (var sprite in order)
        {
            if (sprite.StoredWidth + 2 * Padding > MaxSize)
            {
                throw new InvalidOperationException($"Sprite {sprite.Name} is stored {sprite.StoredWidth} px wide; atlases hold at most {MaxSize - 2 * Padding}.");
            }
            widest = Math.Max(widest, sprite.StoredWidth + 2 * Padding);
        }
        AtlasLayout? best = null;
        for (var limit = RoundUp(widest); limit <= MaxSize; limit += WidthStep)
        {
            var layout = Shelves(atlas.File, order, limit);
            if (layout.Height > MaxSize) continue;
            if (best is null || (long)layout.Width * layout.Height < (long)best.Width * best.Height) best = layout;
        }
        return best ?? throw new InvalidOperationException($"Atlas {atlas.File} needs more than {MaxSize} px of height; split its sprites over more atlases.");
    }

    private static AtlasLayout Shelves(string file, List<SpriteSpec> order, int limit)
    {
        var placements = new List<Placement>(order.Count);
        int x = 0, y = 0, shelf = 0, width = 0;
        foreach (var sprite in order)
        {
            var cellWidth = sprite.StoredWidth + 2 * Padding;
            var cellHeight = sprite.StoredHeight + 2 * Padding;
            if (x + cellWidth > limit)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            placements.Add(new Placement(sprite, x + Padding, y + Padding));
            x += cellWidth;
            shelf = Math.Max(shelf, cellHeight);
            width = Math.Max(width, x);
        }
        return new AtlasLayout(file, RoundUp(width), RoundUp(y + shelf), placements);
    }

    private static int RoundUp(int size) => (size + 3) / 4 * 4;
}
