using Board.Damage;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.Mathematics;

namespace Level;

/// <summary>
/// Keeps the live damage table in step with the board: the thieves are paired with the objects beside them
/// by the safes' choice, each turns to its object (or idles) and joins the table under it. Every insert
/// first takes the thief off its old object, so a thief is under one object at the most.
/// </summary>
public sealed class BoardPairing(ThiefManager thieves, SafeManager safes, DamageController damage)
{
    /// <summary>Every thief is paired with the object beside it, and the thieves moved aside count as back.</summary>
    public void FindAllSafe()
    {
        // A pairing follows every change of the board (a drag, a merge, an opened box, a fall): worth a save soon.
        Core.MasterController.Instance?.MarkChanged();
        OnFindeSafes(safes.PairLive(thieves.TakeThief()));
        thieves.ResetIsOffset();
    }

    /// <summary>A thief moved aside onto <paramref name="cell"/> is paired there.</summary>
    public void FindOffsetSafe(MoveType move, Vector3Int cell) => OnFindeSafes(safes.PairLive([cell], [move]));

    /// <summary>Each thief of the pairing turns to its object, or idles without one, and joins the table.</summary>
    public void OnFindeSafes(SafePairs pairs)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            var safe = pairs.Safes[i];
            var move = safe is not null ? pairs.Moves[i] : MoveType.none;
            if (thieves.UpdateRotate(pairs.Cells[i], move) is { } view) damage.Insert(view, safe);
        }
    }

    /// <summary>Two thieves merged: both leave the table; the merged one is paired at the drag's end.</summary>
    public void OnRemove(ThiefView merged, ThiefView other)
    {
        damage.Insert(merged, null);
        damage.Insert(other, null);
    }

    /// <summary>A picked-up thief stops attacking.</summary>
    public void RemoveThief(ThiefView view) => damage.Insert(view, null);
}
