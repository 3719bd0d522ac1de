/*
 * Checks that textures with deferred handles are read and uploaded once, whether the first use or
 * the ContentWarmer triggers it. CountingLoad counts its Prepare (file work) and Create (upload)
 * calls, and WaitingCount records how many loads were read but not yet uploaded. The warmer reads
 * on a worker while uploads happen in stepped frames, so the tests wait for the counts to change
 * before stepping, and the counters are built to be used across threads.
 */
using Engine.Content;
using Engine.Hosting.Headless;
using Engine.Rendering;

namespace Engine.Tests.Content;

public sealed class ContentWarmerTests
{
    /// <summary>
    /// Ends a wait that would otherwise hang; a normal run does not come near it.
    /// </summary>
    private static readonly TimeSpan s_workerLimit = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_deferred_handle_is_read_and_made_once_at_its_first_use()
    {
        var load = new CountingLoad("page");
        var texture = new Texture("page.png", 4, 2, new DeferredNative(load));

        Assert.False(texture.IsResident);
        Assert.Equal((0, 0), (load.Prepared, load.Created));
        // The first access performs both steps and the second returns the kept handle, so the
        // counts below stay at one.
        Assert.Equal("page", texture.Native);
        Assert.Equal("page", texture.Native);
        Assert.True(texture.IsResident);
        Assert.Equal((1, 1), (load.Prepared, load.Created));
    }

    [Fact]
    public void The_warmer_reads_one_file_at_a_time_and_uploads_one_a_frame()
    {
        using var headless = new HeadlessHost();
        var waiting = new WaitingCount();
        var loads = new[] { new CountingLoad("a", waiting), new CountingLoad("b", waiting), new CountingLoad("c", waiting) };
        var textures = loads.Select(l => new Texture(l.Native + ".png", 4, 4, new DeferredNative(l))).ToArray();
        var warmer = headless.World.ActiveScene.Create("Warmer").AddComponent<ContentWarmer>();
        foreach (var texture in textures) warmer.Add(texture);
        // Added twice on purpose: the final counts show that the repeat causes no second read or
        // upload.
        warmer.Add(textures[0]);

        // No frame has been stepped yet, so adding the textures must be enough to start the first
        // read. The other two have to wait until this one is uploaded.
        Assert.True(SpinWait.SpinUntil(() => textures[0].Deferred!.IsPrepared, s_workerLimit), "The file work never ran on a worker.");
        Assert.Equal((0, 0), (loads[1].Prepared, loads[2].Prepared));
        var created = new List<int>();
        for (var frames = 0; !warmer.IsDone && frames < 1000; frames++)
        {
            // Waits until a file has been read and not uploaded, so that the next frame has work
            // to do. The limit of 1000 frames ends the loop if the warmer never finishes.
            SpinWait.SpinUntil(() => warmer.IsDone || loads.Any(l => l.Prepared > l.Created), s_workerLimit);
            headless.Step(1);
            created.Add(loads.Sum(l => l.Created));
        }

        // One more upload after each frame, and done in the frame of the last one: a frame without
        // an upload would repeat a number.
        Assert.Equal([1, 2, 3], created);
        Assert.Equal(1, waiting.Most);
        Assert.All(loads, l => Assert.Equal((1, 1), (l.Prepared, l.Created)));
    }

    [Fact]
    public void A_texture_drawn_before_its_turn_is_not_made_twice()
    {
        using var headless = new HeadlessHost();
        var load = new CountingLoad("a");
        var texture = new Texture("a.png", 4, 4, new DeferredNative(load));
        var warmer = headless.World.ActiveScene.Create("Warmer").AddComponent<ContentWarmer>();
        warmer.Add(texture);

        // The worker may or may not have begun reading at this point; either way the file must be
        // read and uploaded once.
        _ = texture.Native;
        headless.Step(2);

        Assert.True(warmer.IsDone);
        Assert.Equal((1, 1), (load.Prepared, load.Created));
    }

    /// <summary>How many loads hold read files not yet uploaded, and the most there ever were.</summary>
    private sealed class WaitingCount
    {
        private readonly Lock m_gate = new();
        private int m_now;

        public int Most { get; private set; }

        public void Read()
        {
            // Raising the count and noting the peak share one lock, because Read can run on a
            // worker while Uploaded runs on the stepping thread.
            lock (m_gate) Most = Math.Max(Most, ++m_now);
        }

        public void Uploaded()
        {
            lock (m_gate) m_now--;
        }
    }

    private sealed class CountingLoad(string native, WaitingCount? waiting = null) : INativeLoad
    {
        private int m_prepared;
        private int m_created;

        public string Native => native;
        /// <summary>
        /// Read with Volatile because the test thread polls it while a worker may be raising it.
        /// </summary>
        public int Prepared => Volatile.Read(ref m_prepared);
        public int Created => Volatile.Read(ref m_created);

        public void Prepare()
        {
            // Noted before the counter goes up, so a test that sees Prepared change finds the load
            // already counted as waiting.
            waiting?.Read();
            Interlocked.Increment(ref m_prepared);
        }

        public object? Create()
        {
            waiting?.Uploaded();
            Interlocked.Increment(ref m_created);
            return native;
        }
    }
}
