using Core;
using Engine.Rendering;
using Events.Views;
using Rewards;
using Rewards.Chests;

namespace Events;

/// <summary>
/// The event path over the chest opening as it stands: a granted bundle is opened by the loot-box controller as an
/// event reward (a chest joins the waiting chests, an amount is credited), and each entry of the list is shown on
/// its own in the chest reward window, whose close moves the claim on; the place panel's button does the same.
/// </summary>
public sealed class ChestRewardPath : IEventRewardPath
{
    private readonly LootboxController m_Loot;
    private readonly ChestRewardWindow m_Window;
    private readonly EventGetRewardWindow m_Place;
    private readonly List<Lootbox> m_Rewards = [];

    public ChestRewardPath(LootboxController loot, ChestRewardWindow window, EventGetRewardWindow place)
    {
        m_Loot = loot;
        m_Window = window;
        m_Place = place;
        m_Place.OnHide = () => OnCup?.Invoke();
    }

    /// <summary>The player has stepped through a shown reward.</summary>
    public Action? OnNext;

    /// <summary>The place panel was dismissed.</summary>
    public Action? OnCup;

    public void AddCards(Lootbox lootbox)
    {
        m_Loot.AddCards(lootbox, isEvent: true, isReward: true);
        m_Rewards.Add(lootbox);
    }

    public void GetEventRewards(int rewardNumber, StateType stateType)
    {
        if (rewardNumber < m_Rewards.Count) m_Window.ShowChests([m_Rewards[rewardNumber]], m_Loot.FindChest, () => OnNext?.Invoke());
    }

    public void ShowPlace(StateType stateType, int index, Sprite? cup) => m_Place.Show(index, cup);

    public void ClearEventRewardsList() => m_Rewards.Clear();

    public void Hide() => m_Window.Hide();
}
