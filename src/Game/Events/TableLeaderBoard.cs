using Newtonsoft.Json;

namespace Events;

/// <summary>One row of the leaderboard score table: the bracket's best place and its starting points.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TableLeaderBoard
{
    public int m_Top;
    public int m_Score;
}
