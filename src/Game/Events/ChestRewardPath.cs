using Core;
using Engine.Rendering;
using Events.Views;
using Rewards;
using Rewards.Chests;

namespace Events;

/// <summary>
/// The event path over the chest opening: a granted bundle is opened by the loot-box facade as an event reward
/// (its amount credited, its cards added, the result kept in the opener's event list), and each kept result is
/// shown in the chest reward window, where the tap after its rewards moves the claim on; the button of the window's
/// place panel does the same. The window stays open through the claim and hides at its end.
/// </summary>
public sealed class ChestRewardPath : IEventRewardPath
{
    private readonly LootBoxManager m_Loot;
    private readonly ChestRewardWindow m_Window;

    public ChestRewardPath(LootBoxManager loot, ChestRewardWindow window)
    {
        m_Loot = loot;
        m_Window = window;
        m_Window.OnCup = () => OnCup?.Invoke();
        // A claim steps on when the player has tapped through a shown result; outside a claim the listener does nothing.
        m_Window.OnNext += () => OnNext?.Invoke();
    }

    /// <summary>The player has stepped through a shown reward.</summary>
    public Action? OnNext;

    /// <summary>The place panel was dismissed.</summary>
    public Action? OnCup;

    public void AddCards(Lootbox lootbox) => m_Loot.AddCards(lootbox, isEvent: true, isReward: true);

    public void GetEventRewards(int rewardNumber, StateType stateType)
    {
        if (rewardNumber < (m_Loot.LootController?.EventRewardLoots.Count ?? 0))
            m_Loot.GetEventRewards(rewardNumber, isEvent: true, isReward: true, stateType);
    }

    public void ShowPlace(StateType stateType, int index, Sprite? cup) => m_Window.ShowLeaderBoard(stateType, index, cup);

    public void ClearEventRewardsList() => m_Loot.ClearEventRewardsList();

    public void Hide() => m_Window.Hide();
}
