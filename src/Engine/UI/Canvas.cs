using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// The root of an interface tree. The render system sorts canvases by sorting layer and order like
/// any drawable (a canvas stands on the "UI" layer until given another; a world-space one names the world
/// layer it sorts in); a canvas draws its own subtree in hierarchy order, leaving nested canvases to draw
/// themselves. A screen-space canvas fills the window: its scaler sets how many pixels a canvas
/// unit is (without one, a unit is a pixel). Canvas points have their origin at the canvas's centre, y up.
/// </summary>
public sealed class Canvas : Drawable
{
    private readonly UIDraw m_draw = new();
    private RectTransform? m_rect;
    private Matrix4x4 m_worldToScreen;
    private bool m_hasSpace;

    /// <summary>
    /// Whether the tree must be laid out again: a rectangle in it was added, switched on or off, resized, re-anchored
    /// or given another pivot since its last layout. The hierarchy's version catches a re-parented object; a tree with
    /// a size fitter or a layout group is laid out every time, as its groups re-place what else moved its children.
    /// </summary>
    private bool m_layoutDirty = true;
    private bool m_arranged;
    private int m_laidOutHierarchy = -1;

    public Canvas() => SortingLayer = SortingLayers.Interface;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    /// <summary>The camera the canvas meets the game world through; the world's main camera when not set.</summary>
    public Camera? WorldCamera { get; set; }

    private Camera? ViewCamera => WorldCamera is { IsDestroyed: false } camera ? camera : World.MainCamera;

    public override DrawSpace Space => RenderMode == CanvasRenderMode.WorldSpace ? DrawSpace.World : DrawSpace.Screen;

    public RectTransform RectTransform =>
        m_rect ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>
    /// How far beyond its rectangle, in canvas units, a world-space canvas's drawing may reach. Set, the canvas is left
    /// out of the frames (drawn, laid out and hit-tested in none) where its rectangle widened by it is outside the
    /// camera's view; unset, it is in every frame.
    /// </summary>
    public float? Reach { get; set; }

    /// <summary>Screen pixels per canvas unit of a screen-space canvas, as of its last refresh.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The nearest canvas at or above an object.</summary>
    public static Canvas? Of(SceneObject sceneObject)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
            if (node.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        UpdateSpace();
        var world = Vector3.Transform(new Vector3(canvasPoint, 0f), Transform.LocalToWorld);
        return Vector2.Transform(new Vector2(world.X, world.Y), m_worldToScreen);
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        UpdateSpace();
        if (!Matrix4x4.Invert(Transform.LocalToWorld * m_worldToScreen, out var toCanvas)) return Vector2.Zero;
        return Vector2.Transform(screen, toCanvas);
    }

    /// <summary>The canvas point over a point of the game world, seen through the canvas's camera.</summary>
    public Vector2 WorldToCanvas(Vector3 world) =>
        ViewCamera is { } camera ? ScreenToCanvas(camera.WorldToScreen(world)) : new Vector2(world.X, world.Y);

    /// <summary>The point of the game world (z 0) under a canvas point, seen through the canvas's camera.</summary>
    public Vector3 CanvasToWorld(Vector2 canvasPoint) =>
        ViewCamera is { } camera ? camera.ScreenToWorld(CanvasToScreen(canvasPoint)) : new Vector3(canvasPoint, 0f);

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => EventSystem.Of(World).Add(this);

    protected override void OnDisable() => EventSystem.Of(World).Remove(this);

    protected override void Draw(RenderContext context)
    {
        Refresh();
        if (!m_hasSpace) return;
        m_draw.Begin(context.Renderer, m_worldToScreen);
        DrawTree(SceneObject, 1f);
    }

    internal override bool DrawsTree => true;

    internal override bool IsOutside(RectF view)
    {
        if (!TryGetReachedBox(out var bounds)) return false;
        return bounds.XMax < view.X || bounds.X > view.XMax || bounds.YMax < view.Y || bounds.Y > view.YMax;
    }

    /// <summary>
    /// The world box a world-space canvas with a <see cref="Reach"/> may draw in: its rectangle widened by the reach,
    /// turned any way around the pivot.
    /// </summary>
    private bool TryGetReachedBox(out RectF box)
    {
        box = default;
        if (RenderMode != CanvasRenderMode.WorldSpace || Reach is not { } reach) return false;
        var rect = RectTransform.Rect;
        var scale = Transform.LossyScale;
        var corner = new Vector2(MathF.Max(-rect.X, rect.XMax) + reach, MathF.Max(-rect.Y, rect.YMax) + reach);
        var extent = corner.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = Transform.Position;
        box = new RectF(centre.X - extent, centre.Y - extent, 2f * extent, 2f * extent);
        return true;
    }

    internal bool TryGetWorldToScreen(out Matrix4x4 worldToScreen)
    {
        UpdateSpace();
        worldToScreen = m_worldToScreen;
        return m_hasSpace;
    }

    /// <summary>Maps the canvas onto the screen and lays out its tree where something in it changed.</summary>
    internal void Refresh()
    {
        UpdateSpace();
        var hierarchy = World.HierarchyVersion;
        if (!m_layoutDirty && !m_arranged && hierarchy == m_laidOutHierarchy) return;
        // Cleared first: a change the layout itself makes is laid out again next time.
        m_layoutDirty = false;
        m_laidOutHierarchy = hierarchy;
        m_arranged = LayoutPass.Run(RectTransform);
        LayoutCount++;
    }

    /// <summary>How many times the tree was laid out, for tests of what re-lays it out.</summary>
    internal int LayoutCount { get; private set; }

    /// <summary>Called by a rectangle of the tree (or of a canvas nested in it) whose layout changed.</summary>
    internal void MarkLayoutDirty() => m_layoutDirty = true;

    /// <summary>Sizes a screen canvas to the window and maps the canvas onto the screen.</summary>
    private void UpdateSpace()
    {
        var renderer = World.Renderer;
        if (RenderMode == CanvasRenderMode.ScreenSpace)
        {
            var scaler = SceneObject.GetComponent<CanvasScaler>();
            ScaleFactor = scaler?.ScaleFor(renderer.ScreenWidth, renderer.ScreenHeight) ?? 1f;
            var rect = RectTransform;
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = new Vector2(renderer.ScreenWidth, renderer.ScreenHeight) / ScaleFactor;
            var size = rect.SizeDelta;
            // Canvas space: centre origin, y up; screen: top-left origin, y down.
            var canvasToScreen = Matrix4x4.CreateScale(ScaleFactor, -ScaleFactor, 1f)
                * Matrix4x4.CreateTranslation(size.X * 0.5f * ScaleFactor, size.Y * 0.5f * ScaleFactor, 0f);
            m_worldToScreen = Transform.WorldToLocal * canvasToScreen;
            m_hasSpace = true;
        }
        else if (ViewCamera is { } camera)
        {
            var centre = camera.Transform.Position;
            var ppu = camera.PixelsPerUnit;
            m_worldToScreen = Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0f) * Matrix4x4.CreateScale(ppu, -ppu, 1f)
                * Matrix4x4.CreateTranslation(camera.PixelWidth * 0.5f, camera.PixelHeight * 0.5f, 0f);
            m_hasSpace = true;
        }
        else m_hasSpace = false;
    }

    /// <summary>The topmost graphic under a screen point that takes the pointer, or null.</summary>
    internal Graphic? Raycast(Vector2 screen)
    {
        // Nothing of the canvas is drawn away from its reach: a point there takes nothing of it.
        if (ViewCamera is { } camera && TryGetReachedBox(out var box))
        {
            var world = camera.ScreenToWorld(screen);
            if (!box.Contains(new Vector2(world.X, world.Y))) return null;
        }
        Refresh();
        return m_hasSpace ? RaycastTree(SceneObject, screen) : null;
    }

    private void DrawTree(SceneObject node, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        // One look at the components for what shapes the subtree: a nested canvas (which draws itself), groups, a mask.
        RectTransform? rect = null;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is RectTransform { IsDestroyed: false } own) rect ??= own;
            else if (component is Canvas { IsDestroyed: false } && node != SceneObject) return;
            else if (component is CanvasGroup { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
            else if (component is RectMask { IsActiveAndEnabled: true }) masked = true;
        }
        var clipped = masked && rect is not null;
        if (clipped)
        {
            m_draw.Target(node.Transform, alpha, null, default);
            m_draw.Renderer.PushClip(m_draw.ScreenBounds(rect!.Rect));
        }
        if (alpha > 0f)
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) graphic.DrawWith(m_draw, alpha);
            var children = node.Children;
            for (var i = 0; i < children.Count; i++) DrawTree(children[i], alpha);
        }
        if (clipped) m_draw.Renderer.PopClip();
    }

    private Graphic? RaycastTree(SceneObject node, Vector2 screen)
    {
        if (!node.ActiveInHierarchy) return null;
        var components = node.Components;
        RectTransform? rect = null;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is RectTransform { IsDestroyed: false } own) rect ??= own;
            else if (component is Canvas { IsDestroyed: false } && node != SceneObject) return null;
            else if (component is CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
            else if (component is RectMask { IsActiveAndEnabled: true }) masked = true;
        }
        if (masked && rect is not null && !rect.ContainsScreenPoint(screen)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (RaycastTree(children[i], screen) is { } hit) return hit;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.Contains(screen, m_worldToScreen))
                return graphic;
        return null;
    }
}
