namespace Events;

/// <summary>
/// The event leaderboard, computed on the device: the chips set against a score table whose thresholds rise by
/// the event's step points every leaderboard step of its time. The first row's threshold is the score of first
/// place, and every thousandth of it the chips make up, a started thousandth counting in full, moves the player
/// one place up from 1000.
/// </summary>
public sealed class Leaderboard
{
    public const int LastPlace = 1000;

    private EventParams? m_Params;

    /// <summary>Leaderboard steps elapsed; 0 whenever a scene starts, and only growing within it.</summary>
    public int m_StepTime;

    /// <summary>The bracket: an index into the score table.</summary>
    public int m_Index;

    public double m_Chip;

    /// <summary>Takes the parameters of the current event (none: no table, the place is the last).</summary>
    public void SetParams(EventParams? parameters) => m_Params = parameters;

    /// <summary>
    /// Brings the leaderboard clock to <paramref name="sec"/> elapsed seconds, read up to a whole second in single
    /// precision; true when it stepped. A step length of 0 or less freezes the clock.
    /// </summary>
    public bool UpdateLeaderBoard(double sec)
    {
        var seconds = m_Params?.m_SecondUpdate ?? 0;
        if (seconds <= 0) return false;
        var whole = (long)Math.Clamp(MathF.Ceiling((float)sec), 0f, int.MaxValue);
        var steps = (int)(whole / seconds);
        if (steps <= m_StepTime) return false;
        m_StepTime = steps;
        return true;
    }

    /// <summary>The threshold of row <paramref name="row"/> at the current step, in 32-bit arithmetic.</summary>
    public int Threshold(int row) => unchecked(m_Params!.m_LeaderBoardScoreConfig[row].m_Score + m_StepTime * m_Params.m_Step);

    /// <summary>
    /// Place and bracket for the chips held. The place is clamped in floating point before it becomes a whole
    /// number, so a first threshold of 0 with chips held gives first place. With no chips the bracket is the first.
    /// </summary>
    public LeaderboardPlace UpdatePositionLeaderBoard()
    {
        m_Index = 0;
        if (m_Params is not { m_LeaderBoardScoreConfig.Count: > 0 } parameters) return new LeaderboardPlace(LastPlace, 0, 0, 0);
        var table = parameters.m_LeaderBoardScoreConfig;
        var share = (float)Threshold(0) / 1000f;
        var q = (float)m_Chip / share;
        var exact = LastPlace - MathF.Ceiling(q);
        var place = float.IsNaN(exact) ? LastPlace : (int)Math.Clamp(exact, 1f, LastPlace);
        if (m_Chip != 0)
        {
            for (var i = table.Count - 1; i >= 0; i--)
            {
                if (place < table[i].m_Top) continue;
                m_Index = i;
                break;
            }
        }
        return m_Index > 0
            ? new LeaderboardPlace(place, m_Index, m_Index - 1, Threshold(m_Index - 1) - m_Chip)
            : new LeaderboardPlace(place, m_Index, 0, 0);
    }
}
