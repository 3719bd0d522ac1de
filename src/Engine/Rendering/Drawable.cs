using Engine.Mathematics;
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

    /// <summary>The render phase's cached lookups: the nearest sorting group and the layers' positions, each with the version it was read at.</summary>
    internal SortingGroup? Group { get; set; }
    internal int GroupVersion { get; set; } = -1;
    internal string? LayerName { get; set; }
    internal int LayerIndex { get; set; }
    internal int LayerVersion { get; set; } = -1;

    /// <summary>The frame this drawable was marked to draw in (taken into the frame's list, the mark turns negative).</summary>
    internal int FrameMark { get; set; } = -1;

    /// <summary>The sort key as of its last refresh: the group's layer and order (or its own), then its own within the group.</summary>
    internal SortKey Key { get; set; }

    protected abstract void Draw(RenderContext context);

    /// <summary>Whether it draws a tree of parts of its own (a canvas), which measurements name by its object.</summary>
    internal virtual bool DrawsTree => false;

    /// <summary>
    /// Whether this world drawable draws nothing inside <paramref name="view"/> (the camera's visible world rectangle)
    /// this frame: then the frame leaves it out. Only a drawable that knows all it draws answers true.
    /// </summary>
    internal virtual bool IsOutside(RectF view) => false;

    /// <summary>
    /// The one texture this drawable draws from this frame and the world box it draws in, so that the frame may
    /// group it with others of its page; false for one that draws from several, or cannot tell.
    /// </summary>
    internal virtual bool TryGetPage(out Texture? page, out RectF bounds)
    {
        page = null;
        bounds = default;
        return false;
    }

    internal void RunDraw(RenderContext context) => Draw(context);

    internal readonly record struct SortKey(int Layer, int Order, int InnerLayer, int InnerOrder);
}
