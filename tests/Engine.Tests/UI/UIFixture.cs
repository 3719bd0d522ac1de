using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless 540×960 window with one screen canvas 800 units wide (800×1422 units).</summary>
public sealed class UIFixture : IDisposable
{
    public UIFixture(int width = 540, int height = 960)
    {
        Headless = new HeadlessHost(width, height);
        var root = Headless.World.ActiveScene.Create("Canvas");
        Canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
    }

    public HeadlessHost Headless { get; }

    public Canvas Canvas { get; }

    public Font Font { get; } = new("test", 32);

    /// <summary>A child rectangle with its anchors and pivot at the centre.</summary>
    public RectTransform Rect(string name, Vector2 size, SceneObject? parent = null)
    {
        var created = Headless.World.ActiveScene.Create(name, parent ?? Canvas.SceneObject);
        var rect = created.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A rectangle's box in its parent's space.</summary>
    public static Engine.Mathematics.RectF InParent(RectTransform rect)
    {
        var local = rect.Transform.LocalPosition;
        var own = rect.Rect;
        return own with { X = own.X + local.X, Y = own.Y + local.Y };
    }

    public void Dispose() => Headless.Dispose();
}
