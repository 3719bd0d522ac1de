using System.Numerics;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Currency;

/// <summary>
/// The map-pickup templates the configuration names ("pickup_coins"..., an event's "pickup_event_coins" and "pickup_event_star"), and the fallback view shown
/// for a reward without one. A pickup is a shadow and the amount label that stay on the floor, a bobbing part
/// holding the spinning model, and a collider that taps find.
/// </summary>
public static class PickupTemplates
{
    public const string FontPath = UI.Windows.WindowLayout.FontPath;

    /// <summary>The amount's middle under the pile, inside the pickup's own tile, so it does not reach the thief below.</summary>
    public const float AmountAt = -0.34f;

    private static readonly (string Name, string Sprite)[] s_pickups =
    [
        ("pickup_coins", "pickups/coins"),
        ("pickup_gem", "pickups/gem"),
        ("pickup_star", "pickups/star"),
        ("pickup_key", "pickups/key"),
        ("pickup_chip", "pickups/chip"),
        ("pickup_chest", "pickups/chest"),
        ("pickup_event_coins", "pickups/event_coins"),
        ("pickup_event_star", "pickups/event_star"),
    ];

    public static Dictionary<string, Func<SceneObject>> Create(ContentStore content)
    {
        var templates = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal);
        foreach (var (name, sprite) in s_pickups) templates[name] = Template(content, name, sprite, Color.White);
        return templates;
    }

    /// <summary>A grey coin pile: visibly not the pickup it stands for.</summary>
    public static Func<SceneObject> Fallback(ContentStore content) => Template(content, "pickup_missing", "pickups/coins", Color.Hex("#8E8EA0"));

    private static Func<SceneObject> Template(ContentStore content, string name, string spriteName, Color tint)
    {
        var sprite = content.Sprites.Get(spriteName);
        var shadow = content.Sprites.Get("pickups/shadow");
        var font = content.LoadFont(FontPath);
        return () =>
        {
            var root = new SceneObject(name);
            var view = root.AddComponent<CurrencyView>();
            root.AddComponent<MapDepth>();
            var collider = root.AddComponent<CircleCollider2D>();
            collider.Radius = 0.45f;
            collider.Offset = new Vector2(0f, 0.2f);

            var floor = Child(root, "Shadow", new Vector3(0f, -0.4f, 0f));
            var shade = floor.AddComponent<SpriteRenderer>();
            shade.Sprite = shadow;
            shade.SortingLayer = MapLayers.Objects;

            var bob = Child(root, "Parent", Vector3.Zero);
            // Low enough that the pickup rests on its shadow at the bottom of each bob.
            var model = Child(bob, "Model", new Vector3(0f, -0.14f, 0f));
            model.Transform.LocalScale = new Vector3(0.8f);
            var image = model.AddComponent<SpriteRenderer>();
            image.Sprite = sprite;
            image.Color = tint;
            image.SortingLayer = MapLayers.Objects;
            image.SortingOrder = 1;

            var label = Child(root, "Text", new Vector3(0f, AmountAt, 0f)).AddComponent<WorldText>();
            label.Font = font;
            label.FontSize = 0.3f;
            label.Color = Color.Hex("#2B1B33");
            label.SortingLayer = MapLayers.Objects;
            label.SortingOrder = MapLayers.AmountOrder;

            view.m_Parent = bob.Transform;
            view.m_CurrencyPrefab = model.Transform;
            view.m_Text = label;
            view.m_Canvas = label;
            return root;
        };
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = position;
        return child;
    }
}
