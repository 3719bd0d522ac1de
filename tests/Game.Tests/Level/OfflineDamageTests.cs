using Game.Tests.Board;
using Level;

namespace Game.Tests.Level;

public class OfflineDamageTests
{
    /// <summary>A late thief deals 10^8 a second: a span of 99 s (applied as 100) is 10^10 of damage, far above the 32-bit range.</summary>
    [Theory]
    [InlineData(5e9, true, 0)]
    [InlineData(3e10, false, 2e10)]
    public void A_span_deals_its_whole_damage_beyond_the_32_bit_range(double health, bool falls, double left)
    {
        var safe = ThiefFixture.Safe(1, 0, 1, health: health);
        var view = ThiefFixture.View(0);
        view.Thief.m_PowerAttack = 1e8;
        var table = new DamageControllerOffline([safe], [view]);

        table.SetDamageAll(99);

        Assert.Equal(falls, safe.IsDead);
        if (!falls) Assert.Equal(left, safe.Health);
    }
}
