using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// A component that draws. The render phase draws every active one: world drawables through the
/// camera, back to front by sorting layer, order and depth (larger z first); screen drawables after,
/// by layer and order. Ties keep the order in which the drawables woke.
/// </summary>
public abstract class Drawable : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public virtual DrawSpace Space => DrawSpace.World;

    internal long Sequence { get; set; }

    protected abstract void Draw(RenderContext context);

    internal void RunDraw(RenderContext context) => Draw(context);
}
