/*
 * Checks the gate that decides which secret boxes carry a reward. Each call to IsReward moves its
 * state on, so the tests depend on the order of calls and pass the time in themselves instead of
 * reading a clock.
 */
using Rewards;

namespace Game.Tests.Rewards;

public class SecretBoxGateTests
{
    private static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0);

    [Fact]
    public void Every_other_box_is_a_reward_box_three_times_a_window_and_the_window_restarts_7200_s_after_its_first()
    {
        var gate = new AdsRewardSecretBoxInfo();
        // ToList runs the eight calls at once and in order; a lazy sequence would ask the gate
        // again on each reading. The third reward falls at second 4, and from then on the answer
        // is no.
        var answers = Enumerable.Range(0, 8).Select(i => gate.IsReward(Start.AddSeconds(i))).ToList();

        Assert.Equal([true, false, true, false, true, false, false, false], answers);
        Assert.False(gate.IsReward(Start.AddSeconds(7199)));
        Assert.True(gate.IsReward(Start.AddSeconds(7200)));
        Assert.Equal(Start.AddSeconds(7200), gate.m_DateStart);
    }

    [Fact]
    public void A_window_that_passes_early_starts_anew_with_a_reward_whatever_the_flip()
    {
        var gate = new AdsRewardSecretBoxInfo();
        gate.IsReward(Start);
        gate.IsReward(Start);
        gate.IsReward(Start); // two reward boxes given; the flip says the next is none

        Assert.False(gate.m_IsReward);
        // Three hours are 10800 s, past the window of 7200 s, so the count starts again and this
        // reward is its first.
        Assert.True(gate.IsReward(Start.AddHours(3)));
        Assert.Equal(1, gate.m_WatchReward);
    }

    [Theory]
    [InlineData(false, 3, 0)] // switched off: never, counters untouched
    [InlineData(true, 0, 0)] // a configuration lowered below the count given: none until the window passes
    public void A_closed_gate_answers_no(bool active, int count, int given)
    {
        var gate = new AdsRewardSecretBoxInfo();
        gate.UpdateConfig(new RewardSecretBoxData { m_IsActive = active, m_Count = count, m_TimeSeconds = 7200 });

        Assert.False(gate.IsReward(Start));
        Assert.False(gate.IsReward(Start.AddSeconds(1)));
        Assert.Equal(given, gate.m_WatchReward);
    }
}
