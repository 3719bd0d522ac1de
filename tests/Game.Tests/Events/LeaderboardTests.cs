using Events;

namespace Game.Tests.Events;

public sealed class LeaderboardTests
{
    /// <summary>The worked table: five brackets, 50 points a step, a step an hour.</summary>
    private static EventParams Table(int firstScore = 10000, int secondUpdate = 3600) => new()
    {
        m_Step = 50,
        m_SecondUpdate = secondUpdate,
        m_LeaderBoardScoreConfig =
        [
            new() { m_Top = 1, m_Score = firstScore }, new() { m_Top = 2, m_Score = 8000 }, new() { m_Top = 3, m_Score = 6000 },
            new() { m_Top = 10, m_Score = 3000 }, new() { m_Top = 100, m_Score = 1000 },
        ],
    };

    [Theory]
    // 5 h in: S(0) = 10250, a thousandth is 10.25 chips; 2000 chips make 195.1 of them, so 196 places up.
    [InlineData(10000, 18000.0, 2000.0, 804, 4, 3, 1250.0)]
    [InlineData(10000, 18000.0, 1.0, 999, 4, 3, 3249.0)]
    [InlineData(10000, 18000.0, 10250.0, 1, 0, 0, 0.0)]
    [InlineData(10000, 18000.0, 50000.0, 1, 0, 0, 0.0)]
    // A first threshold of 0 with chips held: first place, not a cast of infinity.
    [InlineData(0, 0.0, 5.0, 1, 0, 0, 0.0)]
    public void The_chips_against_the_thresholds_give_the_place_and_bracket(int firstScore, double seconds, double chips, int place, int bracket, int next, double missing)
    {
        var board = new Leaderboard();
        board.SetParams(Table(firstScore));
        board.UpdateLeaderBoard(seconds);
        board.m_Chip = chips;

        Assert.Equal(new LeaderboardPlace(place, bracket, next, missing), board.UpdatePositionLeaderBoard());
    }

    [Theory]
    [InlineData(3600, 18000.2, 5)]
    [InlineData(3600, 17999.0, 4)]
    [InlineData(0, 18000.0, 0)]
    [InlineData(-60, 18000.0, 0)]
    public void The_clock_counts_whole_steps_of_the_elapsed_time_read_up_to_a_second(int secondUpdate, double seconds, int steps)
    {
        var board = new Leaderboard();
        board.SetParams(Table(secondUpdate: secondUpdate));

        board.UpdateLeaderBoard(seconds);

        Assert.Equal(steps, board.m_StepTime);
        // The clock only moves forward within a scene.
        Assert.False(board.UpdateLeaderBoard(seconds - 3600));
        Assert.Equal(steps, board.m_StepTime);
    }
}
