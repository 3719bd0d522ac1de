using System.Globalization;
using System.Numerics;
using Board.Map;
using Engine.Diagnostics;
using JsonDataManager;

namespace Board.Thieves;

/// <summary>
/// The saved thieves, checked against the thief table as they are read and against the map as they are put back.
/// Each correction is one line; a thief that cannot be put right is left out.
/// </summary>
public sealed partial class ThiefController
{
    /// <summary>The free floor tile at a position when there is one, else the free tile nearest it; none when the map has no free tile.</summary>
    public delegate TileBlock? FreeTile(Vector2 position);

    /// <summary>
    /// A saved divisor below 1 would divide by zero or flip the price: it reads as 1. Levels stay within the thief
    /// table, every thief attacks with a power, ids are unique and the id counter is past them all.
    /// </summary>
    protected override ThiefBigData Checked(ThiefBigData data)
    {
        data.m_Thief ??= [];
        data.m_Thief.RemoveAll(t => t is null);
        if (data.m_ThiefDiscount < 1)
        {
            Log.Warning($"ThiefController: the saved discount {data.m_ThiefDiscount} is below 1; it reads as 1.");
            data.m_ThiefDiscount = 1;
        }
        KeepLevels(data);
        data.m_ID = SavedIds.Renumbered(data.m_Thief, data.m_ID, t => t.m_ID, (t, id) => t.m_ID = id, nameof(ThiefController), ("thief", "thieves"));
        return data;
    }

    /// <summary>
    /// Puts the saved thieves back on the board: no more than the limit (the weakest are left out), each on a free
    /// and open floor tile, its own when it is one, else the free tile nearest it; a thief with none left is left out.
    /// </summary>
    public void Restore(FreeTile freeTile)
    {
        KeepLimit();
        foreach (var thief in LoadThief().ToArray())
        {
            if (Place(thief, freeTile) is { } tile) SpawnLoad(thief, tile);
            else Data.Remove(thief);
        }
    }

    /// <summary>Keeps a thief (on the board or in a box) within the thief table and with the power of a thief.</summary>
    public void KeepLevel(Thief thief)
    {
        if (m_ThiefsInfo is { MaxLevel: >= 0 and var highest } && thief.m_Level > highest)
        {
            Log.Warning($"ThiefController: thief {thief.m_ID} is saved at level {thief.m_Level}, beyond the thief table's highest level {highest}; it stands at level {highest}.");
            thief.Level = highest;
        }
        if (thief.m_PowerAttack > 0 && double.IsFinite(thief.m_PowerAttack)) return;
        thief.PowerAttackUpdate();
        Log.Warning($"ThiefController: thief {thief.m_ID} is saved without an attack power; it attacks with the power of its level, {Text(thief.m_PowerAttack)}.");
    }

    private void KeepLevels(ThiefBigData data)
    {
        if (m_ThiefsInfo is { MaxLevel: >= 0 and var highest } && data.m_Level > highest)
        {
            Log.Warning($"ThiefController: the purchase level is saved as {data.m_Level}, beyond the thief table's highest level {highest}; thieves are bought at level {highest}.");
            data.m_Level = highest;
        }
        foreach (var thief in data.m_Thief) KeepLevel(thief);
    }

    private void KeepLimit()
    {
        var thieves = Data.m_Thief;
        var limit = Math.Max(0, MAX_THIEF);
        if (thieves.Count <= limit) return;
        var kept = new HashSet<Thief>(thieves.OrderByDescending(t => t.m_Level).Take(limit), ReferenceEqualityComparer.Instance);
        Log.Warning($"ThiefController: the save holds {thieves.Count} thieves, beyond the limit of {limit}; the {thieves.Count - limit} weakest are left out.");
        thieves.RemoveAll(t => !kept.Contains(t));
    }

    /// <summary>The tile a saved thief goes back to, with a line when it is not the tile it was saved on; none (with a line) when no free tile is left.</summary>
    private TileBlock? Place(Thief thief, FreeTile freeTile)
    {
        var at = thief.m_Tile?.Vector() ?? new Vector2(thief.m_Position.X, thief.m_Position.Y);
        if (freeTile(at) is not { } tile)
        {
            Log.Warning($"ThiefController: thief {thief.m_ID} finds no free floor tile on the map; it is left out.");
            return null;
        }
        if (thief.m_Tile is null)
        {
            if (!thief.WasUnread(nameof(Thief.m_Tile)))
                Log.Warning($"ThiefController: thief {thief.m_ID} is saved without a tile; it stands on the free tile nearest its position, {Text(tile.GetIndex())}.");
        }
        else if (Vector2.DistanceSquared(tile.Vector(), at) >= DISTANCE)
            Log.Warning($"ThiefController: thief {thief.m_ID} is saved at {Text(at)}, where there is no free floor tile; it stands on the nearest one, {Text(tile.GetIndex())}.");
        return tile;
    }

    private static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(Vector2 at) => $"({Text(at.X)}, {Text(at.Y)})";

    private static string Text(Engine.Mathematics.Vector3Int cell) => $"({cell.X}, {cell.Y})";
}
