using BenchmarkDotNet.Running;

// The assembly is named Pilferon.Game.Bench while the project file is Game.Bench.csproj, which the
// out-of-process toolchain cannot match; the benchmarks run in-process instead.
var arguments = args.Contains("--inProcess", StringComparer.OrdinalIgnoreCase) ? args : [.. args, "--inProcess"];
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(arguments);
