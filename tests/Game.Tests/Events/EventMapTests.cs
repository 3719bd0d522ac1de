/*
 * Most tests start a scene with an event map's mode, trigger the level managers directly or let
 * time pass, and read the result from the event controller, the shared repository or the box
 * manager. The last one needs no scene: it passes events and a fixed time straight to
 * EventPushRequests.Build.
 */
using Board.Safes;
using Core;
using Core.Scripts.Push;
using Events;
using LevelObjects.Buses;

namespace Game.Tests.Events;

/// <summary>What the level of an event map hands the live events: bus openings, gates, the finish, the end of the event and the box notification.</summary>
public sealed class EventMapTests
{
    [Fact]
    public void On_the_map_a_bus_raises_the_event_level_a_gate_is_counted_and_the_finish_offers_the_way_back()
    {
        using var scene = new EventScene(3, [EventScene.Event("Museum", 1, -1, 71)], mode: StateType.Museum);
        var controller = scene.Controller;
        var manager = scene.Level.Manager;

        Assert.Equal("EXIT", scene.Description);
        // The managers' callbacks are invoked by hand in place of real play, so a callback nobody
        // subscribed to would fail here with a null reference.
        manager.m_BusManager.OnBusOpen!.Invoke(0, SchoolBusType.Bronze);
        manager.m_GateManager.OnApplyBoost!.Invoke(new global::LevelObjects.Gates.CheckpointConfig());
        manager.m_SafeManager.OnClickNextLevel!.Invoke(true);
        scene.Headless.Step(30);

        Assert.Equal(2, controller.EventData.EventLevel);
        Assert.Equal(1, controller.EventData.OpenGatesCount);
        Assert.Same(controller.EventData, Data.Repository.Repository.Info.m_EventData);
        // The save was written with level 3, yet the repository answers 2 on the map: the event
        // level, raised from 1 by the bus.
        Assert.Equal(2, Data.Repository.Repository.Level);
        Assert.True(controller.m_EventExitWindow.FullVisible);
    }

    [Fact]
    public void A_secret_box_on_an_event_map_leaves_the_main_games_dynamite_request_standing()
    {
        var folder = Support.TestGame.NewFolder();
        // The save has to exist before the scene is built: EventScene writes its own only when the
        // folder has none, and that one would lack the completed tutorial steps.
        Support.SaveFile.Write(EventScene.SavePath(folder),
            ("Repository", Support.SaveFile.Encode("{\"m_Level\": 6}")),
            (global::Tutorial.TutorialLayout.TutorialObject, Support.SaveFile.Encode("{\"IsCompletedBase\": true, \"IsCompletedStart\": true, \"IsCompletedDynamite\": true}")));
        using var scene = new EventScene(6, [EventScene.Event("Museum", 1, -1, 71)], folder: folder, mode: StateType.Museum, tutorial: new global::Tutorial.TutorialOptions());
        var boxes = scene.Level.Manager.m_BoxManager.Current!;
        // Emptied first, so that a box found afterwards can only come from the spawn below.
        boxes.Data.m_Boxs.Clear();

        scene.Level.Manager.SpawnTimeBox(global::Board.Map.TileType.currency);

        // The box itself may be a dynamite box by chance, as any secret box may be; the lesson's request stays.
        Assert.NotEmpty(boxes.Data.m_Boxs);
        Assert.True(global::Tutorial.TutorialController.IsCompletedDynamite);
    }

    [Fact]
    public void An_event_that_ends_while_its_map_is_played_shows_the_end_window_within_a_second()
    {
        using var scene = new EventScene(3, [EventScene.Event("Jungle", 1, -70, 0.5)], mode: StateType.Jungle);

        // The half hour brings the clock to the event's end, and the 1.1 seconds Wait adds carry
        // it past, with time for one once-a-second step.
        scene.Wait(TimeSpan.FromHours(0.5));

        Assert.True(scene.Controller.m_EventEndWindow.SceneObject.ActiveSelf);
        Assert.False(scene.Controller.IsEventStart);
    }

    [Fact]
    public void The_thief_boxes_ask_to_be_told_when_they_fill_the_limit_and_on_a_map_only_before_the_event_ends()
    {
        // The main scene is disposed before the map scene starts, because disposing an EventScene
        // empties the calendar it filled.
        using (var main = new EventScene(3, [EventScene.Event("Museum", 1, -1, 71)]))
        {
            var boxes = main.Level.Manager.m_BoxManager.Current!;
            Assert.True(boxes.IsPossible());
            Assert.Equal(NotificationKeys.MAX_THIEF, boxes.GetKeyNotification());
            Assert.True(boxes.IsSpecificDate(out var seconds));
            Assert.Equal(boxes.TimeToMaxThiefs, seconds);
            Assert.False(boxes.RegEventPush(out _));
        }
        using var map = new EventScene(3, [EventScene.Event("Museum", 1, -1, 1)], mode: StateType.Museum);
        var eventBoxes = map.Level.Manager.m_BoxManager.Current!;

        Assert.Equal(NotificationKeys.EVENT_MAX_THIEF, eventBoxes.GetKeyNotification());
        // The limit fills in hours, after the event's end in one hour.
        Assert.True(eventBoxes.TimeToMaxThiefs > 3600);
        Assert.False(eventBoxes.IsPossible());
    }

    [Fact]
    public void The_event_requests_ask_for_moments_ahead_only()
    {
        var now = EventScene.Now;
        var running = EventScene.Event("Museum", 1, -1, 30);
        var next = EventScene.Event("Jungle", 2, 48, 120);
        // 0.05 hours is 180 seconds, so a request five minutes before the start would fall at -120
        // seconds and is left out.
        var soon = EventScene.Event("Cave", 3, 0.05, 72);

        var whileRunning = EventPushRequests.Build([running, next], running, isRunning: true, now);
        var beforeStart = EventPushRequests.Build([soon], soon, isRunning: false, now);

        // The order counts here: the start request comes first. Jungle's fires 300 seconds before
        // its start in 48 hours; Museum ends in 30 hours and its request fires after 6, a day
        // before the end.
        Assert.Equal([(NotificationKeys.EVENT_START_SOON, 48 * 3600 - 300, StateType.Jungle), (NotificationKeys.EVENT_END_SOON, 6 * 3600, StateType.Museum)],
            whileRunning.Select(p => (p.Key, p.FireTime, p.EventType)));
        // Its start less five minutes has passed: only the end is asked for.
        Assert.Equal([NotificationKeys.EVENT_END_SOON], beforeStart.Select(p => p.Key));
    }
}
