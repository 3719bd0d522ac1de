using System.Globalization;

namespace Startup.Bench;

/// <summary>One "frame N SCENE PEAK_KIB JIT_METHODS JIT_MS" line, with the seconds since the process was started.</summary>
internal sealed record FrameLine(double Seconds, int Frame, string Scene, long PeakKiB, long JitMethods, double JitMilliseconds)
{
    public static FrameLine? Parse(double seconds, string line)
    {
        var parts = line.Split(' ');
        if (parts.Length != 6 || parts[0] != "frame") return null;
        var culture = CultureInfo.InvariantCulture;
        return int.TryParse(parts[1], culture, out var frame) && long.TryParse(parts[3], culture, out var peak)
            && long.TryParse(parts[4], culture, out var jit) && double.TryParse(parts[5], culture, out var jitMs)
            ? new FrameLine(seconds, frame, parts[2], peak, jit, jitMs)
            : null;
    }
}
