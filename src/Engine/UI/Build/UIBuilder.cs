using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.UI.Build;

/// <summary>
/// Short helpers for interfaces built in code, so that a window's layout reads as a list of its parts:
/// <code>
/// var panel = root.Panel("Panel", frame).Size(600, 800);
/// panel.Label("Title", "Shop", title).Anchor(TextAnchor.UpperCenter).At(0, -40).Size(500, 60);
/// panel.Button("Close", close, onClick: Hide).Anchor(TextAnchor.UpperRight).At(-30, -30).Size(64, 64);
/// var list = panel.ScrollView("List").Stretch(20, 20, 120, 20);
/// </code>
/// Every part is a child object with a rectangle (centred, 100 × 100 until placed); click listeners
/// given here are authored ones, which a control's <c>RemoveAllListeners</c> keeps.
/// </summary>
public static class UIBuilder
{
    /// <summary>A screen canvas 800 units wide, matched on the window's width.</summary>
    public static Canvas CreateCanvas(this Scene scene, string name, int sortingOrder = 0, string sortingLayer = SortingLayers.Interface)
    {
        var root = scene.Create(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.SortingLayer = sortingLayer;
        root.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>An empty rectangle, for grouping.</summary>
    public static RectTransform Rect(this Component parent, string name)
    {
        var created = parent.SceneObject.Scene?.Create(name, parent.SceneObject)
            ?? throw new InvalidOperationException($"'{parent.SceneObject.Name}' is not in a scene; build interfaces under a live canvas.");
        var rect = created.AddComponent<RectTransform>();
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>An image; a sprite with a border is nine-sliced.</summary>
    public static Image Image(this Component parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = parent.Rect(name).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>An image that fills its parent; a panel's frame or a dim background.</summary>
    public static Image Panel(this Component parent, string name, Sprite? sprite, Color? color = null) =>
        parent.Image(name, sprite, color).Stretch();

    public static Label Label(this Component parent, string name, string text, TextStyle style)
    {
        var label = parent.Rect(name).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.Font = style.Font;
        label.FontSize = style.Size;
        label.MaxSize = style.Size;
        label.BestFit = style.BestFit;
        label.Color = style.Color;
        label.Alignment = style.Alignment;
        label.RaycastTarget = false;
        if (style.Outline is { } outline)
        {
            var effect = label.SceneObject.AddComponent<Outline>();
            effect.EffectColor = outline;
            effect.Distance = new Vector2(style.OutlineWidth, style.OutlineWidth);
        }
        return label;
    }

    /// <summary>A button on an image, with a caption filling it when a text and style are given.</summary>
    public static Button Button(this Component parent, string name, Sprite? sprite, Action? onClick = null,
        string? caption = null, TextStyle? style = null)
    {
        var image = parent.Image(name, sprite);
        var button = image.SceneObject.AddComponent<Button>();
        if (onClick is not null) button.OnClick.AddAuthoredListener(onClick);
        if (caption is not null && style is not null) image.Label("Caption", caption, style).Stretch();
        return button;
    }

    /// <summary>
    /// A clipped scroll view: a masked viewport filling it and, inside, a content column that grows
    /// with its rows (a vertical layout with its children filling the width). Add rows under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect ScrollView(this Component parent, string name, float spacing = 0f, bool vertical = true)
    {
        var root = parent.Rect(name);
        var scroll = root.SceneObject.AddComponent<ScrollRect>();
        var viewport = root.Image("Viewport", null, Color.Clear).Stretch();
        viewport.SceneObject.AddComponent<RectMask>();
        var content = viewport.Rect("Content");
        if (vertical)
        {
            content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
            content.Pivot = new Vector2(0.5f, 1f);
            content.SizeDelta = Vector2.Zero;
            var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
            column.Spacing = spacing;
            column.ChildControlWidth = true;
        }
        else
        {
            content.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
            content.Pivot = new Vector2(0f, 0.5f);
            content.SizeDelta = Vector2.Zero;
            var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
            row.Spacing = spacing;
            row.ChildControlHeight = true;
        }
        content.AnchoredPosition = Vector2.Zero;
        var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.FitWidth = !vertical;
        fitter.FitHeight = vertical;
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content;
        scroll.Vertical = vertical;
        scroll.Horizontal = !vertical;
        return scroll;
    }

    /// <summary>The anchored position.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component
    {
        RectOf(part).AnchoredPosition = new Vector2(x, y);
        return part;
    }

    public static T Size<T>(this T part, float width, float height) where T : Component
    {
        RectOf(part).SizeDelta = new Vector2(width, height);
        return part;
    }

    /// <summary>Anchors and pivot at one of nine points of the parent (a corner, an edge's middle, the centre).</summary>
    public static T Anchor<T>(this T part, TextAnchor point) where T : Component
    {
        var fraction = new Vector2((int)point % 3 * 0.5f, 1f - (int)point / 3 * 0.5f);
        var rect = RectOf(part);
        rect.SetAnchors(fraction, fraction);
        rect.Pivot = fraction;
        return part;
    }

    /// <summary>Fills the parent, inset by the given edges.</summary>
    public static T Stretch<T>(this T part, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f) where T : Component
    {
        RectOf(part).Stretch(left, right, top, bottom);
        return part;
    }

    private static RectTransform RectOf(Component part) =>
        part as RectTransform ?? part.SceneObject.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"'{part.SceneObject.Name}' has no rectangle to place.");
}
