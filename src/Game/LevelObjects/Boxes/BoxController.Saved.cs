using System.Globalization;
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Engine.Diagnostics;
using JsonDataManager;

namespace LevelObjects.Boxes;

/// <summary>
/// The saved boxes, checked as they are read (ids) and against the map as they are put back (tiles). Each correction
/// is one line; a box that cannot be put anywhere is left out with its view.
/// </summary>
public sealed partial class BoxController
{
    /// <summary>Every box has an id of its own, and the next id is past them all.</summary>
    protected override BoxBigData Checked(BoxBigData data)
    {
        data.m_Boxs ??= [];
        var highest = SavedIds.Highest(data.m_Boxs, b => b.m_ID, none: -1);
        if (data.m_Id <= highest)
        {
            Log.Warning($"BoxController: the next box id is saved as {data.m_Id}, not past box {highest}; it counts on from {highest + 1}.");
            data.m_Id = highest + 1;
        }
        var taken = new HashSet<int>();
        foreach (var box in data.m_Boxs)
            if (box.ID == Box.NoId || !taken.Add(box.ID)) NewId(data, box);
        return data;
    }

    /// <summary>
    /// Puts the saved boxes back on the board: each takes the free tile at its saved place, or the free tile nearest
    /// it; a box saved without a tile takes one near the base, as a new box does. A box with no tile left is left
    /// out with its view. The thief a box holds is kept within the thief table by <paramref name="keepThief"/>.
    /// </summary>
    public void Restore(ThiefController.FreeTile freeTile, Func<TileBlock?> spawnTile, Action<Thief> keepThief)
    {
        var boxes = LoadBox();
        var i = 0;
        while (i < boxes.Count)
        {
            var box = boxes[i];
            if (box is BoxThief { GetThief: { } thief }) keepThief(thief);
            if (Place(box, freeTile, spawnTile) is { } tile)
            {
                box.SetTile(tile);
                tile.SetTileType(TileType.locked);
                if (i < m_BoxViews.Count) Show(m_BoxViews[i], box);
                i++;
                continue;
            }
            boxes.RemoveAt(i);
            if (i >= m_BoxViews.Count) continue;
            World.Destroy(m_BoxViews[i].SceneObject);
            m_BoxViews.RemoveAt(i);
        }
    }

    /// <summary>A box saved without an id of its own takes the next one.</summary>
    private static void NewId(BoxBigData data, Box box)
    {
        var id = data.m_Id++;
        if (!box.WasUnread(nameof(Box.m_ID)))
            Log.Warning(box.ID == Box.NoId ? $"BoxController: a saved box has no id; it is box {id}." : $"BoxController: two saved boxes have the id {box.ID}; the second is box {id}.");
        box.SetId(id);
    }

    /// <summary>The tile a saved box goes back to, with a line when it is not the one it was saved on; none (with a line) when no tile is left.</summary>
    private static TileBlock? Place(Box box, ThiefController.FreeTile freeTile, Func<TileBlock?> spawnTile)
    {
        var saved = box.Tile;
        var tile = saved is null ? spawnTile() : freeTile(saved.Vector());
        if (tile is null) Log.Warning($"BoxController: box {box.ID} finds no free floor tile on the map; it is left out.");
        else if (saved is null)
        {
            if (!box.WasUnread(nameof(Box.m_TileBlock)))
                Log.Warning($"BoxController: box {box.ID} is saved without a tile; it stands near the base, on {Text(tile.GetIndex())}.");
        }
        else if (Vector2.DistanceSquared(tile.Vector(), saved.Vector()) >= Board.Map.LevelTemplate.TileReach)
            Log.Warning($"BoxController: box {box.ID} is saved at {Text(saved.Vector())}, where there is no free floor tile; it stands on the nearest one, {Text(tile.GetIndex())}.");
        return tile;
    }

    private static string Text(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"({at.X}, {at.Y})");

    private static string Text(Engine.Mathematics.Vector3Int cell) => $"({cell.X}, {cell.Y})";
}
