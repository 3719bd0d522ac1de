/*
 * Checks time jumps in a level scene without the shop around them. SetTime works out the income
 * and opens the result window, which counts the amount up, fades in its tap text and only then
 * lets CloseWindow work. Owned jumps are counted apart from that, and their changes are reported
 * through OnChangeValue.
 */
using Core;
using Game.Tests.Level;
using Ostrel.Parser;
using Roulette;
using Wallets = Currency.Currency;

namespace Game.Tests.Roulette;

public class TimeJumpTests
{
    [Fact]
    public void A_shop_jump_counts_its_income_up_and_closes_only_once_the_tap_text_has_faded_in()
    {
        using var level = new LevelScene();
        var jumps = level.Manager.m_SpeedTimeManager;
        var window = jumps.m_SpeedTimeWindow!;
        // Amounts are strings in the big number form, so the final balance is compared through
        // BigIntegerFormatter.Calc, not with plain arithmetic.
        var soft = Wallets.Soft!.Value;
        // The time is in seconds: 3600 shows as 1 with the hour sign.
        var entry = new ConfigShop("small_time_jump", new Price(), [new Item("Time", "3600")]);

        var income = jumps.SetTime(entry, icon: null);
        level.Headless.Step(2);

        Assert.True(BigIntegerFormatter.Compare(income, "1"));
        Assert.Equal("1" + TimerController.GetHoursLocalize(isDoubleSymbol: false), window.m_TextTime.Text);
        Assert.NotEqual(BigIntegerFormatter.FormatWithSuffix(income), window.m_TextIncome.Text); // still counting
        level.Headless.Advance(window.m_Duration + 0.1);
        Assert.Equal(BigIntegerFormatter.FormatWithSuffix(income), window.m_TextIncome.Text);
        // This early call must have no effect. The window stays active until m_IsShowIncome turns
        // true, and the same call then closes it.
        window.CloseWindow(); // the tap text is still fading in
        level.Headless.Step();
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.True(level.Headless.StepUntil(() => window.m_IsShowIncome, 120));
        window.CloseWindow();
        level.Headless.Advance(1);

        Assert.False(window.SceneObject.ActiveSelf);
        Assert.Equal(BigIntegerFormatter.Calc(soft, income), Wallets.Soft.Value);
    }

    [Theory]
    [InlineData("0", 0.5f, "")] // nothing earned reads empty, as every zero amount does
    [InlineData("1000000", 0.5f, "500 K")]
    [InlineData("1000000", 1f, "1 M")]
    public void The_income_counts_up_in_the_big_number_form(string income, float fraction, string text) =>
        Assert.Equal(text, SpeedTimeWindow.CountUp(income, fraction));

    [Fact]
    public void An_owned_count_never_goes_below_zero_and_every_change_is_announced()
    {
        using var level = new LevelScene();
        var jumps = level.Manager.m_SpeedTimeManager;
        var told = new List<(string, int)>();
        jumps.OnChangeValue += (type, count) => told.Add((type, count));

        // Taking one from an empty count leaves 0, and the event still fires with that 0 rather
        // than with -1.
        jumps.ChangeCount("small_time_jump", -1);
        jumps.AddSpeedTime(global::Rewards.SpeedTimeType.medium_time_jump, 2);

        Assert.Equal([("small_time_jump", 0), ("medium_time_jump", 2)], told);
        Assert.Equal(0, jumps.FindLot("small_time_jump")!.m_Count);
    }
}
