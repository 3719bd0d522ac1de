using Core;
using Newtonsoft.Json;

namespace Events;

/// <summary>The parameters of one live event: its map mode, reward track, leaderboard and time offsets.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventParams
{
    public StateType m_EventType;
    public List<ConfigRewardEvenets> m_RewardConfig = [];
    public List<ConfigRewardLeaderbord> m_LeaderboardConfig = [];
    public List<TableLeaderBoard> m_LeaderBoardScoreConfig = [];
    public int m_SecondUpdate;
    public int m_Step;
    public int m_StartTimeOffset = EventsData.HOUR_OFFSET;
    public int m_EndTimeOffset = EventsData.HOUR_OFFSET;

    public StateType EventType => m_EventType;

    public List<ConfigRewardEvenets> RewardConfig => m_RewardConfig;

    public List<ConfigRewardLeaderbord> LeaderboardConfig => m_LeaderboardConfig;

    public List<TableLeaderBoard> LeaderBoardScoreConfig => m_LeaderBoardScoreConfig;

    public int SecondUpdate => m_SecondUpdate;

    public int Step => m_Step;

    public int StartTimeOffset => m_StartTimeOffset;

    public int EndTimeOffset => m_EndTimeOffset;

    /// <summary>
    /// What keeps these parameters from running an event, or null when they can: a mode (None asks for the key's
    /// defaults), three or more track steps with rising key counts, a score table of at least one row, and a
    /// bracket of two or more prizes parallel to each row (the views show prize 0 as experience and prize 1 as the
    /// chest). A mode number this build does not define is no problem here: such an event is never chosen.
    /// </summary>
    public string? Problem()
    {
        if (m_EventType == StateType.None) return "it names no mode";
        if (m_RewardConfig is not { Count: >= 3 } steps) return "its key track has fewer than three steps";
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not { m_LootBox: not null } step) return $"step {i} of its key track is empty";
            if (step.m_CountKey < 1 || (i > 0 && step.m_CountKey <= steps[i - 1].m_CountKey)) return $"the key counts of its track do not rise at step {i}";
        }
        if (m_LeaderBoardScoreConfig is not { Count: >= 1 } rows || rows.Contains(null!)) return "its score table has no rows";
        if (m_LeaderboardConfig is not { } prizes || prizes.Count != rows.Count) return "its leaderboard prizes are not one bracket per score row";
        for (var i = 0; i < prizes.Count; i++)
        {
            if (prizes[i]?.m_Rewards is not { Count: >= 2 } rewards || rewards.Contains(null!)) return $"bracket {i} has fewer than two prizes";
        }
        return null;
    }
}
