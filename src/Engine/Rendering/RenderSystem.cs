using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// The render phase: clears to the main camera's colour and draws every drawable in one order (see
/// <see cref="Drawable"/>), world drawables through that camera. Sorting is allocation-free; ties keep wake
/// order. Installed in the world, it picks the drawables, cameras and sorting groups out of the components
/// that wake; while no sorting group is awake, no drawable looks for one.
/// </summary>
internal sealed class RenderSystem : IComponentHook
{
    private readonly List<Drawable> m_drawables = [];
    private readonly List<Camera> m_cameras = [];
    private readonly List<SortingGroup> m_groups = [];
    private readonly List<Drawable> m_frame = [];
    private readonly DrawOrder m_order;
    // Sorting through an IComparer makes a delegate per call; this one is made once.
    private readonly Comparison<Drawable> m_compare;
    private long m_sequence;

    public RenderSystem()
    {
        m_order = new DrawOrder(SortingLayers, m_groups);
        m_compare = m_order.CompareKeys;
    }

    public SortingLayers SortingLayers { get; } = new();

    /// <summary>The rendering system of <paramref name="world"/>; the host installs it before any scene is built.</summary>
    public static RenderSystem Of(World world) => world.RequireSystem<RenderSystem>();

    /// <summary>A frame of the main camera's clear alone, drawn while a scene is still being prepared.</summary>
    public void RenderClear(RenderContext context)
    {
        context.Renderer.BeginFrame(MainCamera?.BackgroundColor ?? Mathematics.Color.Black);
        context.Renderer.EndFrame();
    }

    public void ComponentAwoke(Component component)
    {
        if (component is Drawable drawable)
        {
            drawable.Sequence = m_sequence++;
            m_drawables.Add(drawable);
        }
        else if (component is Camera camera) m_cameras.Add(camera);
        else if (component is SortingGroup group) m_groups.Add(group);
    }

    /// <summary>The draw order (back to front) as it stands now, for hit tests that must agree with it.</summary>
    public IComparer<Drawable> Order => m_order;

    public void DestroysCommitted()
    {
        m_drawables.RemoveAll(static d => d.IsDestroyed);
        m_cameras.RemoveAll(static c => c.IsDestroyed);
        m_groups.RemoveAll(static g => g.IsDestroyed);
    }

    /// <summary>The active camera with the lowest depth, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            for (var i = 0; i < m_cameras.Count; i++)
            {
                var camera = m_cameras[i];
                if (camera.IsActiveAndEnabled && (main is null || camera.Depth < main.Depth)) main = camera;
            }
            return main;
        }
    }

    public void Render(RenderContext context)
    {
        var camera = MainCamera;
        context.Camera = camera;
        context.Renderer.BeginFrame(camera?.BackgroundColor ?? Mathematics.Color.Black);
        m_frame.Clear();
        for (var i = 0; i < m_drawables.Count; i++)
        {
            var drawable = m_drawables[i];
            if (!drawable.IsActiveAndEnabled || (camera is null && drawable.Space != DrawSpace.Screen)) continue;
            m_order.Refresh(drawable);
            m_frame.Add(drawable);
        }
        m_frame.Sort(m_compare);
        for (var i = 0; i < m_frame.Count; i++)
        {
            var drawable = m_frame[i];
            try
            {
                drawable.RunDraw(context);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{drawable.GetType().Name}.Draw on '{drawable.SceneObject.Name}'");
            }
        }
        context.Renderer.EndFrame();
    }

    private sealed class DrawOrder(SortingLayers layers, List<SortingGroup> groups) : IComparer<Drawable>
    {
        /// <summary>Compares two drawables by their keys as they stand now (an outside caller's keys may be a frame old).</summary>
        int IComparer<Drawable>.Compare(Drawable? a, Drawable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            Refresh(a!);
            Refresh(b!);
            return CompareKeys(a, b);
        }

        public void Refresh(Drawable drawable)
        {
            var own = layers.IndexOf(drawable.SortingLayer);
            if (groups.Count > 0 && SortingGroup.Of(drawable.SceneObject) is { } group)
                drawable.Key = new Drawable.SortKey(layers.IndexOf(group.SortingLayer), group.SortingOrder, own, drawable.SortingOrder);
            else drawable.Key = new Drawable.SortKey(own, drawable.SortingOrder, 0, 0);
        }

        /// <summary>The frame's comparison, on keys refreshed for the frame.</summary>
        public int CompareKeys(Drawable? a, Drawable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            var ka = a!.Key;
            var kb = b!.Key;
            var byLayer = ka.Layer.CompareTo(kb.Layer);
            if (byLayer != 0) return byLayer;
            var byOrder = ka.Order.CompareTo(kb.Order);
            if (byOrder != 0) return byOrder;
            var byInnerLayer = ka.InnerLayer.CompareTo(kb.InnerLayer);
            if (byInnerLayer != 0) return byInnerLayer;
            var byInnerOrder = ka.InnerOrder.CompareTo(kb.InnerOrder);
            if (byInnerOrder != 0) return byInnerOrder;
            // Compared as numbers: an enum's own CompareTo boxes its argument, every comparison of every frame.
            if (a.Space == DrawSpace.World && b.Space == DrawSpace.World)
            {
                var byDepth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
                if (byDepth != 0) return byDepth;
            }
            var bySpace = ((int)a.Space).CompareTo((int)b.Space);
            if (bySpace != 0) return bySpace;
            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
