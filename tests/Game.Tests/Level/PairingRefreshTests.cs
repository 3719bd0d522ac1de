/*
 * These tests run a headless level scene and check under which safe each thief is listed in the
 * damage controller. A test places thieves with Put and calls FindAllSafe where the table has to
 * be filled before the action. It then drags, lets time pass or triggers a pairing, and reads the
 * table through TargetOf and Damage.Entry. xUnit builds the class anew for each test, so the scene
 * is never shared, and the constructor gives it one second of game time before the test body
 * starts.
 */
using System.Numerics;
using Board.Damage;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Level;
using Rewards;

namespace Game.Tests.Level;

/// <summary>The live damage table follows the board through drags, merges and falls.</summary>
public sealed class PairingRefreshTests : IDisposable
{
    private readonly LevelScene m_level = new();

    public PairingRefreshTests() => m_level.Headless.Advance(1.0);

    public void Dispose() => m_level.Dispose();

    private Manager Manager => m_level.Manager;
    private ManagerMap Map => Manager.m_ManagerMap!;
    private DamageController Damage => Manager.m_DamageController!;

    /// <summary>
    /// Gives null when no entry lists the thief, which is how the tests recognise an idle or held
    /// thief.
    /// </summary>
    private Safe? TargetOf(ThiefView view) => Damage.m_List.Find(e => e.Thieves.Contains(view))?.Safe;

    /// <summary>A free open tile no object can be attacked from.</summary>
    private TileBlock Floor(int skip = 0)
    {
        // One list serves all tiles. AttackCells.Match adds to it, so it is emptied before each
        // tile, or a match found for an earlier tile would rule out the later ones.
        var candidates = new List<(Safe Safe, MoveType Facing)>();
        return m_level.Map.tileBlocks.Where(t =>
        {
            if (!t.IsActive || !t.IsFree) return false;
            candidates.Clear();
            foreach (var safe in m_level.Safes.Data.m_Safe) AttackCells.Match(safe, t.GetIndex(), candidates);
            return candidates.Count == 0;
        }).Skip(skip).First();
    }

    /// <summary>Picks the thief up, carries it to <paramref name="to"/> in ten steps and drops it, as the touch input does.</summary>
    private void DragTo(ThiefView view, Vector2 to, Action? whileHeld = null)
    {
        // The pickup comes before the callback and the first move, so whileHeld sees the table as
        // StartDrag alone leaves it.
        Map.StartDrag(view);
        whileHeld?.Invoke();
        // The start is read once. Reading it inside the loop would measure each tenth from a moved
        // position, and the steps would no longer be even.
        var from = view.Position();
        for (var i = 1; i <= 10; i++)
        {
            view.SetPositionDrag(Vector2.Lerp(from, to, i / 10f));
            Map.Drag();
            m_level.Headless.Step();
        }
        Map.EndDrag();
        // The steps after the drop give whatever it started time to finish before the test looks
        // at the board.
        m_level.Headless.Step(30);
    }

    [Fact]
    public void A_picked_up_thief_stops_attacking_and_attacks_the_safe_it_is_dropped_beside()
    {
        var (first, second) = (m_level.Standing(SafeType.Safe)[0], m_level.Standing(SafeType.Safe)[1]);
        var thief = m_level.Put(m_level.AttackTile(first));
        Manager.FindAllSafe();
        Assert.Same(first, TargetOf(thief));

        // The assertion runs while the thief is held over its first tile, so it shows that lifting
        // alone ends the attack, not distance.
        DragTo(thief, m_level.AttackTile(second).Vector(), whileHeld: () => Assert.Null(TargetOf(thief)));

        Assert.Same(second, TargetOf(thief));
        // The first safe's entry has to be gone altogether; an entry left with no thieves would
        // fail here.
        Assert.Null(Damage.Entry(first));
    }

    [Fact]
    public void Two_merged_thieves_leave_the_table_and_the_new_one_is_paired_at_the_drop()
    {
        var safe = m_level.Standing(SafeType.Safe)[0];
        var attacker = m_level.Put(m_level.AttackTile(safe), level: 1);
        // The second thief starts out of reach of every safe, so only the attacker is paired
        // before the drag.
        var other = m_level.Put(Floor(), level: 1);
        Manager.FindAllSafe();
        Assert.Same(safe, TargetOf(attacker));

        DragTo(other, attacker.Position());

        // Two thieves of level 1 leave one of level 2, and its pairing must come from the drop, as
        // FindAllSafe is not called again.
        var merged = Assert.Single(m_level.Thieves.m_ListThiefView);
        Assert.Equal(2, merged.Thief.m_Level);
        Assert.Same(safe, TargetOf(merged));
        Assert.Single(Damage.Entry(safe)!.Thieves);
    }

    [Fact]
    public void A_fallen_safe_drops_its_pickup_on_its_tile_and_its_thief_goes_idle_out_of_the_table()
    {
        var safe = m_level.Standing(SafeType.Safe)[0];
        var thief = m_level.Attack([safe], [1])[0];

        m_level.Headless.Advance(1.2);

        Assert.True(safe.IsDead);
        Assert.Null(TargetOf(thief));
        Assert.Null(Damage.Entry(safe));
        var pickup = Assert.Single(m_level.Headless.World.FindObjectsOfType<CurrencyView>());
        // FindTile may give null, and a null condition fails Assert.True, so a pickup off the map
        // fails too.
        Assert.True(m_level.Map.FindTile(pickup.m_Index)?.IsCurrency);
    }

    [Fact]
    public void A_thief_dropped_on_a_pickup_collects_it_and_keeps_the_tile()
    {
        var tile = Floor();
        Manager.m_CurrencyManager!.CreateCurrency(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "40") }, new Vector3(tile.Vector(), 0f), tile.GetIndex());
        var coins = global::Currency.Currency.Soft!.Value;
        // Skipping one tile keeps the start apart from the pickup's tile, whether or not that tile
        // still counts as free.
        var thief = m_level.Put(Floor(skip: 1));

        DragTo(thief, tile.Vector());

        Assert.Same(tile, thief.Thief.m_Tile);
        Assert.Empty(m_level.Headless.World.FindObjectsOfType<CurrencyView>());
        Assert.NotEqual(coins, global::Currency.Currency.Soft!.Value);
        Assert.True(tile.IsThief);
    }

    /// <summary>
    /// A time jump announces two rounds, the offline pair first and then the live pair.
    /// </summary>
    public static TheoryData<string, string[]> Pairings => new()
    {
        { "live", ["thieves OnMoveOffset", "safes OnSafes"] },
        { "time jump", ["thieves OnLoadOffline", "safes OnLoadOffline", "thieves OnMoveOffset", "safes OnSafes"] },
        { "leaving", ["thieves OnLoadNotification", "safes OnSafes", "safes OnLoadOfflineNotification"] },
    };

    /// <summary>The orchestrator pairs by asking; the facades still announce each pairing, in order, for whoever listens.</summary>
    [Theory]
    [MemberData(nameof(Pairings))]
    public void Every_pairing_is_announced_through_the_facades_callbacks_in_order(string pairing, string[] announced)
    {
        // The attack is set up before the handlers are attached, so nothing it announces ends up
        // in the heard list.
        m_level.Attack([m_level.Standing(SafeType.Safe)[0]], [600]);
        var heard = new List<string>();
        var (thieves, safes) = (Manager.m_ThiefManager, Manager.m_SafeManager);
        thieves.OnMoveOffset += _ => heard.Add("thieves OnMoveOffset");
        thieves.OnLoadOffline += _ => heard.Add("thieves OnLoadOffline");
        thieves.OnLoadNotification += _ => heard.Add("thieves OnLoadNotification");
        safes.OnSafes += (_, _, _) => heard.Add("safes OnSafes");
        safes.OnLoadOffline += (_, _, _) => heard.Add("safes OnLoadOffline");
        safes.OnLoadOfflineNotification += (_, _, _) => heard.Add("safes OnLoadOfflineNotification");

        switch (pairing)
        {
            case "live":
                Manager.FindAllSafe();
                break;
            case "time jump":
                Manager.AddTimeForSafe(10);
                break;
            default:
                m_level.Headless.Host.NotifyFocus(false);
                break;
        }

        // The whole sequence is compared, so a missing, repeated or swapped announcement fails.
        Assert.Equal(announced, heard);
    }
}
