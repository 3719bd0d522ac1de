using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Board.Map;

/// <summary>
/// Builds the small world-space canvases of map views before they join a scene: 100 canvas units to a
/// world unit, graphics that never take the pointer (taps go to the map beneath).
/// </summary>
public static class WorldUI
{
    public const float UnitsPerWorldUnit = 100f;

    public static Canvas Canvas(SceneObject parent, string name, Vector2 size, int sortingOrder)
    {
        var created = Child(parent, name);
        created.Transform.LocalScale = new Vector3(1f / UnitsPerWorldUnit);
        var canvas = created.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayer = MapLayers.Objects;
        canvas.SortingOrder = sortingOrder;
        canvas.RectTransform.SizeDelta = size;
        // Badges, dials and pop-ups stay near their canvas: a canvas's size beyond it all round is ample.
        canvas.Reach = MathF.Max(size.X, size.Y);
        return canvas;
    }

    public static RectTransform Rect(Component parent, string name, Vector2 position, Vector2 size)
    {
        var rect = Child(parent.SceneObject, name).AddComponent<RectTransform>();
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Image(Component parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = Rect(parent, name, position, size).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>An image that fills its parent.</summary>
    public static Image Fill(Component parent, string name, Sprite? sprite, Color color)
    {
        var image = Image(parent, name, sprite, Vector2.Zero, Vector2.Zero, color);
        image.RectTransform.Stretch();
        return image;
    }

    public static Label Label(Component parent, string name, Font font, float size, Color color, Vector2 position, Vector2 box)
    {
        var label = Rect(parent, name, position, box).SceneObject.AddComponent<Label>();
        label.Font = font;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Wrap = false;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<Outline>().EffectColor = UI.Windows.WindowLayout.Dark;
        return label;
    }

    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorld: false);
        return child;
    }
}
