using Board.Map;
using Engine.Mathematics;

namespace Board.Safes;

/// <summary>
/// Which object each thief attacks and which way it faces. A thief keeps its facing when an object lies
/// that way; otherwise it takes the object closest to falling, the earlier one in the saved list on a tie.
/// </summary>
public sealed partial class SafeController
{
    /// <summary>Health at or below this counts as none when the weakest object is chosen.</summary>
    public const double HealthEpsilon = 0.00001;

    private readonly List<(Safe Safe, MoveType Facing)> m_candidates = [];

    /// <summary>
    /// Pairs every thief cell with at most one object and returns the last thief's direction (none for an
    /// empty list). With <paramref name="isNotAction"/> it raises <see cref="OnLoadOffline"/> when
    /// <paramref name="isload"/>, else <see cref="OnSafes"/>; with <paramref name="isNotification"/> then
    /// <see cref="OnLoadOfflineNotification"/>.
    /// </summary>
    public MoveType FindSafe(List<Vector3Int> pos, List<MoveType> moveType, bool isload, bool isNotAction, bool isNotification)
    {
        var safes = new List<Safe?>(pos.Count);
        var moves = new List<MoveType>(pos.Count);
        var last = MoveType.none;
        for (var j = 0; j < pos.Count; j++)
        {
            safes.Add(Choose(pos[j], moveType[j], out last));
            moves.Add(last);
        }
        if (isNotAction)
        {
            if (isload) OnLoadOffline?.Invoke(safes, pos, moves);
            else OnSafes?.Invoke(safes, pos, moves);
        }
        if (isNotification) OnLoadOfflineNotification?.Invoke(safes, pos, moves);
        return last;
    }

    /// <summary>The pairing of one thief, raising nothing; returns its direction.</summary>
    public MoveType FindSafe(Vector3Int cell, MoveType moveType)
    {
        Choose(cell, moveType, out var move);
        return move;
    }

    /// <summary>The object a thief on <paramref name="cell"/> facing <paramref name="facing"/> attacks, and its direction (none without an object).</summary>
    public Safe? Choose(Vector3Int cell, MoveType facing, out MoveType move)
    {
        m_candidates.Clear();
        foreach (var safe in Data.m_Safe)
            if (IsTarget(safe)) AttackCells.Match(safe, cell, m_candidates);
        move = MoveType.none;
        switch (m_candidates.Count)
        {
            case 0:
                return null;
            case 1:
                move = m_candidates[0].Facing;
                return m_candidates[0].Safe;
        }
        if (facing != MoveType.none)
        {
            foreach (var (safe, side) in m_candidates)
            {
                if (side != facing) continue;
                move = facing;
                return safe;
            }
        }
        return FindNone(m_candidates, out move);
    }

    /// <summary>
    /// The weakest candidate: the lowest health above <see cref="HealthEpsilon"/>, the first within that
    /// of it; with every health at or below the threshold, the first candidate.
    /// </summary>
    public static Safe FindNone(List<(Safe Safe, MoveType Facing)> listSafe, out MoveType move)
    {
        var lowest = double.MaxValue;
        foreach (var (safe, _) in listSafe)
            if (safe.Health > HealthEpsilon && safe.Health < lowest) lowest = safe.Health;
        foreach (var (safe, side) in listSafe)
        {
            if (lowest != double.MaxValue && Math.Abs(safe.Health - lowest) > HealthEpsilon) continue;
            move = side;
            return safe;
        }
        move = listSafe[0].Facing;
        return listSafe[0].Safe;
    }
}
