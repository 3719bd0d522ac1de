/*
 * Builds the scene object of a dynamite stick in code. Create looks up the level sprites once and
 * returns a factory; each call of it assembles a new root and hands its parts to the DynamiteView
 * through fields. The result is unfinished until DynamiteView.Init gives it a record, which sets
 * the level text, the sprite and the position.
 */
using System.Numerics;
using Board.Map;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using UI.Windows;

namespace LevelObjects.DynamiteSticks;

/// <summary>The look of a dynamite stick: the bundle of its level band with a level badge, a selection ring and a spark explosion.</summary>
public static class DynamiteTemplates
{
    public static readonly Vector3 ModelRest = new(0f, -0.4f, 0f);

    public static readonly Vector2 PickSize = new(0.7f, 0.9f);

    /// <summary>The drawn level bands; higher levels wear the last.</summary>
    public const int ArtLevels = SpriteNames.DynamiteLevels;

    public static Func<SceneObject> Create(ContentStore content, Func<SceneObject>? levelUp)
    {
        var sprites = new Sprite[ArtLevels];
        // Names are one-based and the array zero-based: level 1 sits at index 0, and
        // DynamiteView.Init clamps levels above ArtLevels to the last entry.
        for (var i = 0; i < ArtLevels; i++) sprites[i] = content.Sprites.Get(SpriteNames.Dynamite(i + 1));
        return () => Dynamite(content, sprites, levelUp);
    }

    private static SceneObject Dynamite(ContentStore content, Sprite[] sprites, Func<SceneObject>? levelUp)
    {
        var root = new SceneObject("Dynamite");
        var view = root.AddComponent<DynamiteView>();
        root.AddComponent<BoxCollider2D>().Size = PickSize;
        // The same depth SetPositionDrag gives a dragged stick, so the two must change together.
        root.AddComponent<RowSorting>().m_LiftedZ = DynamiteView.Z_MAX;
        view.m_LevelSprites = sprites;
        view.m_LevelUpAnimation = levelUp;

        var select = BoardTemplates.Sprite(root, "Select", content.Sprites.Get("board/marker_green"), MapLayers.Floor, 5);
        // Hidden until DynamiteController.Mark shows it on sticks of the dragged one's level.
        select.SceneObject.SetActive(false);
        view.m_Select = select.SceneObject;

        view.m_Model = BoardTemplates.Sprite(root, "Model", sprites[0], MapLayers.Objects, 0);
        view.m_Model.Transform.LocalPosition = ModelRest;

        var font = content.LoadFont(WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(root, "Canvas", new Vector2(60f, 60f), MapLayers.LevelBadgeOrder);
        canvas.Transform.LocalPosition = new Vector3(0.3f, 0.3f, 0f);
        var badge = WorldUI.Image(canvas, "Level", content.Sprites.Get("ui/badge_level"), Vector2.Zero, new Vector2(40f, 40f));
        view.m_TextLevel = WorldUI.Label(badge, "Text", font, 26f, Color.White, Vector2.Zero, new Vector2(52f, 36f));

        var boom = WorldUI.Child(root, "Boom");
        var sparks = boom.AddComponent<ParticleEmitter>();
        sparks.Sprite = content.Sprites.Get("fx/spark_2");
        sparks.SortingLayer = MapLayers.Objects;
        sparks.SortingOrder = 4;
        sparks.PlayOnEnable = true;
        sparks.Burst = 24;
        sparks.Duration = 0.5f;
        // The longest spark life, 0.55 s, stays under DynamiteView.BoomSeconds (0.6), when the
        // whole object is destroyed.
        sparks.Lifetime = new FloatRange(0.3f, 0.55f);
        sparks.StartSpeed = new FloatRange(2f, 4.5f);
        sparks.StartSize = new FloatRange(0.25f, 0.45f);
        sparks.StartColorA = Color.Hex("#FF9F1C");
        sparks.StartColorB = Color.Hex("#FFC83D");
        // Kept inactive so that PlayOnEnable fires the burst only when DynamiteView.Boom activates
        // it.
        boom.SetActive(false);
        view.m_Boom = boom;
        return root;
    }
}
