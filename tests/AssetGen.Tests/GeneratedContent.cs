using AssetGen.Output;

namespace AssetGen.Tests;

/// <summary>One generation per test run, shared by the tests that need fresh output.</summary>
public sealed class GeneratedContent
{
    internal IReadOnlyList<GeneratedFile> Files { get; } = Generator.Generate();

    public static string Root { get; } = ContentPaths.FindRoot(AppContext.BaseDirectory);
}
