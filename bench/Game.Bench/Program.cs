using BenchmarkDotNet.Running;

namespace Game.Bench;

public static class Program
{
    /// <summary>Pick benchmarks with --filter, e.g. --filter '*FrameLoop*'.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
