/*
 * Each test starts the game scene through EventScene on its own save and calendar, then reads the
 * button's text, locks and sprite from the controller. Event times are hours from the scene
 * clock's start, and the texts follow from the distance to an event's start or end. Where time
 * must pass, EventScene.Wait moves the clock and then runs just over a second of play, so the
 * button has been refreshed before it is read.
 */
using Events;

namespace Game.Tests.Events;

/// <summary>The event button in the main game, as the choice of the current event and the once-a-second step leave it.</summary>
public sealed class EventButtonTests
{
    private const int Opens = EventController.DefaultLevelStart;

    /// <summary>An opening level a new player (level 1) is three levels below.</summary>
    private const int Later = 4;

    public static TheoryData<int, bool, bool, string> Levels => new()
    {
        // Three levels below the opening one nothing runs: the button keeps its locked scene look.
        { Later - 3, false, true, "" },
        // Two levels below it runs, with the small lock and the level it opens at.
        { Later - 2, true, false, "VAULT 4" },
        { Later - 1, true, false, "VAULT 4" },
        { Later, true, false, "3d 00h" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Below_the_opening_level_the_button_shows_the_lock_and_far_below_it_nothing_runs(int level, bool interactable, bool bigLock, string text)
    {
        // With 72.5 hours left the text is 3d 00h; the spare half hour keeps it from dropping to
        // 2d 23h while the scene starts.
        using var scene = new EventScene(level, [EventScene.Event("Museum", 1, -1, 72.5)], levelStart: Later);
        var controller = scene.Controller;

        Assert.Equal(interactable, controller.m_EventBtn.Interactable);
        Assert.Equal(bigLock, controller.m_EventBtnLock.ActiveSelf);
        // Levels 2 and 3 show the small lock; level 1 has the big one instead, and level 4 has
        // neither.
        Assert.Equal(level >= Later - 2 && level < Later, controller.m_EventBtnSmallLock.ActiveSelf);
        Assert.Equal(text, scene.Description);
    }

    [Fact]
    public void An_event_thirteen_hours_ahead_is_announced_and_counted_down_from_twelve_hours_before_it()
    {
        using var scene = new EventScene(Opens, [EventScene.Event("Jungle", 1, 13, 85)]);

        Assert.Equal("SOON", scene.Description);
        Assert.Same(scene.Controller.ClosestEvent, scene.Controller.EventData.m_EventInfos![0]);
        Assert.False(scene.Controller.IsEventStart);

        // Wait adds 1.1 seconds of play to the span, so the three-second margin must stay larger
        // than that to stop short of the twelve-hour mark.
        scene.Wait(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(3));
        Assert.Equal("SOON", scene.Description);
        scene.Wait(TimeSpan.FromSeconds(3));
        Assert.Equal("11h 59m", scene.Description);

        // About thirteen hours have passed in all, so slightly under 72 of the event's hours (85 -
        // 13) remain: 2d 23h.
        scene.Wait(TimeSpan.FromHours(12));
        Assert.True(scene.Controller.IsEventStart);
        Assert.Equal("2d 23h", scene.Description);
    }

    [Fact]
    public void With_an_ended_and_a_running_event_and_nothing_to_claim_the_running_one_is_current_and_the_record_is_marked()
    {
        // Cave ended two hours ago, but keys and chips default to zero, so no claim keeps it
        // current.
        EventsData.EventInfo[] known = [EventScene.Event("Cave", 1, -30, -2), EventScene.Event("Museum", 2, -1, 71)];
        using var scene = new EventScene(Opens, known, record: new EventData(EventScene.Now) { m_EventInfos = [.. known] });
        var controller = scene.Controller;

        Assert.Equal(2, controller.ClosestEvent!.m_CalendarId);
        Assert.True(controller.IsEventStart);
        Assert.True(controller.EventData.IsReset);
        Assert.Equal(controller.m_EventBtnImages.LoadSprite(Core.StateType.Museum), controller.m_EventBtnImage.Sprite);
    }

    [Fact]
    public void Without_a_known_event_the_button_reads_soon_and_takes_no_tap()
    {
        using var scene = new EventScene(Opens, [], downloaded: false);

        Assert.False(scene.Controller.m_EventBtn.Interactable);
        Assert.Equal("SOON", scene.Description);
        Assert.Equal(scene.Controller.m_EventBtnImages.LoadSprite(Core.StateType.Default), scene.Controller.m_EventBtnImage.Sprite);
    }
}
