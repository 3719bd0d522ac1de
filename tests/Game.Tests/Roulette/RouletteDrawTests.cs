using Roulette;

namespace Game.Tests.Roulette;

public class RouletteDrawTests
{
    private static List<RouletteElement> Wheel(params (RouletteType Type, float Chance)[] prizes) =>
        prizes.Select(p => new RouletteElement(p.Type, p.Chance, 1)).ToList();

    public static TheoryData<float, bool, int> Draws() => new()
    {
        // r, thieves left out, index won — on the weights 0 (thief), 1, 1
        { 0f, false, 0 }, // a draw of exactly 0 takes the first prize, whatever its weight
        { 0.5f, false, 1 },
        { 1f, false, 1 },
        { 1.5f, false, 2 },
        { 2f, false, 2 },
        { 2.0001f, false, 2 }, // rounding past the end takes the last prize of positive weight
        { 0f, true, 1 }, // at the thief limit the thief is never drawn
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_draw_walks_the_weights_in_wheel_order(float r, bool withoutThieves, int index)
    {
        var wheel = Wheel((RouletteType.Thief, 0f), (RouletteType.Coins, 1f), (RouletteType.Xp, 1f));

        Assert.Equal(index, RouletteDraw.GenerationIndexWin(wheel, r, withoutThieves));
    }

    [Fact]
    public void A_remainder_past_zero_weights_at_the_end_takes_the_last_positive_one()
    {
        var wheel = Wheel((RouletteType.Coins, 1f), (RouletteType.Xp, 2f), (RouletteType.Hard, 0f));

        Assert.Equal(1, RouletteDraw.GenerationIndexWin(wheel, 3.5f, withoutThieves: false));
    }

    [Fact]
    public void A_wheel_of_thieves_at_the_limit_draws_nothing_and_its_sum_is_zero()
    {
        var wheel = Wheel((RouletteType.Thief, 5f), (RouletteType.Thief, 5f));

        Assert.Equal(0f, RouletteDraw.SumPercent(wheel, withoutThieves: true));
        Assert.Equal(-1, RouletteDraw.GenerationIndexWin(wheel, 0f, withoutThieves: true));
        Assert.Equal(10f, RouletteDraw.SumPercent(wheel, withoutThieves: false));
    }
}
