using Board.Map;
using Engine.Mathematics;

namespace Board.Safes;

/// <summary>
/// The pairing of a list of thieves, one entry a thief in list order: its cell, the object it attacks (none
/// when no object lies beside it) and the direction it then faces (meaningless without an object).
/// </summary>
public readonly record struct SafePairs(List<Safe?> Safes, List<Vector3Int> Cells, List<MoveType> Moves)
{
    public int Count => Cells.Count;

    /// <summary>The direction chosen for the last thief; none for an empty list.</summary>
    public MoveType Last => Moves.Count > 0 ? Moves[^1] : MoveType.none;

    /// <summary>A pairing of nobody.</summary>
    public static SafePairs None() => new([], [], []);
}
