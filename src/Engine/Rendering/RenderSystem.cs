using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// The render phase: clears to the main camera's colour, draws world drawables back to front through
/// that camera, then screen drawables. Sorting is allocation-free; ties keep wake order. Installed in
/// the world, it picks the drawables and cameras out of the components that wake.
/// </summary>
internal sealed class RenderSystem : IComponentHook
{
    private readonly List<Drawable> m_drawables = [];
    private readonly List<Camera> m_cameras = [];
    private readonly List<Drawable> m_frame = [];
    private readonly DrawOrder m_order;
    // Sorting through an IComparer makes a delegate per call; this one is made once.
    private readonly Comparison<Drawable> m_compare;
    private long m_sequence;

    public RenderSystem()
    {
        m_order = new DrawOrder(SortingLayers);
        m_compare = m_order.Compare;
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
    }

    /// <summary>The draw order (back to front), for hit tests that must agree with it.</summary>
    public IComparer<Drawable> Order => m_order;

    public void DestroysCommitted()
    {
        m_drawables.RemoveAll(static d => d.IsDestroyed);
        m_cameras.RemoveAll(static c => c.IsDestroyed);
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
            if (drawable.IsActiveAndEnabled && (camera is not null || drawable.Space == DrawSpace.Screen)) m_frame.Add(drawable);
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

    private sealed class DrawOrder(SortingLayers layers) : IComparer<Drawable>
    {
        public int Compare(Drawable? a, Drawable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            // Compared as numbers: an enum's own CompareTo boxes its argument, every comparison of every frame.
            var byRef = ((int)a!.Space).CompareTo((int)b!.Space);
            if (byRef != 0) return byRef;
            var byLayer = layers.IndexOf(a.SortingLayer).CompareTo(layers.IndexOf(b.SortingLayer));
            if (byLayer != 0) return byLayer;
            var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
            if (byOrder != 0) return byOrder;
            if (a.Space == DrawSpace.World)
            {
                var byDepth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
                if (byDepth != 0) return byDepth;
            }
            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
