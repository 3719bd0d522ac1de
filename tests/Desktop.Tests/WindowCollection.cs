namespace Desktop.Tests;

/// <summary>Test classes that start virtual displays run one after another: two xvfb-run -a at once can pick the same display.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
