using System.Numerics;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Currency;

/// <summary>The fly-effect templates: ten icons in a small cluster and the amount label, built under the fly canvas.</summary>
public static class FlyTemplates
{
    /// <summary>Where the template's ten icons sit around the start point, in canvas units.</summary>
    private static readonly Vector2[] s_cluster =
    [
        new(0f, 0f), new(-34f, 18f), new(30f, 24f), new(-18f, -30f), new(26f, -22f),
        new(-44f, -8f), new(46f, 2f), new(4f, 40f), new(-8f, -46f), new(14f, 10f),
    ];

    /// <summary>An effect whose icons take the sprite of the running mode: <paramref name="main"/> in the main game, <paramref name="events"/> on event maps.</summary>
    public static Func<RectTransform, FlyCurrency> Create(ContentStore content, string main, string events, int addCount)
    {
        var sprites = content.Sprites;
        var handles = new Dictionary<StateType, Sprite>
        {
            [StateType.None] = sprites.Get(main),
            [StateType.Default] = sprites.Get(main),
            [StateType.FirstEvent] = sprites.Get(events),
            [StateType.Museum] = sprites.Get(events),
            [StateType.Jungle] = sprites.Get(events),
            [StateType.Cave] = sprites.Get(events),
        };
        var font = content.LoadFont(PickupTemplates.FontPath);
        var style = new TextStyle(font, 40f, Color.White) { Outline = Color.Hex("#2B1B33"), OutlineWidth = 3f, Alignment = TextAnchor.MiddleCenter };
        return parent =>
        {
            var root = parent.Rect("Fly Currency").Size(0f, 0f);
            var effect = root.SceneObject.AddComponent<FlyCurrency>();
            var icons = root.Rect("Icons").Size(0f, 0f);
            foreach (var place in s_cluster)
            {
                var icon = icons.Image("Icon", handles[StateType.Default]).Size(56f, 56f).At(place.X, place.Y);
                icon.RaycastTarget = false;
                effect.m_RectCoin.Add(icon.Transform);
            }
            var amount = root.Label("Amount", "", style).Size(360f, 60f).At(0f, 70f);
            amount.Color = amount.Color.WithAlpha(0f);
            amount.Transform.LocalScale = new Vector3(0.5f);
            effect.m_Handles = handles;
            effect.m_Parent = icons.Transform;
            effect.m_Amount = amount;
            effect.m_AddCount = addCount;
            return effect;
        };
    }
}
