using BenchmarkDotNet.Running;

namespace Game.Bench;

public static class Program
{
    /// <summary>
    /// Pick benchmarks with --filter, e.g. --filter '*FrameLoop*'; --alloc-trace [frames] runs the late-game board
    /// headless and prints which frames allocated; --frame-profile [rounds] [frames] times the late-game board's
    /// frames and phases at two sizes and counts its draws;
    /// --save-trace prints the late-game save's records with their sizes and what writing and reading each allocates.
    /// </summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--alloc-trace")
        {
            AllocationTrace.Run(args.Length > 1 ? int.Parse(args[1]) : 3600);
            return;
        }
        if (args.Length > 0 && args[0] == "--frame-profile")
        {
            FrameProfile.Run(args.Length > 1 ? int.Parse(args[1]) : 3, args.Length > 2 ? int.Parse(args[2]) : 1200);
            return;
        }
        if (args.Length > 0 && args[0] == "--save-trace")
        {
            SaveTrace.Run();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
