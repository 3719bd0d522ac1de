/*
 * Checks nested log holds: held lines wait until the outer hold is released too, and a hold
 * disposed without Release drops its own lines.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Logging;

public sealed class LogHoldTests
{
    [Fact]
    public void Held_lines_arrive_in_order_once_released_and_never_when_dropped()
    {
        using var log = Log.Capture();

        using (var outer = Log.Hold())
        {
            Log.Warning("first");
            using (Log.Hold()) Log.Warning("dropped");
            using (var inner = Log.Hold())
            {
                Log.Info("second");
                inner.Release();
                // Written after the inner release, this line still waits for the outer hold and
                // keeps its place.
                Log.Warning("third");
            }
            Assert.Empty(log.Lines);
            outer.Release();
        }
        Log.Error("after");

        Assert.Equal(
            [(LogLevel.Warning, "first"), (LogLevel.Info, "second"), (LogLevel.Warning, "third"), (LogLevel.Error, "after")],
            log.Lines);
    }
}
