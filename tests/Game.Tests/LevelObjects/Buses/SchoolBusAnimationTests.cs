using System.Numerics;
using Engine.Hosting.Headless;
using LevelObjects.Buses;

namespace Game.Tests.LevelObjects.Buses;

public class SchoolBusAnimationTests
{
    [Theory]
    [InlineData(8f)]
    // Below a second the tray's ride still lasts one.
    [InlineData(0.5f)]
    public void Payouts_of_the_prepared_cycle_replay_the_movements_built_ahead(float cycle)
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        var bus = scene.Create("Bus");
        var animation = bus.AddComponent<SchoolBusAnimation>();
        var tray = scene.Create("Tray");
        tray.SetParent(bus, keepWorld: false);
        animation.m_Tray = tray.Transform;
        animation.m_EndPoint = new Vector3(2f, 0f, 0f);
        for (var i = 0; i < 3; i++)
        {
            var bar = scene.Create("Bar" + i);
            bar.SetParent(bus, keepWorld: false);
            animation.m_Bars.Add(bar.Transform);
        }
        animation.Prepare(cycle);
        headless.Step();
        var built = headless.Host.Tweens.Count;

        var length = MathF.Max(cycle, 1f);
        for (var payout = 0; payout < 3; payout++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animation.PlayMove(cycle);
            // The first call may still set up what any first call does; from the second on a payout makes nothing.
            if (payout > 0) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // The ride, then the bars' refill over a third of it, each bar growing past full and settling.
            headless.Advance(length + length / 3f * 1.25f + 0.5f);
            Assert.Equal(built, headless.Host.Tweens.Count);
            Assert.Equal(Vector3.Zero, tray.Transform.LocalPosition);
            Assert.All(animation.m_Bars, bar => Assert.Equal(1f, bar.LocalScale.X, 3));
        }
    }
}
