using Engine.Diagnostics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>The visual aids made from their templates, the recognize step of links, and sorting lookups.</summary>
public static class Tutorial
{
    public const string GlowPath = "Tutorial/TutorialGlow";
    public const string ArrowClickPath = "Tutorial/TutorialArrowClick";
    public const string ArrowDragPath = "Tutorial/TutorialArrowDrag";
    public const string HintPath = "Tutorial/TutorialHint";
    public const string ShadowPath = "Tutorial/TutorialShadow";
    public const string ShadowButtonPath = "Tutorial/TutorialShadowNew";

    public static TutorialGlow? CreateGlow() => Create<TutorialGlow>(GlowPath, underCanvas: false);

    public static TutorialArrowClick? CreateArrowClick() => Create<TutorialArrowClick>(ArrowClickPath, underCanvas: false);

    public static TutorialArrowDrag? CreateArrowDrag() => Create<TutorialArrowDrag>(ArrowDragPath, underCanvas: false);

    public static TutorialHint? CreateHint() => Create<TutorialHint>(HintPath, underCanvas: true);

    public static TutorialShadow? CreateShadow() => Create<TutorialShadow>(ShadowPath, underCanvas: true);

    public static TutorialShadowButton? CreateShadowButton() => Create<TutorialShadowButton>(ShadowButtonPath, underCanvas: true);

    /// <summary>What the link means now: the object it names, or what the searcher on that object finds; none when nothing is found.</summary>
    public static SceneObject? Recognize(TutorialLink? link)
    {
        if (link is null) return null;
        var named = link.Named();
        var found = named?.GetComponent<TutorialSercher>() is { } searcher ? searcher.Serch() : named;
        if (found is null) link.ReportMissing();
        return found;
    }

    /// <summary>The sorting layer an object draws on: its sprite's, else its canvas's, else a parent's sprite's, else one beneath it.</summary>
    public static string GetObjectSortingLayer(SceneObject obj) => SortingOf(obj)?.SortingLayer ?? SortingLayers.Default;

    public static int GetObjectSortingOrder(SceneObject obj) => SortingOf(obj)?.SortingOrder ?? 0;

    private static Drawable? SortingOf(SceneObject obj)
    {
        if (obj.GetComponent<SpriteRenderer>() is { } own) return own;
        if (Canvas.Of(obj) is { } canvas) return canvas;
        for (var node = obj.Parent; node is not null; node = node.Parent)
            if (node.GetComponent<SpriteRenderer>() is { } parent) return parent;
        return obj.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
    }

    /// <summary>A new aid from its template: hints and shadows beneath the tutorial canvas (local values kept), the others at the scene's root.</summary>
    private static T? Create<T>(string path, bool underCanvas) where T : Component
    {
        if (TutorialController.Instance is not { } controller || !controller.m_Templates.TryGetValue(path, out var template))
        {
            Log.Warning($"Tutorial: there is no template \"{path}\" in this scene; nothing is shown.");
            return null;
        }
        var scene = controller.SceneObject.Scene!;
        var parent = underCanvas ? controller.GetParentCanvas?.SceneObject : null;
        var created = scene.Instantiate(template, parent);
        return created.GetComponent<T>() ?? throw new InvalidOperationException($"The template \"{path}\" has no {typeof(T).Name}; build it with one.");
    }
}
