/*
 * Builds the scene object of a box from code. The three public methods differ only in the sprite
 * name they pass on, and the factory each returns builds a fresh root with its own children on
 * every call. The root carries the BoxView, the tap collider and the row sorting, while the model
 * and the three emitters hang below it and are handed to the view's fields. The view then drives
 * them: dust on landing, burst and open sprite on opening, glow until then.
 */
using System.Numerics;
using Board.Map;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using LevelObjects.DynamiteSticks;

namespace LevelObjects.Boxes;

/// <summary>The looks of boxes on the board: a crate standing on its tile with landing dust, an opening burst and a soft glow.</summary>
public static class BoxTemplates
{
    /// <summary>Where the crate's base sits below the tile's centre.</summary>
    public static readonly Vector3 ModelRest = new(0f, -0.4f, 0f);

    /// <summary>
    /// The collider sits on the root, so the squash and the opening scale, which BoxView applies to
    /// the model alone, leave the tap area unchanged.
    /// </summary>
    public static readonly Vector2 TapSize = new(0.8f, 0.9f);

    public static Func<SceneObject> Thief(ContentStore content) => () => Box(content, SpriteNames.ThiefBox);

    public static Func<SceneObject> Secret(ContentStore content) => () => Box(content, SpriteNames.SecretBox);

    public static Func<SceneObject> Reward(ContentStore content) => () => Box(content, SpriteNames.RewardBox);

    /// <summary>
    /// The kind picks both the closed sprite shown at first and the opening one that BoxView.Remove
    /// swaps in.
    /// </summary>
    private static SceneObject Box(ContentStore content, string kind)
    {
        var root = new SceneObject("Box");
        var view = root.AddComponent<BoxView>();
        root.AddComponent<BoxCollider2D>().Size = TapSize;
        root.AddComponent<RowSorting>().m_LiftedZ = DynamiteView.Z_MAX;
        view.m_RaiseLightParticle = Particles(root, "Glow", content.Sprites.Get("fx/sparkle"), glow: true);
        view.m_Model = BoardTemplates.Sprite(root, "Model", content.Sprites.Get(SpriteNames.BoxClosed(kind)), MapLayers.Objects, 0);
        view.m_Model.Transform.LocalPosition = ModelRest;
        view.m_OpenSprite = content.Sprites.Get(SpriteNames.BoxOpening(kind));
        view.m_Move = Particles(root, "Dust", content.Sprites.Get("fx/dust_1"), glow: false);
        view.m_MoveRay = Burst(root, content.Sprites.Get("fx/spark_1"));
        return root;
    }

    private static ParticleEmitter Particles(SceneObject root, string name, Sprite sprite, bool glow)
    {
        var child = WorldUI.Child(root, name);
        child.Transform.LocalPosition = glow ? new Vector3(0f, 0.1f, 0f) : ModelRest;
        var effect = child.AddComponent<ParticleEmitter>();
        effect.Sprite = sprite;
        effect.SortingLayer = MapLayers.Objects;
        // Within the shared layer the model has order 0, so dust is drawn behind the crate and the
        // glow in front.
        effect.SortingOrder = glow ? 1 : -1;
        if (glow)
        {
            effect.Loop = true;
            // BoxView only stops the glow, so it has to start by itself; dust and burst wait for
            // the view's Play.
            effect.PlayOnEnable = true;
            // At 3 a second living up to 1.2 s, about 3.6 glow particles are alive, which the pool
            // of 5 covers.
            effect.Rate = 3f;
            effect.Lifetime = new FloatRange(0.8f, 1.2f);
            effect.StartSpeed = new FloatRange(0.2f, 0.4f);
            effect.StartSize = new FloatRange(0.1f, 0.18f);
            effect.Spread = 60f;
            effect.Gravity = new Vector2(0f, 0.3f);
            // Each box makes its pools: as many particles as can be alive at once, not the default's 64.
            effect.MaxParticles = 5;
        }
        else
        {
            effect.Burst = 6;
            // Read back from Burst, so Burst must be set first.
            effect.MaxParticles = effect.Burst;
            effect.Duration = 0.3f;
            effect.Lifetime = new FloatRange(0.25f, 0.4f);
            effect.StartSpeed = new FloatRange(0.6f, 1.2f);
            effect.StartSize = new FloatRange(0.2f, 0.3f);
            effect.StartColorA = Color.White.WithAlpha(0.8f);
        }
        return effect;
    }

    private static ParticleEmitter Burst(SceneObject root, Sprite sprite)
    {
        var child = WorldUI.Child(root, "Burst");
        var effect = child.AddComponent<ParticleEmitter>();
        effect.Sprite = sprite;
        effect.SortingLayer = MapLayers.Objects;
        effect.SortingOrder = 2;
        effect.Burst = 12;
        effect.MaxParticles = effect.Burst;
        // With the longest lifetime of 0.5 s this makes 0.9 s, inside the 1 s BoxView.EndDelay
        // after which the whole object is destroyed; longer values would cut the burst off.
        effect.Duration = 0.4f;
        effect.Lifetime = new FloatRange(0.3f, 0.5f);
        effect.StartSpeed = new FloatRange(1.5f, 3f);
        effect.StartSize = new FloatRange(0.15f, 0.25f);
        effect.StartColorA = Color.Hex("#FFC83D");
        effect.StartColorB = Color.White;
        return effect;
    }
}
