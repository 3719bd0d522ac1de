using AssetGen.Sprites;

namespace AssetGen.Atlas;

/// <summary>Shelf packing: tallest sprites first, left to right, each with a transparent margin
/// so that filtering never pulls in a neighbour's pixels.</summary>
internal static class AtlasPacker
{
    public const int MaxSize = 2048;
    public const int Padding = 2;

    public static AtlasLayout Pack(AtlasSpec atlas)
    {
        var order = atlas.Sprites
            .OrderByDescending(s => s.Height)
            .ThenByDescending(s => s.Width)
            .ThenBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
        var placements = new List<Placement>(order.Count);
        int x = 0, y = 0, shelf = 0, width = 0;
        foreach (var sprite in order)
        {
            var cellWidth = sprite.Width + 2 * Padding;
            var cellHeight = sprite.Height + 2 * Padding;
            if (cellWidth > MaxSize)
            {
                throw new InvalidOperationException($"Sprite {sprite.Name} is {sprite.Width} px wide; atlases hold at most {MaxSize - 2 * Padding}.");
            }
            if (x + cellWidth > MaxSize)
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
        var height = y + shelf;
        if (height > MaxSize)
        {
            throw new InvalidOperationException($"Atlas {atlas.File} needs {height} px of height; split its sprites over more atlases.");
        }
        return new AtlasLayout(atlas.File, RoundUp(width), RoundUp(height), placements);
    }

    private static int RoundUp(int size) => (size + 3) / 4 * 4;
}
