/*
 * Checks how configuration assets find their records by mode or key, and how received records
 * replace held ones. Fixture hides seven differently typed assets behind one delegate, so a single
 * theory can hold them to the same rule: the first record of the mode wins. They differ only when
 * the mode is missing, where some answer null and others log an error and answer a default. The
 * remaining tests cover checkpoint rows with their fallback key, offers joined from several
 * entries, and merges, where it matters whether a list, a record or only a field is replaced.
 */
using Config;
using Core;
using Engine.Diagnostics;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;
using Rewards;
using Shop;

namespace Game.Tests.Config;

public class ModeLookupTests
{
    // Every fixture holds three records of the modes Default, Default and Jungle, in that order.
    private static readonly StateType[] s_modes = [StateType.Default, StateType.Default, StateType.Jungle];

    /// <summary>A per-mode lookup on a fresh asset: the objects it may answer, in record order, and whether a missing mode gets a logged default.</summary>
    private static (object[] Answers, Func<StateType, object?> Find, bool Requires) Fixture(string lookup)
    {
        // The case labels are the names listed in Lookups. For the lookups that log, the label
        // must also appear in the error text, so it cannot be chosen freely.
        switch (lookup)
        {
            case "GetBaseIncome":
            {
                var records = s_modes.Select(m => new BaseIncome { m_StateType = m }).ToList();
                var asset = new BaseIncomeScriptableObject { m_BaseIncomes = records };
                // The answers are the records themselves, and false means that a missing mode
                // gives null.
                return (records.ToArray<object>(), m => asset.GetBaseIncome(m), false);
            }
            case "BoxInfo.GetConfig":
            {
                var records = s_modes.Select(m => new BoxInfoConfig { m_State = m }).ToList();
                var asset = new BoxInfoConfigScriptableObject { m_BoxConfigs = records };
                return (records.ToArray<object>(), m => asset.GetConfig(m), false);
            }
            case "GetConfigList":
            {
                var records = s_modes.Select(m => new ConfigShopList { m_StateType = m }).ToList();
                var asset = new ConfigShopScriptableObject { m_ConfigShops = records };
                return (records.ToArray<object>(), m => asset.GetConfigList(m), false);
            }
            case "GetBalanceList":
            {
                var records = s_modes.Select(m => new BalanceCardList { m_StateType = m }).ToList();
                var asset = new BalanceListScriptableObject { m_BalanceLists = records };
                return (records.ToArray<object>(), m => asset.GetBalanceList(m), false);
            }
            case "GetAdsPowerUpData":
            {
                var records = s_modes.Select(m => new AdsPowerUpConfig { m_StateType = m }).ToList();
                var asset = new AdsPowerUpConfigScriptableObject { m_AdsPowerUpConfigs = records };
                // This lookup answers the data inside a record and not the record, so the answers
                // are unwrapped to match. True means that a missing mode gives a default and a
                // logged error.
                return (records.Select(r => r.m_AdsPowerUpData).ToArray<object>(), m => asset.GetAdsPowerUpData(m), true);
            }
            case "GetData":
            {
                var records = s_modes.Select(m => new RewardSecretBoxConfig { m_StateType = m }).ToList();
                var asset = new RewardSecretBoxScriptableObject { m_Configs = records };
                return (records.Select(r => r.m_Data).ToArray<object>(), m => asset.GetData(m), true);
            }
            case "GetChestList":
            {
                // Each list gets a chest, so that none of the possible answers is an empty list.
                var records = s_modes.Select(m => new ListChest { m_StateType = m, m_Chests = [new Chest()] }).ToList();
                var asset = new ListChestScriptableObject { m_ListChests = records };
                return (records.Select(r => r.m_Chests).ToArray<object>(), m => asset.GetChestList(m), true);
            }
            default:
                // A name without a case fails the test at once, so a typing error in Lookups
                // cannot pass unnoticed.
                throw new ArgumentOutOfRangeException(nameof(lookup), lookup, "no such lookup fixture");
        }
    }

    /// <summary>
    /// The number is the index of the expected answer in the fixture, and -1 stands for a mode
    /// without a record. Seven lookups with three modes each give 21 rows.
    /// </summary>
    public static TheoryData<string, StateType, int> Lookups()
    {
        var rows = new TheoryData<string, StateType, int>();
        foreach (var lookup in new[] { "GetBaseIncome", "BoxInfo.GetConfig", "GetConfigList", "GetBalanceList", "GetAdsPowerUpData", "GetData", "GetChestList" })
        {
            rows.Add(lookup, StateType.Default, 0);
            rows.Add(lookup, StateType.Jungle, 2);
            rows.Add(lookup, StateType.Cave, -1);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_mode_lookup_answers_the_first_record_of_the_mode_and_a_missing_mode_gets_nothing_or_a_logged_default(string lookup, StateType mode, int expected)
    {
        var (answers, find, requires) = Fixture(lookup);
        // Opened after the fixture is built and before the lookup, so that the lookup's own errors
        // are captured.
        using var log = Log.Capture();

        var found = find(mode);

        if (expected >= 0) Assert.Same(answers[expected], found);
        else if (!requires) Assert.Null(found);
        else
        {
            // The default has to be a new object. If it were one of the authored answers, the
            // caller would get another mode's data without noticing. The error must name both the
            // lookup and the mode, so that the gap can be found from the log.
            Assert.NotNull(found);
            Assert.DoesNotContain(found, answers);
            Assert.Contains(log.Errors, e => e.Contains(lookup, StringComparison.Ordinal) && e.Contains(mode.ToString(), StringComparison.Ordinal));
        }
        // A lookup that finds its record, or that may answer null, must stay silent.
        if (expected >= 0 || !requires) Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Keys are compared with case, so "GATE_A" does not match "gate_a" and gets the default row.
    /// </summary>
    [Theory]
    [InlineData("gate_a", "gate_a")]
    [InlineData("default", "default")]
    [InlineData("gate_b", "default")]
    [InlineData("GATE_A", "default")]
    public void A_checkpoint_key_falls_back_to_the_default_row(string key, string expected)
    {
        // The key "gate_a" occurs twice with different profits; the row with profit 1 comes first
        // and must be the answer.
        var asset = new CheckpointConfigScriptableObject
        {
            m_Config = [new CheckpointConfig { m_Key = "gate_a", m_Profit = 1 }, new CheckpointConfig { m_Key = "default", m_Profit = 2 }, new CheckpointConfig { m_Key = "gate_a", m_Profit = 3 }],
        };

        var found = asset.GetConfig(key);

        Assert.Same(asset.m_Config.First(c => c.m_Key == expected), found);
    }

    [Fact]
    public void Without_a_default_row_an_unknown_checkpoint_key_finds_nothing() =>
        Assert.Null(new CheckpointConfigScriptableObject { m_Config = [new CheckpointConfig { m_Key = "gate_a" }] }.GetConfig("gate_b"));

    [Fact]
    public void The_checkpoint_bonus_setters_write_every_row_and_every_key_then_reads_them()
    {
        var asset = new CheckpointConfigScriptableObject { m_Config = [new CheckpointConfig { m_Key = "gate_a" }, new CheckpointConfig { m_Key = "default" }] };

        asset.SetDiscountBonus(5);
        asset.SetProfitBonus(3);

        // The key "unknown" has no row of its own and reads the bonuses through the default row.
        foreach (var key in new[] { "gate_a", "default", "unknown" })
        {
            Assert.Equal(5, asset.GetConfig(key)!.m_BonusDiscount);
            Assert.Equal(3, asset.GetConfig(key)!.m_BonusCheckPoint);
        }
    }

    /// <summary>
    /// Default has two entries with Jungle between them, so its offers "a b" and "d" must be joined
    /// across the gap. A mode without an entry gives an empty list and not null.
    /// </summary>
    [Theory]
    [InlineData(StateType.Default, "a b d")]
    [InlineData(StateType.Jungle, "c")]
    [InlineData(StateType.Cave, "")]
    public void Offers_of_a_mode_join_every_entry_of_that_mode_in_list_order(StateType mode, string expected)
    {
        var asset = OffersFixture();

        var offers = asset.Offers(mode);

        // Each call has to build a new list. The Cave row makes this hold for an empty result as
        // well, so one shared empty list would not pass.
        Assert.Equal(expected, string.Join(' ', offers.Select(o => o.m_InappKey.m_Name)));
        Assert.NotSame(offers, asset.Offers(mode));
    }

    [Fact]
    public void All_offers_join_every_entry_in_list_order_with_the_assets_own_records()
    {
        var asset = OffersFixture();

        var offers = asset.AllOffers();

        // The joined list is new, but the offers in it are the asset's own objects and not copies.
        Assert.Equal("a b c d", string.Join(' ', offers.Select(o => o.m_InappKey.m_Name)));
        Assert.Same(asset.m_Config[0].m_Config[0], offers[0]);
    }

    /// <summary>
    /// Each row gives the incoming modes, then the income expected in the held Default and Jungle
    /// records. A name such as "in1" is the incoming record at index 1. With two incoming Default
    /// records the later one wins, and Cave matches no held record, so it changes nothing.
    /// </summary>
    public static TheoryData<StateType[], string, string> BusMerges => new()
    {
        { [StateType.Default], "in0", "held-jungle" },
        { [StateType.Cave], "held-default", "held-jungle" },
        { [], "held-default", "held-jungle" },
        { [StateType.Default, StateType.Default], "in1", "held-jungle" },
        { [StateType.Jungle, StateType.Default], "in1", "in0" },
    };

    [Theory]
    [MemberData(nameof(BusMerges))]
    public void The_bus_income_merges_by_mode_and_never_adds_or_removes_records(StateType[] incoming, string expectedDefault, string expectedJungle)
    {
        // Gives each income object a name, so that the data rows can state which object is
        // expected and a failure prints that name.
        var incomes = new Dictionary<SchoolBusIncome, string>();
        SchoolBusIncome Income(string name)
        {
            var income = new SchoolBusIncome();
            incomes[income] = name;
            return income;
        }
        var held = new List<BusIncomeConfig>
        {
            new() { m_StateType = StateType.Default, m_SchoolBusIncome = Income("held-default") },
            new() { m_StateType = StateType.Jungle, m_SchoolBusIncome = Income("held-jungle") },
        };
        var asset = new BusIncomeScriptableObject { m_BusIncomeConfigs = held };

        // ToList creates and names the incoming incomes before SetConfig runs.
        asset.SetConfig(incoming.Select((mode, i) => new BusIncomeConfig { m_StateType = mode, m_SchoolBusIncome = Income("in" + i) }).ToList());

        // The held list and its order stay the same; only the income inside a matching record is
        // exchanged.
        Assert.Same(held, asset.m_BusIncomeConfigs);
        Assert.Equal([StateType.Default, StateType.Jungle], held.Select(h => h.m_StateType));
        Assert.Equal(expectedDefault, incomes[held[0].m_SchoolBusIncome!]);
        Assert.Equal(expectedJungle, incomes[held[1].m_SchoolBusIncome!]);
    }

    /// <summary>
    /// SetConfig puts the received record in the place of the old one and does not write into it. A
    /// reader that looked up its record earlier therefore keeps the old values until it looks it up
    /// again.
    /// </summary>
    [Fact]
    public void A_reader_keeps_the_record_it_looked_up_while_later_lookups_see_the_replacement()
    {
        var authored = new BaseIncome { m_StateType = StateType.Default };
        var asset = new BaseIncomeScriptableObject { m_BaseIncomes = [authored] };
        var kept = asset.GetBaseIncome(StateType.Default);
        var received = new BaseIncome { m_StateType = StateType.Default };

        asset.SetConfig([received]);

        Assert.Same(authored, kept);
        Assert.Same(received, asset.GetBaseIncome(StateType.Default));
    }

    /// <summary>
    /// Splits the Default offers over two entries around the Jungle one, so a lookup that stops at
    /// the first match would lose "d".
    /// </summary>
    private static OffersConfigScriptableObject OffersFixture()
    {
        static OfferConfig Offer(string key) => new() { m_InappKey = new InappKey { m_Name = key } };
        return new OffersConfigScriptableObject
        {
            m_Config =
            [
                new OfferConfigList { m_StateType = StateType.Default, m_Config = [Offer("a"), Offer("b")] },
                new OfferConfigList { m_StateType = StateType.Jungle, m_Config = [Offer("c")] },
                new OfferConfigList { m_StateType = StateType.Default, m_Config = [Offer("d")] },
            ],
        };
    }
}
