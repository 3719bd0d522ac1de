using Microsoft.Win32.SafeHandles;

namespace Desktop;

/// <summary>
/// The process's peak resident memory, read for a trace line every frame. On Linux it is the VmHWM line
/// of /proc/self/status, read into one buffer through a handle kept for the run: asking the process object
/// instead allocates tens of kilobytes a frame, garbage the measurement would then count as the game's.
/// Elsewhere <see cref="ProcessPeakMemory"/> asks it.
/// </summary>
internal sealed class PeakMemory
{
    private const string StatusFile = "/proc/self/status";
    private readonly byte[] m_buffer = new byte[4096];
    private readonly SafeFileHandle? m_status = OperatingSystem.IsLinux() && File.Exists(StatusFile) ? File.OpenHandle(StatusFile) : null;
    private readonly ProcessPeakMemory? m_fallback;

    public PeakMemory() => m_fallback = m_status is null ? new ProcessPeakMemory() : null;

    private static ReadOnlySpan<byte> PeakKey => "VmHWM:"u8;

    public long KiB
    {
        get
        {
            if (m_status is null) return m_fallback!.KiB;
            var length = RandomAccess.Read(m_status, m_buffer, 0);
            return Parse(m_buffer.AsSpan(0, length));
        }
    }

    /// <summary>The number of kB after "VmHWM:", or 0 when the text has none.</summary>
    internal static long Parse(ReadOnlySpan<byte> status)
    {
        var at = status.IndexOf(PeakKey);
        if (at < 0) return 0;
        var rest = status[(at + PeakKey.Length)..];
        var i = 0;
        while (i < rest.Length && rest[i] is (byte)' ' or (byte)'\t') i++;
        long value = 0;
        for (; i < rest.Length && rest[i] is >= (byte)'0' and <= (byte)'9'; i++) value = value * 10 + (rest[i] - '0');
        return value;
    }
}
