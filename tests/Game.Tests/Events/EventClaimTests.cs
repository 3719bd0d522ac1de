using Core;
using Currency;
using Engine.Rendering;
using Events;
using Rewards;

namespace Game.Tests.Events;

public sealed class EventClaimTests
{
    /// <summary>A track of steps at 1, 3 and 6 keys and two brackets of two prizes each; each bundle is named by its count.</summary>
    private static EventParams Track() => new()
    {
        m_EventType = StateType.Museum,
        m_RewardConfig = [Step(1, 101), Step(3, 103), Step(6, 106)],
        m_LeaderBoardScoreConfig = [new() { m_Top = 1, m_Score = 100 }, new() { m_Top = 10, m_Score = 10 }],
        m_LeaderboardConfig = [new() { m_Rewards = [Loot(200), Loot(201)] }, new() { m_Rewards = [Loot(210), Loot(211)] }],
    };

    public static TheoryData<double, double, string[], string[]> Claims => new()
    {
        // 3 keys reach the first two steps; the third stays; no chips: no place panel, no prizes.
        { 3, 0, ["101", "103"], ["show 0", "show 1", "clear", "hide", "reset"] },
        // Keys equal to a step's count reach it.
        { 6, 0, ["101", "103", "106"], ["show 0", "show 1", "show 2", "clear", "hide", "reset"] },
        // Chips and no keys: the place panel first, then the bracket's prizes.
        { 0, 5, ["210", "211"], ["place 1", "show 0", "show 1", "clear", "hide", "reset"] },
        // Both: the steps, the place panel, then the prizes, numbered on after the steps.
        { 3, 5, ["101", "103", "210", "211"], ["show 0", "show 1", "place 1", "show 2", "show 3", "clear", "hide", "reset"] },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_grants_everything_at_once_then_shows_one_thing_per_step(double keys, double chips, string[] granted, string[] shown)
    {
        var path = new RecordedPath();
        var claim = new EventClaim(path);

        claim.GetRewards(Track(), keys, chips, index: 1, StateType.Museum, cup: null);
        Assert.Equal(granted, path.Granted);
        for (var i = 0; i < 20 && !path.Shown.Contains("reset"); i++)
            if (claim.ChestRewardNext()) path.Shown.Add("reset");

        Assert.Equal(shown, path.Shown);
        Assert.False(claim.IsRunning);
        Assert.False(claim.ChestRewardNext());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.9, 1)]
    [InlineData(3, 2)]
    [InlineData(40, 3)]
    public void The_steps_reached_are_those_whose_key_count_is_held(double keys, int count) =>
        Assert.Equal(count, EventClaim.RewardCount(Track(), keys));

    private static ConfigRewardEvenets Step(int keys, int name) => new() { m_CountKey = keys, m_LootBox = Loot(name) };

    private static Lootbox Loot(int name) => new() { m_Reward = new RewardCurrency(CurrencyType.Hard, name) };

    private sealed class RecordedPath : IEventRewardPath
    {
        private readonly List<Lootbox> m_List = [];

        public List<string> Granted { get; } = [];

        public List<string> Shown { get; } = [];

        public void AddCards(Lootbox lootbox)
        {
            m_List.Add(lootbox);
            Granted.Add(lootbox.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        public void GetEventRewards(int rewardNumber, StateType stateType)
        {
            Assert.InRange(rewardNumber, 0, m_List.Count - 1);
            Shown.Add("show " + rewardNumber);
        }

        public void ShowPlace(StateType stateType, int index, Sprite? cup) => Shown.Add("place " + index);

        public void ClearEventRewardsList()
        {
            m_List.Clear();
            Shown.Add("clear");
        }

        public void Hide() => Shown.Add("hide");
    }
}
