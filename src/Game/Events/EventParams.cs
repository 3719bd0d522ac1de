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
    public int m_StartTimeOffset = 3600;
    public int m_EndTimeOffset = 3600;
}
