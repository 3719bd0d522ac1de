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
        var pairs = Pair(pos, moveType);
        if (isNotAction)
        {
            if (isload) AnnounceAway(pairs);
            else AnnounceLive(pairs);
        }
        if (isNotification) AnnounceNotification(pairs);
        return pairs.Last;
    }

    /// <summary>The live pairing, after thieves moved or were placed; announced through <see cref="OnSafes"/>.</summary>
    public SafePairs PairLive(List<Vector3Int> cells, List<MoveType> facings) => AnnounceLive(Pair(cells, facings));

    /// <summary>The pairing of a cycle of the time-away damage; announced through <see cref="OnLoadOffline"/>.</summary>
    public SafePairs PairAway(List<Vector3Int> cells, List<MoveType> facings) => AnnounceAway(Pair(cells, facings));

    /// <summary>
    /// The pairing on leaving: the live table's, announced through <see cref="OnSafes"/>, then the one the
    /// notification is planned from, through <see cref="OnLoadOfflineNotification"/>.
    /// </summary>
    public SafePairs PairForNotification(List<Vector3Int> cells, List<MoveType> facings) => AnnounceNotification(AnnounceLive(Pair(cells, facings)));

    /// <summary>Pairs each thief cell, with its facing, with at most one object; raises nothing.</summary>
    public SafePairs Pair(List<Vector3Int> cells, List<MoveType> facings)
    {
        var pairs = new SafePairs(new List<Safe?>(cells.Count), cells, new List<MoveType>(cells.Count));
        for (var j = 0; j < cells.Count; j++)
        {
            pairs.Safes.Add(Choose(cells[j], facings[j], out var move));
            pairs.Moves.Add(move);
        }
        return pairs;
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

    private SafePairs AnnounceLive(SafePairs pairs)
    {
        OnSafes?.Invoke(pairs.Safes, pairs.Cells, pairs.Moves);
        return pairs;
    }

    private SafePairs AnnounceAway(SafePairs pairs)
    {
        OnLoadOffline?.Invoke(pairs.Safes, pairs.Cells, pairs.Moves);
        return pairs;
    }

    private SafePairs AnnounceNotification(SafePairs pairs)
    {
        OnLoadOfflineNotification?.Invoke(pairs.Safes, pairs.Cells, pairs.Moves);
        return pairs;
    }
}
