using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// A component that draws. The render phase draws every active one in one order, world and screen alike:
/// by sorting layer, then order (a drawable in a <see cref="SortingGroup"/> takes the group's layer and
/// order, its own deciding only among the group's), then depth between two world drawables (larger z
/// first), then world before screen. Screen canvases stand on the "UI" layer, in front of the world's own
/// layers. Ties keep the order in which the drawables woke.
/// </summary>
public abstract class Drawable : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public virtual DrawSpace Space => DrawSpace.World;

    internal long Sequence { get; set; }

    /// <summary>The sort key as of its last refresh: the group's layer and order (or its own), then its own within the group.</summary>
    internal SortKey Key { get; set; }

    protected abstract void Draw(RenderContext context);

    internal void RunDraw(RenderContext context) => Draw(context);

    internal readonly record struct SortKey(int Layer, int Order, int InnerLayer, int InnerOrder);
}
