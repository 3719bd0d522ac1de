using Engine.Content;
using Engine.Hosting.Headless;
using Engine.Rendering;

namespace Engine.Tests.Content;

public sealed class ContentWarmerTests
{
    private static readonly TimeSpan s_workerLimit = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_deferred_handle_is_read_and_made_once_at_its_first_use()
    {
        var load = new CountingLoad("page");
        var texture = new Texture("page.png", 4, 2, new DeferredNative(load));

        Assert.False(texture.IsResident);
        Assert.Equal((0, 0), (load.Prepared, load.Created));
        Assert.Equal("page", texture.Native);
        Assert.Equal("page", texture.Native);
        Assert.True(texture.IsResident);
        Assert.Equal((1, 1), (load.Prepared, load.Created));
    }

    [Fact]
    public void The_warmer_reads_ahead_and_uploads_one_a_frame()
    {
        using var headless = new HeadlessHost();
        var loads = new[] { new CountingLoad("a"), new CountingLoad("b"), new CountingLoad("c") };
        var textures = loads.Select(l => new Texture(l.Native + ".png", 4, 4, new DeferredNative(l))).ToArray();
        var warmer = headless.World.ActiveScene.Create("Warmer").AddComponent<ContentWarmer>();
        foreach (var texture in textures) warmer.Add(texture);
        warmer.Add(textures[0]);

        Assert.True(SpinWait.SpinUntil(() => textures.All(t => t.Deferred!.IsPrepared), s_workerLimit), "The file work never ran on a worker.");
        var created = new List<int>();
        for (var i = 0; i < 4 && !warmer.IsDone; i++)
        {
            headless.Step(1);
            created.Add(loads.Sum(l => l.Created));
        }

        Assert.Equal([1, 2, 3], created);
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

        _ = texture.Native;
        headless.Step(2);

        Assert.True(warmer.IsDone);
        Assert.Equal((1, 1), (load.Prepared, load.Created));
    }

    private sealed class CountingLoad(string native) : INativeLoad
    {
        private int m_prepared;

        public string Native => native;
        public int Prepared => Volatile.Read(ref m_prepared);
        public int Created { get; private set; }

        public void Prepare() => Interlocked.Increment(ref m_prepared);

        public object? Create()
        {
            Created++;
            return native;
        }
    }
}
