using System.Diagnostics;
using Engine.Hosting.Headless;

namespace Game.Tests.Support;

/// <summary>Steps frames until a real HTTP exchange has had its effect: bounded by wall-clock time, since replies arrive in it.</summary>
public static class WallClock
{
    public static bool StepUntil(HeadlessHost host, Func<bool> condition, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds) return false;
            host.Step();
            Thread.Sleep(1);
        }
        return true;
    }
}
