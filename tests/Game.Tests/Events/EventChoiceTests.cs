using Config;
using Core;
using Events;

namespace Game.Tests.Events;

/// <summary>The choice of the current event on the game clock, without a scene.</summary>
public sealed class EventChoiceTests
{
    private static readonly DateTime s_now = EventScene.Now;

    [Fact]
    public void The_walk_starts_without_a_current_event_so_an_ended_one_never_stays_current()
    {
        var ended = EventScene.Event("Museum", 1, -30, -1);
        var unplayable = EventScene.Event("Cave", 2, -1, 30);
        unplayable.SetEventParamsData(new EventParams { m_EventType = (StateType)42 });
        var choice = new EventChoice(new EventsConfigScriptableObject(), new EventsConfigScriptableObject()) { m_ClosestEvent = ended };
        var record = new EventData(s_now) { m_EventInfos = [unplayable] };

        Assert.Null(choice.UpdateEventsData(record, claimPending: false, s_now));

        Assert.Null(choice.m_ClosestEvent);
        Assert.False(choice.m_IsEventDataAvailable);
        // The ended event was current: the record belongs to it and is marked.
        Assert.True(record.IsReset);
    }

    [Fact]
    public void While_rewards_wait_the_last_ended_event_is_current_and_the_record_is_not_marked()
    {
        EventsData.EventInfo[] known = [EventScene.Event("Museum", 1, -80, -10), EventScene.Event("Jungle", 2, -5, -1), EventScene.Event("Cave", 3, 20, 92)];
        var calendar = new EventsConfigScriptableObject { IsUpdateOnStart = true, EventInfos = [known[2], EventScene.Event("Museum", 4, 96, 168)] };
        var choice = new EventChoice(calendar, new EventsConfigScriptableObject());
        var record = new EventData(s_now) { m_EventInfos = [.. known] };

        var elapsed = choice.GetUpdateEventData(record, claimPending: true, s_now);

        Assert.Equal(2, choice.m_ClosestEvent!.m_CalendarId);
        Assert.True(choice.m_IsEventDataAvailable);
        Assert.Equal(4 * 3600, elapsed);
        Assert.False(record.IsReset);
        // The download's new event is appended; the saved ones stay for the claim.
        Assert.Equal([1, 2, 3, 4], record.m_EventInfos!.Select(e => e.m_CalendarId));
    }
}
