using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// The render phase: clears to the main camera's colour and draws every drawable in one order (see
/// <see cref="Drawable"/>), world drawables through that camera; a world drawable that tells it lies outside the
/// camera's view is left out. Ties keep wake order. The frame's order starts from the last frame's, so a steady
/// frame's sort only checks it; the sort allocates nothing. Installed in the world, it picks the drawables,
/// cameras and sorting groups out of the components that wake; while no sorting group is awake, no drawable looks
/// for one, and a drawable's group is looked up again only when the hierarchy changed.
/// </summary>
internal sealed class RenderSystem : IComponentHook
{
    private readonly List<Drawable> m_drawables = [];
    private readonly List<Camera> m_cameras = [];
    private readonly List<SortingGroup> m_groups = [];
    private readonly List<Drawable> m_frame = [];
    private readonly List<Drawable> m_previous = [];
    private readonly PageGrouping m_grouping = new();
    private readonly DrawOrder m_order;
    // Sorting through an IComparer makes a delegate per call; this one is made once.
    private readonly Comparison<Drawable> m_compare;
    private long m_sequence;
    private int m_frameMark;
    private World? m_world;

    /// <summary>More drawables new to a frame than this, and the frame is sorted whole.</summary>
    private const int ManyNewcomers = 64;

    public RenderSystem()
    {
        m_order = new DrawOrder(SortingLayers, m_groups);
        m_compare = m_order.CompareKeys;
    }

    public SortingLayers SortingLayers { get; } = new();

    /// <summary>Set, each frame's fill is tallied by source into it.</summary>
    public FillBreakdown? Fill { get; set; }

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
        m_world ??= component.World;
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
        CollectFrame(camera);
        var drawn = m_grouping.Group(m_frame, m_order);
        var fill = Fill;
        fill?.BeginFrame();
        var backdrop = BackdropLength(drawn);
        if (backdrop > 0) context.Renderer.BeginBackdrop();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (i == backdrop && backdrop > 0) EndBackdrop(context.Renderer, fill);
            var drawable = drawn[i];
            var before = fill is null ? 0 : context.Renderer.PixelsCovered;
            try
            {
                drawable.RunDraw(context);
                fill?.Add(drawable, context.Renderer.PixelsCovered - before);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{drawable.GetType().Name}.Draw on '{drawable.SceneObject.Name}'");
            }
        }
        if (backdrop == drawn.Count && backdrop > 0) EndBackdrop(context.Renderer, fill);
        fill?.EndFrame();
        context.Renderer.EndFrame();
    }

    /// <summary>How many drawables lead the frame as its backdrop: the world drawables of the first one's sorting layer.</summary>
    private static int BackdropLength(List<Drawable> drawn)
    {
        if (drawn.Count == 0 || drawn[0].Space != DrawSpace.World) return 0;
        var layer = drawn[0].Key.Layer;
        var length = 1;
        while (length < drawn.Count && drawn[length].Space == DrawSpace.World && drawn[length].Key.Layer == layer) length++;
        return length;
    }

    private static void EndBackdrop(IRenderer renderer, FillBreakdown? fill)
    {
        var before = fill is null ? 0 : renderer.PixelsCovered;
        renderer.EndBackdrop();
        fill?.Add(FillBreakdown.Backdrop, renderer.PixelsCovered - before);
    }

    /// <summary>
    /// The frame's drawables in draw order: those of the last frame that still draw, in its order, then the newcomers,
    /// sorted by insertion, which passes once over an order that held. A frame of many newcomers (a scene's first) is
    /// sorted whole instead: insertion would move each of them across the list.
    /// </summary>
    private void CollectFrame(Camera? camera)
    {
        var mark = ++m_frameMark;
        var hierarchy = m_world?.HierarchyVersion ?? 0;
        var view = camera?.VisibleWorldRect ?? default;
        for (var i = 0; i < m_drawables.Count; i++)
        {
            var drawable = m_drawables[i];
            if (!drawable.IsActiveAndEnabled) continue;
            if (drawable.Space != DrawSpace.Screen && (camera is null || drawable.IsOutside(view))) continue;
            m_order.Refresh(drawable, hierarchy);
            drawable.FrameMark = mark;
        }
        m_previous.Clear();
        m_previous.AddRange(m_frame);
        m_frame.Clear();
        // Each drawable is listed once: taken, its mark moves past the frame's.
        for (var i = 0; i < m_previous.Count; i++) Take(m_previous[i], mark);
        var kept = m_frame.Count;
        for (var i = 0; i < m_drawables.Count; i++) Take(m_drawables[i], mark);
        m_previous.Clear();
        if (m_frame.Count - kept > ManyNewcomers)
        {
            m_frame.Sort(m_compare);
            return;
        }
        for (var i = 1; i < m_frame.Count; i++)
        {
            var drawable = m_frame[i];
            var at = i;
            while (at > 0 && m_order.CompareKeys(m_frame[at - 1], drawable) > 0)
            {
                m_frame[at] = m_frame[at - 1];
                at--;
            }
            m_frame[at] = drawable;
        }
    }

    private void Take(Drawable drawable, int mark)
    {
        if (drawable.FrameMark != mark) return;
        drawable.FrameMark = -mark;
        m_frame.Add(drawable);
    }

    internal sealed class DrawOrder(SortingLayers layers, List<SortingGroup> groups) : IComparer<Drawable>
    {
        /// <summary>Compares two drawables by their keys as they stand now (an outside caller's keys may be a frame old).</summary>
        int IComparer<Drawable>.Compare(Drawable? a, Drawable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            Refresh(a!, HierarchyOf(a!));
            Refresh(b!, HierarchyOf(b!));
            return CompareKeys(a, b);
        }

        /// <summary>The drawable's key as it stands, its group looked up again only when <paramref name="hierarchy"/> moved on.</summary>
        public void Refresh(Drawable drawable, int hierarchy)
        {
            var own = LayerIndex(drawable);
            var group = groups.Count == 0 ? null : GroupOf(drawable, hierarchy);
            drawable.Key = group is not null
                ? new Drawable.SortKey(layers.IndexOf(group.SortingLayer), group.SortingOrder, own, drawable.SortingOrder)
                : new Drawable.SortKey(own, drawable.SortingOrder, 0, 0);
        }

        private int LayerIndex(Drawable drawable)
        {
            var name = drawable.SortingLayer;
            if (!ReferenceEquals(name, drawable.LayerName) || drawable.LayerVersion != layers.Version)
            {
                drawable.LayerIndex = layers.IndexOf(name);
                drawable.LayerName = name;
                drawable.LayerVersion = layers.Version;
            }
            return drawable.LayerIndex;
        }

        /// <summary>A detached drawable's version is -1, which no lookup is kept with.</summary>
        private static int HierarchyOf(Drawable drawable) => drawable.SceneObject.World?.HierarchyVersion ?? -1;

        private static SortingGroup? GroupOf(Drawable drawable, int hierarchy)
        {
            if (drawable.GroupVersion != hierarchy || hierarchy < 0)
            {
                drawable.Group = SortingGroup.Of(drawable.SceneObject);
                drawable.GroupVersion = hierarchy;
            }
            return drawable.Group;
        }

        /// <summary>The frame's comparison, on keys refreshed for the frame.</summary>
        public int CompareKeys(Drawable? a, Drawable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            var byPlace = ComparePlaces(a!, b!);
            return byPlace != 0 ? byPlace : a!.Sequence.CompareTo(b!.Sequence);
        }

        /// <summary>The comparison but for the wake order: two drawables it finds equal may swap where they do not overlap.</summary>
        public int ComparePlaces(Drawable a, Drawable b)
        {
            var ka = a.Key;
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
            return ((int)a.Space).CompareTo((int)b.Space);
        }
    }
}
