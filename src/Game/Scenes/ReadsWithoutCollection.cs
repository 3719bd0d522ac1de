using System.Runtime;
using Engine.Diagnostics;

namespace Scenes;

/// <summary>
/// Holds off the collector while the boot reads its files: those reads make and keep much, so a collection in their midst
/// copies what they keep and stops every thread of the game for tens of milliseconds, in the middle of the frames the
/// window shows. The boot's own collection, run in a frame of its own, takes the garbage instead. Process-wide: for the
/// window's boot only.
/// </summary>
public static class ReadsWithoutCollection
{
    /// <summary>What the boot's reads and services allocate before the boot's collection, with room to spare.</summary>
    public const long Budget = 64L * 1024 * 1024;

    /// <summary>Starts the hold; a runtime that cannot give the room runs as it would without.</summary>
    public static void Begin()
    {
        try
        {
            if (!GC.TryStartNoGCRegion(Budget)) Log.Info("The boot's reads run with the collector as usual: it could not hold off.");
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Log.Info($"The boot's reads run with the collector as usual ({exception.Message}).");
        }
    }

    /// <summary>Ends the hold, if it still stands: allocations past the budget end it with a collection of their own.</summary>
    public static void End()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The hold ended by itself meanwhile: there is nothing to end.
        }
    }
}
