using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Brings a subtree's rectangles up to date, parents first: each rectangle follows its anchors,
/// then a size fitter sizes it and a layout group places its children before they are visited.
/// </summary>
internal static class LayoutPass
{
    /// <summary>Lays out the subtree; true when it holds an active size fitter or layout group.</summary>
    public static bool Run(RectTransform root) => Visit(root.SceneObject, root);

    private static bool Visit(SceneObject node, RectTransform? rect)
    {
        var arranged = false;
        if (rect is not null)
        {
            rect.Follow();
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter)
                {
                    fitter.Fit();
                    arranged = true;
                }
            for (var i = 0; i < components.Count; i++)
                if (components[i] is LayoutGroup { IsActiveAndEnabled: true } group)
                {
                    group.Rebuild();
                    arranged = true;
                }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy) arranged |= Visit(child, child.GetComponent<RectTransform>());
        }
        return arranged;
    }
}
