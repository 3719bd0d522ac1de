/*
 * Reduces a run's frame lines to its start-up figures in one pass, after finding the first frame
 * of the measured scene. Memory and compile figures are taken at that frame, not at the end of the
 * run.
 */
namespace Startup.Bench;

/// <summary>The figures of one run, read from its frame lines.</summary>
internal sealed record GameRun(double FirstFrame, double SceneFrame, double LongestLaterFrame, int LongestFrameNumber, int SlowBootFrames, double PeakMiB, long JitMethods, double JitSeconds)
{
    /// <summary>Frames into the measured scene that still count towards the longest frame.</summary>
    public const int SettleFrames = 60;

    public static GameRun From(IReadOnlyList<FrameLine> frames, string scene, double slowFrame)
    {
        if (frames.Count == 0) throw new InvalidOperationException("The run printed no frame lines.");
        var at = -1;
        for (var i = 0; i < frames.Count && at < 0; i++)
            if (frames[i].Scene == scene) at = i;
        if (at < 0) throw new InvalidOperationException($"The run never showed the scene '{scene}' (last: {frames[^1].Scene}).");
        var longest = 0.0;
        var longestFrame = 0;
        var slowBoot = 0;
        // With the scene first shown at index 100 of 300 frames, indexes 1 to 160 are examined; a
        // shorter run stops at its last frame.
        var last = Math.Min(frames.Count - 1, at + SettleFrames);
        for (var i = 1; i <= last; i++)
        {
            // A frame's length is the gap since the line before it, so the first frame has none
            // and is left out.
            var length = frames[i].Seconds - frames[i - 1].Seconds;
            if (i <= at && length > slowFrame) slowBoot++;
            if (length <= longest) continue;
            longest = length;
            longestFrame = frames[i].Frame;
        }
        var shown = frames[at];
        return new GameRun(frames[0].Seconds, shown.Seconds, longest, longestFrame, slowBoot, shown.PeakKiB / 1024.0, shown.JitMethods, shown.JitMilliseconds / 1000.0);
    }
}
