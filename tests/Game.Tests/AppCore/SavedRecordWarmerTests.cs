/*
 * Runs the record warmer once under a log capture and fails if anything was logged.
 */
using Engine.Diagnostics;
using JsonDataManager;

namespace Game.Tests.AppCore;

public class SavedRecordWarmerTests
{
    [Fact]
    public void Every_record_kind_warms_without_its_constructor_and_without_a_log_line()
    {
        using var log = Log.Capture();
        SavedRecordWarmer.Run();
        Assert.Empty(log.Lines);
    }
}
