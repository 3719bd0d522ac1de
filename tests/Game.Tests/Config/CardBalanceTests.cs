/*
 * Checks how upgrade costs are read by level and how received balances are merged into the balance
 * assets. The cost tests work on a bare BalanceCards, while the merge and conversion tests build
 * small tables with Table, Asset and Balance. A table entry refers to an asset object, so two
 * modes can share one asset and a write through one mode shows in the other. That is why these
 * tests compare references and not values. Errors are read from a log capture that has to be
 * opened before the call under test.
 */
using Config;
using Core;
using Engine.Diagnostics;
using Rewards;

namespace Game.Tests.Config;

public class CardBalanceTests
{
    /// <summary>
    /// Levels count from 1: level 3 reads index 2 and costs 10. Levels -3 and 0 clamp to index 0
    /// and level 9 clamps to index 4, which costs 50.
    /// </summary>
    [Theory]
    [InlineData(-3, 2)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(3, 10)]
    [InlineData(5, 50)]
    [InlineData(9, 50)]
    public void Level_up_costs_read_the_entry_of_the_level_clamped_to_the_list(int level, int expectedCards)
    {
        // Each elixir cost is ten times the card cost at the same index, so one expected number
        // checks both lists.
        var balance = new BalanceCards { m_CardsToUp = [2, 4, 10, 20, 50], m_ElixirToUp = [20, 40, 100, 200, 500] };

        Assert.Equal(expectedCards, balance.CardsForUp(level));
        Assert.Equal(expectedCards * 10, balance.ElixirForUp(level));
    }

    [Fact]
    public void An_empty_cost_list_is_logged_and_costs_nothing_instead_of_failing()
    {
        using var log = Log.Capture();

        Assert.Equal(0, new BalanceCards().CardsForUp(1));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_merge_writes_received_balances_into_the_shared_assets_by_mode_and_card_type_and_refuses_an_empty_one()
    {
        var shared = Asset();
        var silver = Asset();
        var authoredGold = shared.m_BalanceCards;
        var authoredSilver = silver.m_BalanceCards;
        var asset = new BalanceListScriptableObject
        {
            m_BalanceLists =
            [
                Table(StateType.Default, (CardType.BusGold, shared), (CardType.BusSilver, silver)),
                Table(StateType.Jungle, (CardType.BusGold, shared)),
            ],
        };
        // The first of two BusGold entries in the same received table; it has to win over the
        // second.
        var first = Balance();
        // Cave has no table in the asset and MineSpeed has no entry in Default, so both must be
        // dropped without being added. The BusSilver balance has card costs but no elixir costs,
        // which is enough to refuse it.
        var received = new List<BalanceCardListLiveOps>
        {
            new() { m_StateType = StateType.Cave, m_BalanceCardList = [new BalanceListLiveOps(CardType.BusSilver, Balance())] },
            new()
            {
                m_StateType = StateType.Default,
                m_BalanceCardList =
                [
                    new BalanceListLiveOps(CardType.BusGold, first), new BalanceListLiveOps(CardType.BusGold, Balance()),
                    new BalanceListLiveOps(CardType.MineSpeed, Balance()), new BalanceListLiveOps(CardType.BusSilver, new BalanceCards { m_CardsToUp = [1] }),
                ],
            },
        };
        using var log = Log.Capture();

        asset.SetConfig(received);

        // Jungle received nothing; it shows the new balance only because its entry refers to the
        // same asset as the one in Default.
        Assert.Same(first, asset.GetBalanceList(StateType.Default)!.GetBalance(CardType.BusGold));
        Assert.Same(first, asset.GetBalanceList(StateType.Jungle)!.GetBalance(CardType.BusGold));
        Assert.Same(authoredSilver, asset.GetBalanceList(StateType.Default)!.GetBalance(CardType.BusSilver));
        Assert.Contains("card BusSilver in mode Default has an empty list", Assert.Single(log.Errors), StringComparison.Ordinal);
        Assert.Null(asset.GetBalanceList(StateType.Default)!.GetBalance(CardType.MineSpeed));
        Assert.NotSame(authoredGold, shared.m_BalanceCards);
        Assert.Equal(2, asset.m_BalanceLists.Count);
    }

    [Fact]
    public void The_remote_form_of_a_table_carries_the_balances_of_its_referenced_assets()
    {
        var gold = Asset();
        var table = Table(StateType.Museum, (CardType.BusGold, gold));

        var remote = new BalanceCardListLiveOps(table.m_StateType, table.m_BalanceCardList);

        Assert.Equal(StateType.Museum, remote.StateType);
        var entry = Assert.Single(remote.Configs);
        Assert.Equal(CardType.BusGold, entry.CardType);
        Assert.Same(gold.m_BalanceCards, entry.GetBalance);
    }

    private static BalanceCardsScriptableObjects Asset() => new() { m_BalanceCards = Balance() };

    /// <summary>
    /// Both lists need an entry, because the merge refuses a balance with an empty one.
    /// </summary>
    private static BalanceCards Balance() => new() { m_CardsToUp = [1], m_ElixirToUp = [1] };

    private static BalanceCardList Table(StateType mode, params (CardType Type, BalanceCardsScriptableObjects Asset)[] entries) =>
        new() { m_StateType = mode, m_BalanceCardList = entries.Select(e => new BalanceList { m_CardType = e.Type, m_BalanceCard = e.Asset }).ToList() };
}
