using BenchmarkDotNet.Running;

namespace Game.Bench;

/// <summary>
/// Runs the benchmarks picked on the command line, for example
/// <c>dotnet run -c Release --project bench/Game.Bench -- --filter *Tween* --inProcess</c>.
/// In-process: the assembly name differs from the project name, which the separate-process build cannot find.
/// </summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
