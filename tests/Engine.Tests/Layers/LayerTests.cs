using Engine.SceneGraph;

namespace Engine.Tests.Layers;

/// <summary>
/// The engine's namespaces stand in layers; a type may name its own layer and those below, never one above.
/// Foundation ← scene graph ← systems (rendering, tweens, interface…) ← hosting ← services built on the host.
/// </summary>
public sealed class LayerTests
{
    private static readonly Dictionary<string, int> s_layers = new(StringComparer.Ordinal)
    {
        ["Engine.Diagnostics"] = 0,
        ["Engine.Mathematics"] = 0,
        ["Engine.Timing"] = 0,
        ["Engine.Input"] = 0,
        ["Engine.Storage"] = 0,
        ["Engine.Json"] = 0,
        ["Engine.Routines"] = 0,
        ["Engine.Network"] = 0,
        ["Engine.Services"] = 0,
        ["Engine.SceneGraph"] = 1,
        ["Engine.Rendering"] = 2,
        ["Engine.Physics"] = 2,
        ["Engine.Audio"] = 2,
        ["Engine.Content"] = 2,
        ["Engine.Animation"] = 2,
        ["Engine.Tweens"] = 2,
        ["Engine.UI"] = 2,
        ["Engine.UI.Build"] = 2,
        ["Engine.Scenes"] = 2,
        ["Engine.Hosting"] = 3,
        ["Engine.Hosting.Headless"] = 3,
        ["Engine.Services.Ads"] = 4,
    };

    private static readonly Type[] s_engineTypes = typeof(World).Assembly.GetTypes();

    [Fact]
    public void No_engine_type_names_a_higher_layer()
    {
        var violations = new List<string>();
        foreach (var type in s_engineTypes)
        {
            if (LayerOf(type) is not { } own) continue;
            foreach (var named in TypeReferences.Of(type))
            {
                if (named.Assembly != type.Assembly || LayerOf(named) is not { } other || other <= own) continue;
                violations.Add($"{type.FullName} (layer {own}) names {named.FullName} (layer {other})");
            }
        }
        Assert.True(violations.Count == 0, string.Join(Environment.NewLine, violations.Distinct().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Every_engine_namespace_has_a_layer()
    {
        var unplaced = s_engineTypes.Select(type => type.Namespace).OfType<string>()
            .Where(name => name.StartsWith("Engine", StringComparison.Ordinal) && !s_layers.ContainsKey(name))
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(unplaced.Count == 0, "Place these namespaces in a layer of LayerTests: " + string.Join(", ", unplaced));
    }

    [Fact]
    public void The_reference_reader_sees_bodies_signatures_and_lambdas()
    {
        var named = TypeReferences.Of(typeof(Sample));
        Assert.Contains(typeof(Uri), named);
        Assert.Contains(typeof(Version), named);
        Assert.Contains(typeof(TimeZoneInfo), named);
        var closures = typeof(Sample).GetNestedTypes(System.Reflection.BindingFlags.NonPublic).SelectMany(TypeReferences.Of);
        Assert.Contains(typeof(OperatingSystem), closures);
    }

    private static int? LayerOf(Type type) =>
        type.Namespace is { } name && s_layers.TryGetValue(name, out var layer) ? layer : null;

    private static class Sample
    {
        public static Version Read(Uri address) => new(address.Port, TimeZoneInfo.Local.BaseUtcOffset.Hours);

        public static Func<bool> Later() => () => OperatingSystem.IsLinux();
    }
}
