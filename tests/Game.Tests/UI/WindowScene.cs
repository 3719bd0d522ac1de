/*
 * Gives the window tests a small working stage: a headless host, one canvas, a dim background,
 * three probe windows and a windows manager. The constructor registers Build as the "Windows"
 * scene, loads it, steps the host and then preloads the manager; Build fills the properties on the
 * way. Tests drive windows through the indexer and the host's clock, then read the outcome as
 * short strings and numbers that fit in a theory row.
 */
using Core;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI.Build;
using Game.Tests.Support;
using UI.Windows;

namespace Game.Tests.UI;

/// <summary>A windows root with the dim background first and windows A, B and C after it, under a started manager.</summary>
public sealed class WindowScene : IDisposable
{
    public WindowScene()
    {
        Headless = new HeadlessHost();
        App.Install(Headless.Host);
        // The scene must be registered before it is loaded by name, and built before Preload,
        // since Build is what sets Manager.
        Headless.Host.Scenes.Register("Windows", Build);
        Headless.Host.Scenes.Load("Windows");
        Headless.Step(2);
        Manager.Preload();
    }

    public HeadlessHost Headless { get; }
    public WindowsController Manager { get; private set; } = null!;
    public PublicBackground Background { get; private set; } = null!;
    public Dictionary<string, ProbeWindow> Windows { get; } = [];

    /// <summary>
    /// Throws for a name other than A, B or C.
    /// </summary>
    public ProbeWindow this[string name] => Windows[name];

    /// <summary>The dim background's opacity, or -1 while it is hidden.</summary>
    public float BackgroundAlpha => Background.SceneObject.ActiveSelf ? MathF.Round(Background.back.Color.A, 2) : -1f;

    public int BackgroundIndex => Background.SceneObject.SiblingIndex;

    /// <summary>
    /// Names joined in showStack's own order, without the active window: "A,B" while C is in front.
    /// </summary>
    public string Stack => string.Join(",", Manager.showStack.Select(w => w.SceneObject.Name));

    public string Active => Manager.ActiveWindow?.SceneObject.Name ?? "-";

    /// <summary>The windows on screen (object active), in name order.</summary>
    public string OnScreen => string.Join(",", Windows.Values.Where(w => !w.IsDestroyed && w.SceneObject.ActiveInHierarchy).Select(w => w.SceneObject.Name).Order());

    private void Build(Scene scene)
    {
        var canvas = scene.CreateCanvas("Windows");
        var root = canvas.Rect("Root");
        // Created before the windows, so it starts as the root's first child, at sibling index 0.
        var dim = root.Image("Background", null, Color.Black.WithAlpha(0f));
        Background = dim.SceneObject.AddComponent<PublicBackground>();
        Background.back = dim;
        dim.SceneObject.SetActive(false);
        foreach (var name in new[] { "A", "B", "C" }) Windows[name] = WindowLayout.Create<ProbeWindow>(root, name);
        var manager = new SceneObject("WindowsController").AddComponent<WindowsController>();
        // The root and background are assigned before the manager's object joins the scene, so
        // they are already there when the scene takes it in.
        manager.root = root.SceneObject;
        manager.background = Background;
        scene.Add(manager.SceneObject);
        Manager = manager;
    }

    public void Dispose() => HostTeardown.Close(Headless);
}
