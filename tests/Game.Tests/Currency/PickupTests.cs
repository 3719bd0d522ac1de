/*
 * Tests the pickups that lie on the board until they are collected. Drop creates one through the
 * manager, and AddCurrency collects it either by its scene object or by its position. The pickup
 * controller keeps two lists in step, the saved records in Data.m_CurrencyDatas and the views in
 * ListView, and many checks compare the two. Credits are read from the static wallets, which start
 * at 150 soft and 25 hard. The reload test saves, closes the scene and opens a second one on the
 * same folder.
 */
using System.Numerics;
using Currency;
using Engine.Diagnostics;
using Engine.Mathematics;
using Game.Tests.Support;
using Rewards;
using Wallets = Currency.Currency;

namespace Game.Tests.Currency;

public class PickupTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public PickupTests() => m_scene = new CurrencyScene(m_folder);

    private ControllerCurrencyPrefab Pickups => m_scene.Pickups;

    public void Dispose()
    {
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    [Theory]
    [InlineData(CurrencyType.Event, 1.0, "")]
    [InlineData(CurrencyType.Event, 2.0, "2")]
    [InlineData(CurrencyType.Hard, 2.2, "3")]
    [InlineData(CurrencyType.XP, 150000.0, "150.00 K")]
    public void A_pickup_labels_its_whole_count_and_hides_a_count_of_one(CurrencyType type, double count, string label)
    {
        Drop(Reward(type, count), 0f, 0f);
        // New pickups are appended, so the last view belongs to the one just dropped. A count of
        // one gives an empty label, and 2.2 is rounded up to 3.
        Assert.Equal(label, Pickups.ListView[^1].m_Text!.Text);
    }

    [Fact]
    public void Collecting_credits_at_once_flies_from_the_drop_point_and_frees_the_cell()
    {
        var flights = new List<(Vector2, CurrencyType, double)>();
        var freed = new List<Vector3Int>();
        m_scene.Manager.OnFlyCurrency += (p, t, a) => flights.Add((p, t, a));
        m_scene.Manager.OnClickCurrency += freed.Add;
        Drop(Reward(CurrencyType.Hard, 2.2), 1.5f, -2f);

        m_scene.Manager.AddCurrency(Pickups.ListView[0].SceneObject);

        // The starting 25 plus 2.2 rounded up to 3. No frame is stepped first, so the credit has
        // to happen inside the collect call.
        Assert.Equal(28, Wallets.Hard!.Value);
        // The flight carries the rounded amount and the exact drop point, not the cell.
        Assert.Equal([(new Vector2(1.5f, -2f), CurrencyType.Hard, 3d)], flights);
        // The freed cell is the index given at creation; Drop cut 1.5 down to 1.
        Assert.Equal([new Vector3Int(1, -2, 0)], freed);
        Assert.Empty(Pickups.ListView);
        Assert.Empty(Pickups.Data.m_CurrencyDatas);
    }

    [Fact]
    public void Collecting_one_pickup_takes_out_its_own_record_and_view_and_keeps_the_order_of_the_others()
    {
        // Pickups 0 to 3 hold the amounts 1 to 4 and lie at x = 0 to 3, so the one at x = 1 is
        // worth 2 and brings the balance to 152.
        for (var i = 0; i < 4; i++) Drop(Reward(CurrencyType.Soft, amount: (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), i, 0f);
        var second = Pickups.ListView[1].SceneObject;

        m_scene.Manager.AddCurrency(new Vector2(1f, 0f));
        // The view's destruction is checked only after a frame has run.
        m_scene.Headless.Step();

        Assert.Equal([0, 2, 3], Pickups.Data.m_CurrencyDatas.Select(d => d.m_ID));
        // Compares pairwise, so a view left at the wrong index fails even when both lists have the
        // right length.
        Assert.Equal(Pickups.Data.m_CurrencyDatas, Pickups.ListView.Select(v => v.m_Data));
        Assert.True(second.IsDestroyed);
        Assert.Equal("152", Wallets.Soft!.Value);
    }

    [Fact]
    public void A_thief_landing_collects_only_at_exactly_the_drop_position()
    {
        // A third has no exact float form. The next floats up and down from the stored coordinates
        // are the smallest possible misses, so any tolerance in the position match would collect
        // the pickup too early.
        var x = 1f / 3f;
        Drop(Reward(CurrencyType.Hard, 1), x, 0.1f);

        m_scene.Manager.AddCurrency(new Vector2(MathF.BitIncrement(x), 0.1f));
        m_scene.Manager.AddCurrency(new Vector2(x, MathF.BitDecrement(0.1f)));
        Assert.Single(Pickups.ListView);

        m_scene.Manager.AddCurrency(new Vector2(x, 0.1f));
        Assert.Empty(Pickups.ListView);
    }

    [Fact]
    public void A_chest_pickup_goes_to_the_card_side_with_no_flight_no_credit()
    {
        var opened = new List<Lootbox>();
        var flights = 0;
        m_scene.Credit.OnCardAdded += opened.Add;
        m_scene.Manager.OnFlyCurrency += (_, _, _) => flights++;
        m_scene.Manager.OnNewFlyCurrency += (_, _, _) => flights++;
        // A lootbox with a chest and no currency: collecting it raises OnCardAdded with the same
        // object instead of touching a wallet.
        var chest = Lootbox.GetLootbox(ChestType.Chest2, CurrencyType.None);
        Drop(chest, 0f, 0f);

        m_scene.Manager.AddCurrency(Pickups.ListView[0].SceneObject);

        Assert.Equal([chest], opened);
        Assert.Equal(0, flights);
        Assert.Equal(("150", 25d), (Wallets.Soft!.Value, Wallets.Hard!.Value));
    }

    [Fact]
    public void A_reward_without_template_gets_the_fallback_view_and_a_collect_elsewhere_leaves_it_alone()
    {
        using var log = Log.Capture();
        Drop(Reward(CurrencyType.Soft, amount: "5"), 0f, 0f);
        Drop(Reward(CurrencyType.Energy, 4), 1f, 0f);
        Drop(Reward(CurrencyType.Soft, amount: "7"), 2f, 0f);

        // The reward without a template still gets a view. Without one, the views after it would
        // no longer line up with their records.
        Assert.Equal(3, Pickups.ListView.Count);
        Assert.Equal("pickup_missing", Pickups.ListView[1].SceneObject.Name);
        Assert.Contains(log.Errors, e => e.Contains("no pickup template for currency Energy", StringComparison.Ordinal));

        m_scene.Manager.AddCurrency(new Vector2(2f, 0f));
        // Only the record with id 2 went, and its 7 soft took the balance from 150 to 157.
        Assert.Equal([0, 1], Pickups.Data.m_CurrencyDatas.Select(d => d.m_ID));
        Assert.Equal("157", Wallets.Soft!.Value);

        m_scene.Manager.AddCurrency(new Vector2(1f, 0f));
        Assert.Contains(log.Lines, l => l.Message.Contains("4 Energy has no wallet", StringComparison.Ordinal));
        // A reward whose currency has no wallet is logged and credits nothing, yet its pickup is
        // still taken off the board.
        Assert.Equal([0], Pickups.Data.m_CurrencyDatas.Select(d => d.m_ID));
    }

    [Fact]
    public void Pickups_come_back_after_a_reload_at_their_exact_positions_with_their_ids()
    {
        // Values that a shortened text form would change: repeating fractions, a very small
        // number, the smallest positive float and one at the edge of whole-number precision.
        var positions = new[] { new Vector3(0.1f, 1f / 3f, 0f), new Vector3(-123.456f, 1e-7f, 0f), new Vector3(float.Epsilon, 16_777_217f, 0f) };
        // The cell's 5 and -1 do not follow from the position, so the reload can only get them
        // right by reading the stored index.
        foreach (var p in positions) m_scene.Manager.CreateCurrency(Reward(CurrencyType.Hard, 2), p, new Vector3Int((int)p.X, 5, -1));
        m_scene.Manager.AddCurrency(new Vector2(positions[0].X, positions[0].Y));
        m_scene.Master.SaveData();
        var saved = SaveFile.Record(m_scene.SaveFile, CurrencyLayout.PickupsObject);
        Assert.Equal(5, (int)saved["m_CurrencyDatas"]![0]!["m_Index"]!["y"]!);
        // The first scene must let go of the folder before the second one opens it. Dispose runs
        // once more at the end of the test, so CurrencyScene has to accept being disposed twice.
        m_scene.Dispose();

        using var again = new CurrencyScene(m_folder);
        var pickups = again.Pickups;
        Assert.Equal([1, 2], pickups.Data.m_CurrencyDatas.Select(d => d.m_ID));
        Assert.Equal(positions[1..], pickups.Data.m_CurrencyDatas.Select(d => d.m_Pos));
        Assert.Equal(new Vector3Int(-123, 5, -1), pickups.Data.m_CurrencyDatas[0].m_Index);
        Assert.Equal(2, pickups.ListView.Count);
        // The id counter is saved too. Ids 0 to 2 were handed out, so the next pickup gets 3, and
        // an id freed by collecting is not used again.
        Assert.Equal(3, pickups.Data.m_ID);

        again.Manager.AddCurrency(new Vector2(positions[2].X, positions[2].Y));
        Assert.Equal([1], pickups.Data.m_CurrencyDatas.Select(d => d.m_ID));
        again.Manager.CreateCurrency(Reward(CurrencyType.Hard, 1), Vector3.Zero, default);
        Assert.Equal(3, pickups.Data.m_CurrencyDatas[^1].m_ID);
    }

    [Fact]
    public void The_tutorial_marks_the_newest_pickup_and_finds_it_by_its_id()
    {
        Drop(Reward(CurrencyType.Hard, 1), 0f, 0f);
        Drop(Reward(CurrencyType.Hard, 5), 2f, 1f);
        // Replaces the id of the newest record with the fixed TutorialID, so the lookup below
        // finds it without knowing its running number.
        Pickups.CurrencyTutorialID();
        var view = Pickups.FindCurrencyView(ControllerCurrencyPrefab.TutorialID);
        Assert.Same(Pickups.ListView[1], view);
        Assert.Equal(("5", ControllerCurrencyPrefab.TutorialID), (view!.m_Text!.Text, Pickups.Data.m_CurrencyDatas[1].m_ID));
        Assert.Same(Pickups.FindCurrencyView(new Vector3Int(2, 1, 0)), view);
    }

    [Fact]
    public void Every_pickup_bobs_and_spins_in_the_same_phase_on_game_time()
    {
        Drop(Reward(CurrencyType.Hard, 1), 0f, 0f);
        Drop(Reward(CurrencyType.XP, 1), 1f, 0f);
        m_scene.Advance(0.25);
        var heights = Pickups.ListView.Select(v => v.Parrent!.LocalPosition.Y).ToList();
        Assert.All(heights, h => Assert.InRange(h, 0.05f, 0.49f));
        // Compared without tolerance: both pickups must read the same height in the same frame.
        Assert.Equal(heights[0], heights[1]);
        // The bobbing moves the inner Parrent only. The root stays at its drop point, shifted by
        // -0.3 in Y and -1 in Z.
        Assert.Equal(new Vector3(0f, -0.3f, -1f), Pickups.ListView[0].Position);

        // With game time stopped the height must hold still, although frames go on running.
        m_scene.Headless.Host.Time.TimeScale = 0;
        m_scene.Advance(0.3);
        Assert.Equal(heights[0], Pickups.ListView[0].Parrent!.LocalPosition.Y);
    }

    /// <summary>
    /// The casts cut towards zero: 1.5 becomes 1 and -0.5 would become 0, not -1. Tests that check
    /// cells depend on this.
    /// </summary>
    private void Drop(Lootbox reward, float x, float y) =>
        m_scene.Manager.CreateCurrency(reward, new Vector3(x, y, 0f), new Vector3Int((int)x, (int)y, 0));

    /// <summary>
    /// A text amount builds the big-number reward that soft currency uses; without one the numeric
    /// count is used.
    /// </summary>
    private static Lootbox Reward(CurrencyType type, double count = 0, string? amount = null) =>
        new() { m_Reward = amount is null ? new RewardCurrency(type, count) : new RewardCurrency(type, amount) };
}
