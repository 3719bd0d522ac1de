using Core;
using Engine.Rendering;

namespace Events;

/// <summary>
/// The claim at the end of an event: everything is granted at once, then shown one thing per step — the reached
/// steps of the key track in order, then, with chips, the place panel and the bracket's prizes in order. The
/// sequence lives in these fields only: an application closed in the middle keeps what was granted.
/// </summary>
public sealed class EventClaim(IEventRewardPath path)
{
    private EventParams? m_Params;
    private double m_Key;
    private double m_Chip;
    private int m_Index;
    private StateType m_Mode;
    private Sprite? m_Cup;

    /// <summary>The next entry of the event rewards list to show.</summary>
    public int m_IndexReward;

    /// <summary>−1 before the place panel, then the number of bracket prizes shown.</summary>
    public int m_IndexLeaderBoard = -1;

    /// <summary>A claim is being shown.</summary>
    public bool IsRunning => m_Params is not null;

    /// <summary>The steps of <paramref name="parameters"/>' track that <paramref name="keys"/> reach.</summary>
    public static int RewardCount(EventParams? parameters, double keys) =>
        parameters?.m_RewardConfig.Count(step => step.m_CountKey <= keys) ?? 0;

    /// <summary>Starts a claim: grants the reached steps and, with chips, the prizes of bracket <paramref name="index"/>.</summary>
    public void GetRewards(EventParams parameters, double key, double chip, int index, StateType mode, Sprite? cup)
    {
        (m_Params, m_Key, m_Chip, m_Index, m_Mode, m_Cup) = (parameters, key, chip, index, mode, cup);
        m_IndexReward = 0;
        m_IndexLeaderBoard = -1;
        CollectReward();
    }

    /// <summary>Everything of the claim, granted before anything is shown.</summary>
    public void CollectReward()
    {
        if (m_Params is not { } parameters) return;
        foreach (var step in parameters.m_RewardConfig)
            if (step.m_CountKey <= m_Key) path.AddCards(step.m_LootBox);
        if (m_Chip <= 0) return;
        foreach (var prize in Prizes(parameters)) path.AddCards(prize);
    }

    /// <summary>Shows the next thing of the claim; true once the claim is over and the event's state is to be reset.</summary>
    public bool ChestRewardNext()
    {
        if (m_Params is not { } parameters) return false;
        var steps = parameters.m_RewardConfig;
        if (m_IndexReward < steps.Count && m_Key >= steps[m_IndexReward].m_CountKey)
        {
            path.GetEventRewards(m_IndexReward, m_Mode);
            m_IndexReward++;
            return false;
        }
        m_Key = 0;
        if (m_Chip <= 0) return Finish();
        if (m_IndexLeaderBoard == -1)
        {
            path.ShowPlace(m_Mode, m_Index, m_Cup);
            m_IndexLeaderBoard = 0;
            return false;
        }
        if (m_IndexLeaderBoard < Prizes(parameters).Count)
        {
            path.GetEventRewards(m_IndexReward, m_Mode);
            m_IndexReward++;
            m_IndexLeaderBoard++;
            return false;
        }
        m_Chip = 0;
        return Finish();
    }

    private List<Rewards.Lootbox> Prizes(EventParams parameters) =>
        m_Index >= 0 && m_Index < parameters.m_LeaderboardConfig.Count ? parameters.m_LeaderboardConfig[m_Index].m_Rewards : [];

    private bool Finish()
    {
        path.ClearEventRewardsList();
        path.Hide();
        m_Params = null;
        return true;
    }
}
