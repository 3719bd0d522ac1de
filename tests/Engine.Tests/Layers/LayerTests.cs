using Engine.SceneGraph;

namespace Engine.Tests.Layers;

/// <summary>
/// The engine's namespaces stand in layers; a type may name its own layer and those below, never one above.
/// Foundation ← scene graph ← the systems in the order their references keep: rendering and audio ←
/// physics and content ← the interface ← tweens and animation ← scene loading; then hosting ← services
/// built on the host.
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
        ["Engine.Services.Analytics"] = 0,
        ["Engine.SceneGraph"] = 1,
        ["Engine.Rendering"] = 2,
        ["Engine.Audio"] = 2,
        ["Engine.Physics"] = 3,
        ["Engine.Content"] = 3,
        ["Engine.UI"] = 4,
        ["Engine.UI.Build"] = 4,
        ["Engine.Tweens"] = 5,
        ["Engine.Animation"] = 5,
        ["Engine.Scenes"] = 6,
        ["Engine.Hosting"] = 7,
        ["Engine.Hosting.Headless"] = 7,
        ["Engine.Services.Ads"] = 8,
    };

    private static readonly Type[] s_engineTypes = typeof(World).Assembly.GetTypes();

    [Fact]
    public void No_engine_type_names_a_higher_layer()
    {
        var violations = Violations(s_engineTypes, s_layers);
        Assert.True(violations.Count == 0, string.Join(Environment.NewLine, violations));
    }

    [Fact]
    public void A_planted_interface_type_that_names_a_tween_is_reported()
    {
        // The two planted namespaces stand where the engine's interface and tweens stand.
        var layers = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            [typeof(Planted.UI.PlantedWidget).Namespace!] = s_layers["Engine.UI"],
            [typeof(Planted.Tweens.PlantedTween).Namespace!] = s_layers["Engine.Tweens"],
        };

        var violations = Violations([typeof(Planted.UI.PlantedWidget), typeof(Planted.Tweens.PlantedTween)], layers);

        Assert.Equal(
            [$"{typeof(Planted.UI.PlantedWidget).FullName} (layer {s_layers["Engine.UI"]}) names {typeof(Planted.Tweens.PlantedTween).FullName} (layer {s_layers["Engine.Tweens"]})"],
            violations);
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

    /// <summary>Each type that names a type of its own assembly in a higher layer, once, in order.</summary>
    private static List<string> Violations(IEnumerable<Type> types, Dictionary<string, int> layers)
    {
        var violations = new List<string>();
        foreach (var type in types)
        {
            if (LayerOf(type, layers) is not { } own) continue;
            foreach (var named in TypeReferences.Of(type))
            {
                if (named.Assembly != type.Assembly || LayerOf(named, layers) is not { } other || other <= own) continue;
                violations.Add($"{type.FullName} (layer {own}) names {named.FullName} (layer {other})");
            }
        }
        return [.. violations.Distinct().Order(StringComparer.Ordinal)];
    }

    private static int? LayerOf(Type type, Dictionary<string, int> layers) =>
        type.Namespace is { } name && layers.TryGetValue(name, out var layer) ? layer : null;

    private static class Sample
    {
        public static Version Read(Uri address) => new(address.Port, TimeZoneInfo.Local.BaseUtcOffset.Hours);

        public static Func<bool> Later() => () => OperatingSystem.IsLinux();
    }
}
