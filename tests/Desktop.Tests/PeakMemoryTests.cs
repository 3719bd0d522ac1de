using System.Diagnostics;
using System.Text;

namespace Desktop.Tests;

public sealed class PeakMemoryTests
{
    [Theory]
    [InlineData("Name:\tPilferon\nVmPeak:\t 9000 kB\nVmHWM:\t  196304 kB\nVmRSS:\t 1 kB\n", 196304)]
    [InlineData("VmHWM: 12 kB", 12)]
    [InlineData("Name:\tPilferon\nVmRSS:\t 1 kB\n", 0)]
    [InlineData("VmHWM:", 0)]
    public void Reads_the_peak_line(string status, long expected) =>
        Assert.Equal(expected, PeakMemory.Parse(Encoding.ASCII.GetBytes(status)));

    [Fact]
    public void Every_read_is_the_process_peak_now()
    {
        var peak = new PeakMemory();
        var first = peak.KiB;
        using var process = Process.GetCurrentProcess();
        // The kept handle is read again from the start, so later reads see a later peak, never a stale or empty one.
        var again = peak.KiB;
        Assert.InRange(first, 1, again);
        Assert.InRange(process.PeakWorkingSet64 / 1024, again / 2, again * 2);
    }
}
