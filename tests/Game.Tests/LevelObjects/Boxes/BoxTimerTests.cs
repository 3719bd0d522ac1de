/*
 * Checks the two spawn timers of BoxController, for thief boxes and secret boxes, by setting the
 * remaining seconds directly and stepping the count methods one call at a time. The saved time
 * lives in Data.m_TimeLeft and goes through CreateBoxForTime; the running one is
 * m_RemainingTimeToTheif. A timer that runs out raises a request for a box, which BoxBoard
 * collects.
 */
using Board.Map;
using LevelObjects.Boxes;

namespace Game.Tests.LevelObjects.Boxes;

public class BoxTimerTests
{
    /// <summary>
    /// With a period of 2700 s, 100 left and 3000 away overrun by 2900: one whole period brings one
    /// box, and the 200 s beyond it leave 2500. From 0 left, 5500 away gives two boxes and 2700 -
    /// 100 = 2600.
    /// </summary>
    [Theory]
    [InlineData(100, 3000, 1, 2500)]
    [InlineData(500, 300, 0, 200)]
    [InlineData(0, 0, 0, 2700)]
    [InlineData(0, 5500, 2, 2600)]
    // Came due while away with no whole period: the timer stands at 0 and the next tick brings the box.
    [InlineData(100, 150, 0, 0)]
    // Saved under a longer period than today's: never more than one period.
    [InlineData(2900, 100, 0, 2700)]
    public void Time_away_brings_one_box_per_period_and_never_leaves_the_timer_longer(double left, double away, int boxes, double remaining)
    {
        using var board = new BoxBoard();
        board.Controller.Data.m_TimeLeft = left;

        board.Manager.CreateBoxForTime(away);

        Assert.Equal(boxes, board.Requests.Count);
        Assert.All(board.Requests, r => Assert.Equal(TileType.thief, r));
        Assert.Equal(remaining, board.Controller.m_RemainingTimeToTheif, 3);
    }

    [Fact]
    public void A_timer_standing_at_zero_after_time_away_brings_its_box_on_the_next_tick()
    {
        using var board = new BoxBoard();
        board.Controller.Data.m_TimeLeft = 100;
        board.Manager.CreateBoxForTime(150);

        board.Controller.CountTimeForThief();

        Assert.Equal([TileType.thief], board.Requests);
        Assert.Equal(2700, board.Controller.m_RemainingTimeToTheif, 3);
    }

    [Fact]
    public void The_card_and_two_gate_boosts_shorten_the_period_and_move_the_running_timer()
    {
        using var board = new BoxBoard();
        board.Controller.m_RemainingTimeToTheif = 2000;

        // A new bonus replaces the previous one and moves the running timer by the difference, so
        // 300, 420 and 300 again give 1700, 1580 and 1700.
        board.Manager.SetTimeBonusSpawn(300);
        Assert.Equal(1700, board.Controller.m_RemainingTimeToTheif, 3);
        board.Manager.SetTimeBonusSpawn(420);
        Assert.Equal(1580, board.Controller.m_RemainingTimeToTheif, 3);
        board.Manager.SetTimeBonusSpawn(300);
        Assert.Equal(1700, board.Controller.m_RemainingTimeToTheif, 3);

        board.Manager.IncreaseTimeChecpointSpawn(300);
        board.Manager.UpdateTimeForThief();
        Assert.Equal(1700 - 300 - 1, board.Controller.m_RemainingTimeToTheif, 3);
        board.Manager.IncreaseTimeChecpointSpawn(300);
        board.Manager.UpdateTimeForThief();
        // Gate boosts add up: this update takes off their sum of 600 and the one second it counts,
        // leaving 798. The period becomes 2700 - 300 - 600 = 1800.
        Assert.Equal(1700 - 300 - 1 - 600 - 1, board.Controller.m_RemainingTimeToTheif, 3);

        Assert.Equal(1800f, board.Controller.TimeToThief);
    }

    [Fact]
    public void A_thief_timer_run_out_asks_for_a_box_and_restarts_at_the_period()
    {
        using var board = new BoxBoard();
        board.Controller.m_RemainingTimeToTheif = 1;

        board.Controller.CountTimeForThief();

        Assert.Equal([TileType.thief], board.Requests);
        Assert.Equal(2700, board.Controller.m_RemainingTimeToTheif, 3);
    }

    [Fact]
    public void A_secret_box_on_the_board_holds_the_secret_timer_and_a_refusal_repeats_until_a_box_first_found_room()
    {
        using var board = new BoxBoard();
        board.Manager.LoadAutoSpawner(0);
        board.Controller.m_RemainingTimeToSecret = 1;
        board.Manager.CreateSecretBox(BoxBoard.Tile(0, 0), isReward: false);

        board.Controller.CountTimeForSecret();
        Assert.Equal(1f, board.Controller.m_RemainingTimeToSecret);

        board.Controller.Clear(board.Controller.Data.m_Boxs[0]);
        // With the board clear, the run-out timer asks again on both calls. Once SetHasPlace(true)
        // reports that a box found room, the next count restarts it at TIME_SERET.
        board.Controller.CountTimeForSecret();
        board.Controller.CountTimeForSecret();
        Assert.Equal([TileType.currency, TileType.currency], board.Requests);

        board.Manager.SetHasPlace(true);
        board.Controller.CountTimeForSecret();
        Assert.Equal(BoxController.TIME_SERET, board.Controller.m_RemainingTimeToSecret);
    }
}
