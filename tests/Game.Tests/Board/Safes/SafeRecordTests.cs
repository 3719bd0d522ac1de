/*
 * Pins down the arithmetic and the events of a single Safe record, with no controller or view.
 * Maximum health follows from level and type, a hit lowers health and raises either an update or
 * one death callback, and the remaining time and progress are worked out from health. The last
 * test sends a record through JSON and back to show what a save keeps.
 */
using Board.Safes;
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Tests.Board.Safes;

public class SafeRecordTests
{
    /// <summary>
    /// The maximum is 2000 for a plain safe and 7000 for the other kinds, times 3^(level - 1): a
    /// Border at level 3 has 7000 × 9 = 63000. Fractional levels are allowed: 2000 × 3^1.5 is about
    /// 10392.3. Near 137.8 million, neighbouring floats lie 16 apart, so the level 10 value cannot
    /// be exact.
    /// </summary>
    [Theory]
    [InlineData(1, SafeType.Safe, 2000)]
    [InlineData(1, SafeType.SafeFinish, 7000)]
    [InlineData(1, SafeType.Bus, 7000)]
    [InlineData(2, SafeType.Safe, 6000)]
    [InlineData(2, SafeType.Gate, 21000)]
    [InlineData(3, SafeType.Safe, 18000)]
    [InlineData(3, SafeType.Border, 63000)]
    // Formed in single precision: 8 below the exact 7000 × 3^9.
    [InlineData(10, SafeType.Gate, 137780992)]
    [InlineData(2.5, SafeType.Safe, 10392.3046875)]
    public void Maximum_health_keeps_the_games_values(double level, SafeType type, double health) =>
        Assert.Equal(health, new Safe(0, level, null, type, default, default).MaxHealth);

    /// <summary>
    /// 74 for a gate and 75 for a plain safe are the first whole levels whose maximum exceeds
    /// float.MaxValue, so health has to be held as a double.
    /// </summary>
    [Theory]
    [InlineData(74, SafeType.Gate)]
    [InlineData(75, SafeType.Safe)]
    [InlineData(200, SafeType.SafeFinish)]
    public void High_levels_stay_finite_and_killable(double level, SafeType type)
    {
        var safe = new Safe(0, level, null, type, default, default);
        Assert.True(double.IsFinite(safe.MaxHealth) && safe.MaxHealth > float.MaxValue);
        safe.HealthClamp(safe.MaxHealth, 0);
        Assert.True(safe.IsDead);
    }

    /// <summary>
    /// The result is health divided by rate, rounded up: 2000 / 300 = 6.67 gives 7. A rate of 0
    /// gives 0 instead of a division by zero, 2000 / 0.5 = 4000 is cut to the maximum of 2000, and
    /// negative health counts as 0.
    /// </summary>
    [Theory]
    [InlineData(2000, 300, 7)]
    [InlineData(2000, 2000, 1)]
    [InlineData(2000, 0, 0)]
    [InlineData(2000, 0.5, 2000)]
    [InlineData(-5, 10, 0)]
    public void SecondDead_rounds_up_and_stays_within_zero_and_the_maximum(double health, double rate, int seconds) =>
        Assert.Equal(seconds, new Safe(0, 1, (int)health, default, default, null).SecondDead(rate));

    [Fact]
    public void A_hit_reports_the_seconds_of_the_ordinary_damage_and_the_fraction_left()
    {
        var safe = new Safe(4, 1, null, SafeType.Safe, default, default);
        var reports = new List<(int Id, int Seconds, double Fraction)>();
        safe.OnUpdateHealth += (id, seconds, fraction) => reports.Add((id, seconds, fraction));

        safe.HealthClamp(100, 400);
        safe.HealthClamp(0, 0);

        // Both amounts reduce health, 2000 - 100 - 400 = 1500, but the seconds use the first
        // alone: 1500 / 100 = 15. A hit of nothing still reports, with 0 seconds and the same
        // fraction.
        Assert.Equal([(4, 15, 0.75), (4, 0, 0.75)], reports);
    }

    [Theory]
    [InlineData(SafeType.Safe, false)]
    [InlineData(SafeType.Bus, false)]
    [InlineData(SafeType.SafeFinish, true)]
    public void The_exact_remaining_health_kills_once_with_the_kinds_callback(SafeType type, bool finish)
    {
        var safe = new Safe(2, 1, null, type, default, default);
        int dead = 0, finished = 0, updates = 0;
        safe.OnDeadSafe += _ => dead++;
        safe.OnFinish += _ => finished++;
        safe.OnUpdateHealth += (_, _, _) => updates++;

        // The two amounts add up to exactly the maximum. The killing hit raises no health update,
        // and the later hit of 500 must not raise a second death.
        safe.HealthClamp(safe.MaxHealth - 1, 1);
        var health = safe.Health;
        safe.HealthClamp(500, 0);

        Assert.True(safe.IsDead);
        Assert.Equal((finish ? 0 : 1, finish ? 1 : 0, 0), (dead, finished, updates));
        Assert.Equal(0, health);
        Assert.Equal(0, safe.Health);
    }

    [Fact]
    public void Coefficient_and_progress()
    {
        // A plain safe at level 2 has a maximum of 6000, so 3000 is half. ProgressDead with an
        // amount takes it off first: (3000 - 1500) / 6000 = 0.25.
        var safe = new Safe(0, 2, 3000, default, default, null);
        Assert.Equal(1.5, safe.Coefficient);
        Assert.Equal(0.5, safe.ProgressDead());
        Assert.Equal(0.25, safe.ProgressDead(1500));
        Assert.Equal(0, safe.ProgressDead(3000));
    }

    [Fact]
    public void A_saved_record_reads_back_without_the_tutorial_hold_or_subscribers()
    {
        var safe = new Safe(7, 2.5, null, SafeType.Gate, new Engine.Mathematics.Vector3Int(1, 9, 0), new System.Numerics.Vector2(1f, 9f));
        // Health is brought below its maximum so that a record read back at full health would fail
        // the comparison.
        safe.HealthClamp(100, 0);
        safe.SetIsTutorial(true);
        safe.OnDeadSafe += _ => { };
        var data = new SafeData();
        data.Add(safe);

        var json = JsonConvert.SerializeObject(data, JsonSettings.RecordSettings());
        var read = BaseData.DeserializeFromJson<SafeData>(json)!.Find(7)!;

        // Line ends are normalised because indented JSON uses those of the platform.
        Assert.Contains("\"m_Position\": {\n", json.Replace("\r\n", "\n", StringComparison.Ordinal));
        // A held safe is no target for thieves, so the hold must not outlive the session through
        // the save.
        Assert.DoesNotContain("m_IsTutor", json);
        Assert.DoesNotContain("OnDeadSafe", json);
        Assert.Equal((safe.Health, 2.5, SafeType.Gate, false, safe.Position, safe.VecIndex), (read.Health, read.Level, read.GetType(), read.IsDead, read.Position, read.VecIndex));
        Assert.False(read.IsTutorial());
    }
}
