namespace Game.Bench;

/// <summary>Counts the bytes each steady frame of the late-game board allocates, so a burst can be found and fixed.</summary>
public static class AllocationTrace
{
    public static void Run(int frames)
    {
        using var board = LateGameBoard.Build();
        var bytes = new long[frames];
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            board.Frame();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var total = 0L;
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            if (bytes[i] == 0) continue;
            total += bytes[i];
            allocating++;
            Console.WriteLine($"frame {i}: {bytes[i]} B");
        }
        Console.WriteLine($"{frames} frames: {allocating} allocating, {total} B in all, {(double)total / frames:F1} B per frame");
        if (allocating == 0) return;
        // The allocating frames are the payouts, the once-a-second ticks and first uses: their middle and their worst.
        var sorted = bytes.Where(b => b > 0).Order().ToArray();
        Console.WriteLine($"allocating frames: median {sorted[sorted.Length / 2]} B, worst {sorted[^1]} B, {sorted.Count(b => b > 1024)} over 1 KB");
    }
}
