/*
 * Checks that a device record looks up its time, platform and system only through ForThisDevice,
 * not in its constructor or while it is being deserialized. App.Clock is shared static state: the
 * constructor fixes it and Dispose clears it again.
 */
using BigDataSave;
using Core;
using Engine.Services;
using JsonDataManager;

namespace Game.Tests.PlayerState;

public class DeviceRecordTests : IDisposable
{
    private static readonly DateTime s_now = new(2026, 3, 10, 12, 0, 0);

    public DeviceRecordTests() => App.Clock = new ManualClock(s_now);

    public void Dispose() => App.Clock = null!;

    [Fact]
    public void A_new_record_looks_up_the_device()
    {
        var record = DateSaveBaseData.ForThisDevice();

        Assert.Equal(s_now, record.Time);
        Assert.NotEqual("", record.Platform);
        Assert.NotEqual("", record.Os);
    }

    [Fact]
    public void A_saved_record_keeps_its_saved_facts_and_looks_nothing_up()
    {
        var empty = new DateSaveBaseData();
        Assert.Equal(("", "", "", ""), (empty.Platform, empty.Os, empty.Ipv4, empty.Ipv6));

        const string saved = """{ "Time": "2025-01-02T03:04:05", "Platform": "Android", "Os": "Android 14", "Ipv4": "10.0.0.7", "Ipv6": "" }""";
        var loaded = BaseData.DeserializeFromJson<DateSaveBaseData>(saved)!;

        // The saved time is from 2025 and the clock says 2026, so a lookup during loading would
        // show up here.
        Assert.Equal((new DateTime(2025, 1, 2, 3, 4, 5), "Android", "Android 14", "10.0.0.7", ""),
            (loaded.Time, loaded.Platform, loaded.Os, loaded.Ipv4, loaded.Ipv6));
    }
}
