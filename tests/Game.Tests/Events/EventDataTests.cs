/*
 * Checks the event record by a round trip through the JSON settings used for saves, then by
 * assigning values below its limits. A second test reads an event through IEventInfo and the load
 * order from a bare controller, without starting a scene.
 */
using Core;
using Events;
using JsonDataManager;

namespace Game.Tests.Events;

public sealed class EventDataTests
{
    [Fact]
    public void A_fresh_record_reads_back_as_it_was_written_and_its_counters_keep_their_floors()
    {
        var fresh = new EventData(new DateTime(2026, 2, 3, 4, 5, 6)) { m_EventInfos = [EventScene.Event("Cave", 9, 1, 2)] };

        var read = BaseData.DeserializeFromJson<EventData>(Newtonsoft.Json.JsonConvert.SerializeObject(fresh, JsonSettings.RecordSettings()))!;

        Assert.Equal((1, "-", true, new DateTime(2026, 2, 3, 4, 5, 6)), (read.EventLevel, read.LeaderBoardPlace, read.IsFirstLaunch, read.LastPlayDate));
        Assert.Equal(StateType.Cave, Assert.Single(read.EventInfos!).m_EventParamsData!.m_EventType);
        // Both counters are pushed under their floors: level 0 reads back as 1, and -5 chests as
        // 0.
        read.EventLevel = 0;
        read.EventChestsCount = -5;
        Assert.Equal((1, 0), (read.EventLevel, read.EventChestsCount));
    }

    [Fact]
    public void An_event_answers_its_parameters_and_the_controller_its_load_order()
    {
        IEventInfo info = EventScene.Event("Jungle", 3, 0, 1);

        Assert.Equal(StateType.Jungle, info.EventParams!.m_EventType);
        Assert.Equal("", info.ExtParams);
        Assert.Equal(11, new EventController().LoadOrder);
    }
}
