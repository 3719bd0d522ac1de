using System.Globalization;

namespace Startup.Bench;

/// <summary>
/// One "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS [WORK_MS CALLS BINDS FLUSHES PIXELS SENT]" line, with the seconds since the
/// process was started; a line without the frame's work and draws reads them as zero.
/// </summary>
internal sealed record FrameLine(double Seconds, int Frame, string Scene, long PeakKiB, long JitMethods, double JitMilliseconds,
    double WorkMilliseconds = 0, int Calls = 0, int Binds = 0, int Flushes = 0, long Pixels = 0, int Sent = 0)
{
    public static FrameLine? Parse(double seconds, string line)
    {
        var parts = line.Split(' ');
        if ((parts.Length != 6 && parts.Length != 12) || parts[0] != "frame") return null;
        var culture = CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[1], culture, out var frame) || !long.TryParse(parts[3], culture, out var peak)
            || !long.TryParse(parts[4], culture, out var jit) || !double.TryParse(parts[5], culture, out var jitMs)) return null;
        if (parts.Length == 6) return new FrameLine(seconds, frame, parts[2], peak, jit, jitMs);
        return double.TryParse(parts[6], culture, out var work) && int.TryParse(parts[7], culture, out var calls)
            && int.TryParse(parts[8], culture, out var binds) && int.TryParse(parts[9], culture, out var flushes)
            && long.TryParse(parts[10], culture, out var pixels) && int.TryParse(parts[11], culture, out var sent)
            ? new FrameLine(seconds, frame, parts[2], peak, jit, jitMs, work, calls, binds, flushes, pixels, sent)
            : null;
    }
}
