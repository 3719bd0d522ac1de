/*
 * Checks the damage table that pairs thieves with the safes they attack. Insert adds or moves a
 * thief, or takes it off when the safe is null, and Damage runs one tick over the table. A level 0
 * thief hits for 150 here, from which the expected ticks, fall times and remaining health follow.
 * Tests that call Damage first script the random source for the critical draws and reseed it
 * before their assertions.
 */
using Board.Damage;
using Board.Map;
using Core;

namespace Game.Tests.Board.Damage;

public class DamageTickTests
{
    /// <summary>
    /// Without a critical hit two thieves deal 2 * 150 = 300 a tick, so 600 health lasts two ticks.
    /// With chance 100 and factor 2 they deal 600, and the safe falls on the first.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 1, 2)]
    [InlineData(0, 100, 2, 1)]
    public void A_600_health_safe_under_two_level_0_thieves_falls_on_the_tick_the_crits_allow(int draw, int chance, int factor, int fallsOnTick)
    {
        RandomSource.Use(new ScriptedRandom(draw));
        var table = new DamageController();
        var safe = ThiefFixture.Safe(1, 0, 1);
        var fell = 0;
        safe.OnDeadSafe += _ => fell++;
        foreach (var x in new[] { 0, 1 })
        {
            var view = ThiefFixture.View(0, x);
            view.Thief.SetCriticalChance(chance);
            view.Thief.SetCriticalDamageMultiplier(factor);
            table.Insert(view, safe);
        }

        var ticks = 0;
        // The limit of five ticks turns a safe that never falls into a failed assertion instead of
        // an endless loop.
        while (!safe.IsDead && ticks < 5)
        {
            table.Damage();
            ticks++;
        }
        RandomSource.Reseed(1);

        Assert.Equal((fallsOnTick, 1), (ticks, fell));
        Assert.Empty(table.m_List);
    }

    [Fact]
    public void A_thief_taken_off_its_safe_goes_idle_and_the_safes_fall_time_is_announced_without_it()
    {
        var table = new DamageController();
        var safe = ThiefFixture.Safe(1, 0, 1);
        var announced = new List<(int Id, int Seconds)>();
        table.OnUpdateFakeDamage += (id, seconds, _) => announced.Add((id, seconds));
        var first = ThiefFixture.View(0, 0);
        var second = ThiefFixture.View(0, 1);
        table.Insert(first, safe);
        table.Insert(second, safe);
        Assert.Equal((1, 2), (table.m_List.Count, table.m_List[0].Thieves.Count));
        // Two thieves need 600 / 300 = 2 seconds; with one left, 600 / 150 gives the 4 announced
        // below.
        Assert.Equal((1, 2), announced[^1]);

        announced.Clear();
        table.Insert(second, null);
        Assert.Equal([(1, 4)], announced);
        announced.Clear();
        table.Insert(first, null);
        // With no attacker left the announced time is 0, and the safe's entry leaves the table.
        Assert.Equal([(1, 0)], announced);
        Assert.Empty(table.m_List);
        Assert.Equal(MoveType.none, first.Thief.TypeMove);
    }

    [Fact]
    public void A_fall_inside_the_tick_may_change_the_table_and_every_safe_is_still_hit_once()
    {
        RandomSource.Use(new ScriptedRandom(99));
        var table = new DamageController();
        var weak = ThiefFixture.Safe(1, 0, 1, health: 100);
        var next = ThiefFixture.Safe(2, 5, 1, health: 1000);
        var late = ThiefFixture.Safe(3, 9, 1, health: 1000);
        var first = ThiefFixture.View(0, 0);
        table.Insert(first, weak);
        table.Insert(ThiefFixture.View(0, 5), next);
        var hit = new List<int>();
        table.OnTakeDamageTutorial += s => hit.Add(s.ID);
        // The fall re-pairs its thief onto a safe that was not yet attacked: the table shrinks and grows while it is walked.
        weak.OnDeadSafe += _ => table.Insert(first, late);

        table.Damage();
        RandomSource.Reseed(1);

        // The safe added during the tick is hit in that same tick, so both survivors stand at 1000
        // - 150 = 850.
        Assert.Equal([1, 2, 3], hit);
        Assert.Equal((850, 850), (next.Health, late.Health));
        Assert.Equal([2, 3], table.m_List.Select(e => e.Safe.ID));
    }
}
