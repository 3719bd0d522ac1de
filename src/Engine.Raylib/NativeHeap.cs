using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The C heap's policy for the window's large blocks (decoded pages, glyph pages, textures). By default
/// glibc raises its mapping threshold to the largest block freed so far, so after the first page is
/// freed, later ones are carved from the heap and stay resident once freed; a fixed threshold gives every
/// large block a mapping of its own, handed back to the system when it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThresholdOption = -3;
    private const int MmapThreshold = 128 * 1024;

    /// <summary>Sets the fixed threshold; elsewhere than glibc on Linux it does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThresholdOption, MmapThreshold);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own policy.
        }
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int option, int value);
}
