/*
 * Tests the wallets: Hard and XP hold a double, Soft holds its number as text. Each test builds a
 * CurrencyScene and then reaches the wallets through static members of Currency, so a scene must
 * be open before they are used. Tests set a balance, subscribe to the events, and then check the
 * value, the order of the events and the counter's label. The reopening test closes its first
 * scene before it starts another on the same folder.
 */
using Currency;
using Game.Tests.Support;
using Wallets = Currency.Currency;

namespace Game.Tests.Currency;

public class WalletTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public WalletTests() => m_scene = new CurrencyScene(m_folder);

    public void Dispose()
    {
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    [Fact]
    public void A_new_player_starts_with_the_start_amounts_and_the_counters_show_them()
    {
        Assert.Equal("150", Wallets.Soft!.Value);
        Assert.Equal(25, Wallets.Hard!.Value);
        Assert.Equal(0, Wallets.XP!.Value);
        Assert.Equal("150", Wallets.Soft.indicator!.countLabel!.Text);
        Assert.Equal("25", Wallets.Hard.indicator!.countLabel!.Text);
        Assert.Equal("0", Wallets.XP.indicator!.countLabel!.Text);
        Assert.True(Wallets.Soft.indicator.SceneObject.ActiveSelf);
        // The event currency's counter exists in this scene too but stays hidden.
        Assert.False(m_scene.Find<EventSoftCurrencyController>().indicator!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_negative_set_stores_0_and_reports_what_was_asked()
    {
        var hard = Wallets.Hard!;
        var events = Record(hard);
        hard.SetValue(-5, 0);
        Assert.Equal(0, hard.Value);
        // BeforeChangeValue passes the old balance and the unclamped request, while OnChangeValue
        // passes what was stored.
        Assert.Equal(["before 25 -5", "change 0"], events);
    }

    [Fact]
    public void Big_numbers_never_go_below_0_and_keep_their_text()
    {
        var soft = Wallets.Soft!;
        var events = new List<string>();
        soft.BeforeChangeValue += (old, asked) => events.Add($"before {old} {asked}");
        soft.Value = "120";
        soft.AddValue("30", 0);
        Assert.Equal("150", soft.Value);
        soft.Value = "-3";
        Assert.Equal("0", soft.Value);
        soft.Value = "007";
        // Text is stored as given, with no tidying of leading zeros.
        Assert.Equal("007", soft.Value);
        // The second argument is the requested new total, 120 + 30, not the amount added.
        Assert.Contains("before 120 150", events);
        Assert.True(soft.CanBuy("0"));
    }

    [Fact]
    public void Paying_the_exact_balance_leaves_0_and_reports_the_change_again_after_the_callback()
    {
        var hard = Wallets.Hard!;
        hard.Value = 10;
        // Subscribed after the balance is set, so the setup does not appear in the list.
        var events = Record(hard);
        Assert.True(hard.TryBuy(10, () => events.Add("paid")));
        Assert.Equal(0, hard.Value);
        // The balance is already 0 when the callback runs, and the second change event follows it.
        // Subscribers must therefore cope with hearing the same value twice.
        Assert.Equal(["before 10 0", "change 0", "paid", "change 0"], events);

        var soft = Wallets.Soft!;
        soft.Value = "500";
        var texts = new List<string>();
        soft.OnChangeValue += texts.Add;
        Assert.True(soft.TryBuy("500", () => texts.Add("paid")));
        Assert.Equal(["0", "paid", "0"], texts);
    }

    [Fact]
    public void A_refused_purchase_changes_and_raises_nothing()
    {
        var hard = Wallets.Hard!;
        hard.Value = 10;
        var events = Record(hard);
        Assert.False(hard.TryBuy(11, () => events.Add("paid")));
        Assert.Equal(10, hard.Value);
        Assert.Empty(events);

        var soft = Wallets.Soft!;
        var raised = false;
        soft.OnChangeValue += _ => raised = true;
        // One more than the starting 150, the smallest whole price that must be refused.
        Assert.False(soft.TryBuy("151", () => raised = true));
        Assert.False(soft.CanBuy("151"));
        Assert.Equal("150", soft.Value);
        Assert.False(raised);
    }

    /// <summary>
    /// 16,777,217 is the first whole number a float cannot hold, so a float anywhere on the way
    /// would lose the last digit. The quarter and half are exact in binary, which lets the check
    /// use plain equality.
    /// </summary>
    [Theory]
    [InlineData(16_777_217d, 0d, 16_777_217d)]
    [InlineData(16_777_216d, 1d, 16_777_217d)]
    [InlineData(123_456_789_012.5, 0.25, 123_456_789_012.75)]
    public void Balances_above_2_to_the_24_keep_every_digit(double set, double add, double expected)
    {
        var xp = Wallets.XP!;
        xp.Value = set;
        xp.AddValue(add, 0);
        Assert.Equal(expected, xp.Value);
    }

    [Fact]
    public void The_lookup_finds_each_wallet_by_its_kind_only()
    {
        Assert.Same(Wallets.Hard, Wallets.GetController(CurrencyType.Hard));
        Assert.Same(Wallets.XP, Wallets.GetController(CurrencyType.XP));
        Assert.Same(Wallets.Soft, Wallets.NewGetController(CurrencyType.Soft));
        // The numeric lookup returns null for the text wallets as well as for kinds without a
        // wallet. Soft is reached only through NewGetController.
        foreach (var type in new[] { CurrencyType.Soft, CurrencyType.EventSoft, CurrencyType.Energy, CurrencyType.None })
            Assert.Null(Wallets.GetController(type));
        Assert.Null(Wallets.NewGetController(CurrencyType.Hard));
        // The event wallets belong to the event maps: not started in the main game.
        Assert.Null(Wallets.EventSoft);
        Assert.Null(Wallets.GetController(CurrencyType.Event));
    }

    [Fact]
    public void A_delayed_add_credits_at_once_and_counts_up_0_9_s_of_real_time_later_even_with_game_time_stopped()
    {
        var xp = Wallets.XP!;
        var label = xp.indicator!.countLabel!;
        xp.Value = 10;
        // Lets the label finish counting to 10 first, so that change cannot be mistaken for the
        // delayed one.
        m_scene.Advance(0.6);
        var seen = new List<double>();
        xp.OnChangeValue += seen.Add;
        m_scene.Headless.Host.Time.TimeScale = 0;

        // The second argument delays the counter only. The balance and its event change during the
        // call, as the next check shows.
        xp.AddValue(3, 0.9f);
        Assert.Equal([13d], seen);
        // Stops 0.05 s short of the delay, with the old number still showing. The next advance
        // brings the total to 1.5 s, which leaves 0.6 s for the count itself.
        m_scene.Advance(0.85);
        Assert.Equal("10", label.Text);
        m_scene.Advance(0.65);
        Assert.Equal("13", label.Text);
    }

    [Fact]
    public void Balances_survive_closing_and_reopening_and_the_counters_show_them()
    {
        Wallets.Soft!.Value = "12345678";
        Wallets.Hard!.Value = 16_777_217;
        m_scene.Master.SaveData();
        var record = SaveFile.Record(m_scene.SaveFile, CurrencyLayout.SoftObject);
        // Pins the names and the order of the saved members, so renaming one fails here.
        Assert.Equal(["Value", "SavedVersion"], record.Properties().Select(p => p.Name));
        m_scene.Dispose();

        using var again = new CurrencyScene(m_folder);
        Assert.Equal("12345678", Wallets.Soft!.Value);
        Assert.Equal(16_777_217, Wallets.Hard!.Value);
        // The text wallet cuts its label and the numeric one rounds: 12.345678 million shows as
        // 12.34, and 16.777217 million as 16.78.
        Assert.Equal("12.34 M", Wallets.Soft.indicator!.countLabel!.Text);
        Assert.Equal("16.78 M", Wallets.Hard.indicator!.countLabel!.Text);
    }

    /// <summary>
    /// Writes both events into one list, so the order between them can be checked as well as their
    /// values. Call it after any setup changes.
    /// </summary>
    private static List<string> Record(ICurrencyController wallet)
    {
        var events = new List<string>();
        wallet.BeforeChangeValue += (old, asked) => events.Add($"before {old} {asked}");
        wallet.OnChangeValue += value => events.Add($"change {value}");
        return events;
    }
}
