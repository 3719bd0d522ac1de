/*
 * Drives the Particles widget in a headless host by releasing Z and X, then checks which
 * template's instance stands in the scene. Preview builds the widget over generated templates and
 * runs its first frame; the tests send keys, step, and compare the live roots with the widget's
 * index.
 */
using Engine.Hosting.Headless;
using Engine.Input;
using Engine.SceneGraph;
using UI.Widgets;

namespace Game.Tests.UI;

public class ParticlesTests
{
    private static (HeadlessHost Headless, Particles Tool) Preview(int templates)
    {
        var headless = new HeadlessHost();
        var tool = headless.World.ActiveScene.Create("Preview").AddComponent<Particles>();
        tool.m_PrefabList = [.. Enumerable.Range(0, templates)
            .Select(i => new ObjectTemplate("fx" + i, () => new SceneObject("fx" + i + " (instance)")))];
        // The list is in place before this frame, after which a non-empty list already shows fx0,
        // as the case without keys expects.
        headless.Step();
        return (headless, tool);
    }

    /// <summary>
    /// Skips destroyed roots, and by the fx prefix the Preview object too.
    /// </summary>
    private static List<string> Roots(HeadlessHost headless) =>
        [.. headless.World.ActiveScene.Roots.Where(r => !r.IsDestroyed && r.Name.StartsWith("fx", StringComparison.Ordinal)).Select(r => r.Name)];

    [Theory]
    // Three templates, starting on the first.
    [InlineData("", "fx0")]
    [InlineData("Z", "fx2")]
    [InlineData("X", "fx1")]
    [InlineData("XX", "fx2")]
    [InlineData("XXX", "fx0")]
    [InlineData("ZX", "fx0")]
    public void The_keys_step_through_the_templates_round_the_ends(string keys, string shown)
    {
        var (headless, tool) = Preview(3);
        using var _1 = headless;
        foreach (var key in keys)
        {
            headless.Input.ReleaseKey(key == 'Z' ? Key.Z : Key.X);
            // One frame per key, so XXX goes 0, 1, 2 and back to 0.
            headless.Step();
        }

        Assert.Equal([shown + " (instance)"], Roots(headless));
        Assert.Equal(shown, tool.m_CurrentElementList[tool.m_CurrentParticleIndex].Name);
    }

    [Fact]
    public void An_empty_template_list_ignores_the_keys()
    {
        var (headless, tool) = Preview(0);
        using var _1 = headless;
        headless.Input.ReleaseKey(Key.X);
        headless.Step();

        Assert.Equal(-1, tool.m_CurrentParticleIndex);
        Assert.Null(tool.m_CurrentParticle);
    }
}
