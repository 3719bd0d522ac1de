using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// The peak working set as <see cref="Process"/> reports it, for systems without /proc. It is a class of its own,
/// made and called only there, so a Linux run never loads System.Diagnostics.Process: its pages would count in the
/// very figure it reports.
/// </summary>
internal sealed class ProcessPeakMemory
{
    private readonly Process m_process = Process.GetCurrentProcess();

    // Not inlined: the compiler would load the library to inline it into its caller, even on the path that never calls it.
    public long KiB
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        get
        {
            m_process.Refresh();
            return m_process.PeakWorkingSet64 / 1024;
        }
    }
}
