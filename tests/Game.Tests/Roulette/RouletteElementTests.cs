using Core;
using Roulette;

namespace Game.Tests.Roulette;

public class RouletteElementTests
{
    public static TheoryData<RouletteType, int, int, string> Segments() => new()
    {
        // kind, count, level bonus, what its segment reads (the thief's level counts from 1)
        { RouletteType.Thief, 1, 4, "{level}6" },
        { RouletteType.SpeedTime, 1800, 0, "30M" },
        { RouletteType.Coins, 500, 0, "+500" },
        { RouletteType.EventSoft, 1000, 0, "+1000" },
        { RouletteType.None, 5, 0, "" },
        { (RouletteType)9, 5, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_segment_reads_its_prize(RouletteType type, int count, int level, string text) =>
        Assert.Equal(text.Replace("{level}", "level".Localize(), StringComparison.Ordinal), new RouletteElement(type, 1f, count) { m_Level = level }.StringCount());

    [Theory]
    [InlineData(0, 0f, -360f * 3)] // a whole number of turns
    [InlineData(3, 7f, -135f - 7f - 360f * 3)] // 3 segments on, plus the segment's extra angle, beyond the turns
    public void The_wheel_stops_on_the_won_segment_past_whole_turns(int index, float extra, float angle)
    {
        var wheel = new RouletteWheel { m_Z = [99f, 0f, 0f, extra, 0f, 0f, 0f, 0f] };

        Assert.Equal(angle, wheel.Target(0f, index, turns: 3));
    }

    [Theory]
    [InlineData(6f, 3, 6)] // from half the speed up to it, the speed left out
    [InlineData(1f, 0, 1)]
    public void A_spin_turns_between_half_the_speed_and_the_speed(float speed, int low, int high)
    {
        (int, int)? asked = null;
        RouletteWheel.Turns(speed, (a, b) => { asked = (a, b); return a; });
        Assert.Equal((low, high), asked);
        Assert.Equal(0, RouletteWheel.Turns(0.9f, (_, _) => throw new InvalidOperationException())); // both bounds 0: no draw
    }
}
