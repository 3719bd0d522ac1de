/*
 * Checks that a sink whose writes fail keeps the failure to itself, whether lines come through Log
 * or directly, and that closing it twice does not throw.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Logging;

public sealed class FileLogSinkTests
{
    [Fact]
    public void A_full_disk_neither_stops_logging_nor_the_close()
    {
        // Every write to /dev/full fails as on a full disk.
        var sink = new FileLogSink("/dev/full", new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
        Log.AddSink(sink);
        try
        {
            Log.Info("Pilferon closed.");
            Log.Error("one more line");
        }
        finally
        {
            // Log is static, so a sink left in would go on receiving lines from other tests.
            Log.RemoveSink(sink);
        }

        sink.Write(LogLevel.Info, "after the failure");
        sink.Dispose();
        sink.Dispose();
    }
}
