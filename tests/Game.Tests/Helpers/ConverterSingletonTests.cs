/*
 * Checks the two ways a component singleton gets its Instance: FoundProbe already sits in scene
 * One under an inactive root, while CreatedProbe is absent and is made on first access.
 * App.Install must come before either access. Loading scene Two then shows that the made object
 * outlives the scene it was made in.
 */
using Core;
using Engine.Hosting.Headless;
using Game.Tests.Support;

namespace Game.Tests.Helpers;

public class ConverterSingletonTests
{
    [Fact]
    public void An_inactive_one_in_the_scene_is_found_and_a_missing_one_is_made_once_and_kept()
    {
        using var host = new HeadlessHost();
        App.Install(host.Host);
        FoundProbe? hidden = null;
        host.Host.Scenes.Register("One", scene =>
        {
            var root = scene.Create("root");
            hidden = scene.Create("hidden", root).AddComponent<FoundProbe>();
            // Switching off the parent leaves the probe inactive in the hierarchy, so a search
            // limited to active objects would miss it.
            root.SetActive(false);
        });
        host.Host.Scenes.Register("Two", _ => { });
        host.Host.Scenes.Load("One");
        host.Step();

        Assert.Same(hidden, FoundProbe.Instance);
        var created = CreatedProbe.Instance;
        Assert.Equal(nameof(CreatedProbe), ((CreatedProbe)created).SceneObject.Name);
        host.Host.Scenes.Load("Two");
        host.Step();
        Assert.Same(created, CreatedProbe.Instance);
        Assert.False(((CreatedProbe)created).SceneObject.IsDestroyed);
    }
}
