using Core;
using Engine.Rendering;
using Rewards;

namespace Events;

/// <summary>
/// The chest opening's event path, which the claim grants and shows through: every reward granted as an event
/// reward is kept in a list, shown later by its number; the place panel sits between the key rewards and the
/// bracket's prizes.
/// </summary>
public interface IEventRewardPath
{
    /// <summary>Grants the bundle as an event reward (wallets and cards at once) and appends it to the list.</summary>
    void AddCards(Lootbox lootbox);

    /// <summary>Shows entry <paramref name="rewardNumber"/> of the list in the event's look.</summary>
    void GetEventRewards(int rewardNumber, StateType stateType);

    /// <summary>Shows the final place panel: the bracket and its cup (none without one).</summary>
    void ShowPlace(StateType stateType, int index, Sprite? cup);

    void ClearEventRewardsList();

    /// <summary>Hides the window the rewards were shown in.</summary>
    void Hide();
}
