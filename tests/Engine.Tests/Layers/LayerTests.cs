/*
 * Holds the engine's assembly to a table of namespaces and layer numbers by reflection. LayerMap
 * takes the table and returns pairs of a type and the higher-layer type it names. One test applies
 * it to the engine and another keeps the table complete; the last two use known references to
 * prove that a violation would be seen.
 */
using Engine.SceneGraph;
using Engine.Tests.Layers.Planted;
using Engine.Tweens;
using Tests.Shared;

namespace Engine.Tests.Layers;

/// <summary>
/// The engine's namespaces stand in layers; a type may name its own layer and those below, never one above.
/// Foundation ← scene graph ← the systems in the order their code keeps (rendering and audio; physics and the
/// content that loads sprites and clips; the interface; tweens and animation, which drive it; scenes) ← hosting ←
/// services built on the host.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// A higher number is a higher layer. Names are matched whole, so a child namespace needs its
    /// own entry: Engine.Services is 0 while Engine.Services.Ads is 8.
    /// </summary>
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
        ["Engine.Services.Notifications"] = 0,
        ["Engine.Services.Links"] = 0,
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

    /// <summary>
    /// Must stay below s_layers: static fields are set in written order, so above it the map would
    /// be given null.
    /// </summary>
    private static readonly LayerMap s_map = new(s_layers);

    /// <summary>
    /// World only serves to reach the assembly; GetTypes returns non-public and nested types as
    /// well.
    /// </summary>
    private static readonly Type[] s_engineTypes = typeof(World).Assembly.GetTypes();

    [Fact]
    public void No_engine_type_names_a_higher_layer()
    {
        var upward = s_map.Upward(s_engineTypes);
        Assert.True(upward.Count == 0, s_map.Describe(upward));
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
    public void An_interface_type_that_names_a_tween_is_reported()
    {
        // Works on a copy, so the table shared with the other tests stays as it is. The label's
        // namespace goes to layer 4 while tweens are in 5, which makes its return type an upward
        // reference.
        var planted = new LayerMap(new Dictionary<string, int>(s_layers) { [typeof(FadingLabel).Namespace!] = s_layers["Engine.UI"] });

        Assert.Contains((typeof(FadingLabel), typeof(Tween)), planted.Upward([typeof(FadingLabel)]));
        // Naming a type of the same layer, 4 to 4, is allowed and must not be reported.
        Assert.DoesNotContain(planted.Upward([typeof(FadingLabel)]), pair => pair.To.Namespace == "Engine.UI");
    }

    [Fact]
    public void The_reference_reader_sees_bodies_signatures_and_lambdas()
    {
        // Uri stands in the signature of Read, while TimeZoneInfo appears only in its body.
        var named = TypeReferences.Of(typeof(Sample));
        Assert.Contains(typeof(Uri), named);
        Assert.Contains(typeof(Version), named);
        Assert.Contains(typeof(TimeZoneInfo), named);
        // C# puts the body of a lambda in a nested non-public class, so those classes are read for
        // OperatingSystem.
        var closures = typeof(Sample).GetNestedTypes(System.Reflection.BindingFlags.NonPublic).SelectMany(TypeReferences.Of);
        Assert.Contains(typeof(OperatingSystem), closures);
    }

    private static class Sample
    {
        public static Version Read(Uri address) => new(address.Port, TimeZoneInfo.Local.BaseUtcOffset.Hours);

        public static Func<bool> Later() => () => OperatingSystem.IsLinux();
    }
}
