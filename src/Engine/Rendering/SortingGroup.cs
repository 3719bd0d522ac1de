using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// Draws its object's drawables and all those beneath it as one unit on <see cref="SortingLayer"/> at
/// <see cref="SortingOrder"/>; among themselves they keep their own layers and orders. Off (the component
/// disabled), they sort by their own again. The nearest enabled group above a drawable is the one it follows.
/// </summary>
public sealed class SortingGroup : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    // The drawables beneath find their group again: a cached one may be this, or be hidden by this.
    protected override void OnEnable() => SceneObject.World?.MarkHierarchyChanged();

    protected override void OnDisable() => SceneObject.World?.MarkHierarchyChanged();

    /// <summary>The nearest enabled group at or above <paramref name="sceneObject"/>, or null.</summary>
    public static SortingGroup? Of(SceneObject sceneObject)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is SortingGroup { IsActiveAndEnabled: true } group) return group;
        }
        return null;
    }
}
