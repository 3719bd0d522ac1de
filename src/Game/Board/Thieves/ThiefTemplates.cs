/*
 * Builds the scene objects of thieves, their tools and the level-up pop-up in code, and hands them
 * out as factories keyed by name. Create loads the hit sounds and prepares one ThiefSprites per
 * level up front; an object comes into being only when its factory is called, and each call makes
 * a new one. The private builders add the components and fill the fields that ThiefView, Tool and
 * ThiefLevelUpAnimation work with. Thieves of one level share their ThiefSprites, and each thief
 * also carries the pop-up's factory.
 */
using System.Numerics;
using Board.Map;
using Core;
using Engine.Animation;
using Engine.Audio;
using Engine.Content;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using UI.Sound;
using UI.Widgets;
using UI.Windows;

namespace Board.Thieves;

/// <summary>
/// The thief templates the thief table names: "thief_l01" … "thief_l25" (the level's figure in four
/// facings, its badge and merge outline), "tool_hammer", "tool_crowbar", "tool_grinder" and
/// "tool_jackhammer" (hit sound and sparks), and the level-up pop-up "thief_level_up".
/// </summary>
public static class ThiefTemplates
{
    public const int ArtLevels = SpriteNames.ThiefLevels;
    public const string LevelUp = "thief_level_up";

    /// <summary>The figure's feet rest near the lower edge of its cell.</summary>
    public static readonly Vector3 ModelRest = new(0f, -0.38f, 0f);

    public static readonly Vector2 PickSize = new(0.7f, 0.9f);

    /// <summary>The level badge's middle, from the thief's tile centre, and its size in canvas units (100 a tile).</summary>
    public static readonly Vector2 BadgeAt = new(0.28f, 0.28f);

    /// <summary>
    /// At 100 units a tile the badge reaches 0.19 of a tile from its middle. With BadgeAt at 0.28
    /// its outer edge lies at 0.47, just inside the tile's edge at 0.5, so enlarging either value
    /// soon crosses into the next tile.
    /// </summary>
    public const float BadgeSize = 38f;

    private static readonly MoveType[] s_facings = [MoveType.down, MoveType.up, MoveType.left, MoveType.right];
    private static readonly Color s_gold = Color.Hex("#FFC83D");

    /// <summary>
    /// Names are matched by exact case, so the thief table must spell them as they are built here.
    /// </summary>
    public static Dictionary<string, Func<SceneObject>> Create(ContentStore content)
    {
        var templates = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal);
        // One delegate serves both the table entry and every thief, so both give the same pop-up.
        Func<SceneObject> levelUp = () => Popup(content);
        templates[LevelUp] = levelUp;
        for (var level = 1; level <= ArtLevels; level++)
        {
            // Made outside the factory so that thieves of this level share one cache of clips;
            // inside it, each thief would build its own. Being declared in the loop body, it also
            // gives each factory its own level's sprites.
            var sprites = new ThiefSprites(content, level, ModelRest);
            templates[$"thief_l{level:00}"] = () => Thief(content, sprites, levelUp);
        }
        foreach (var tool in new[] { ToolType.Hammer, ToolType.Crowbar, ToolType.AngleGrinder, ToolType.Jackhammer })
        {
            // Part is null for tools used empty-handed, so only tools with a name part may stand
            // in this list. For the grinder the template is "tool_grinder" and the sound file
            // "Hit_Grinder.wav".
            var part = ThiefSprites.Part(tool)!;
            var clip = content.LoadClip($"Audio/Hit_{char.ToUpperInvariant(part[0])}{part[1..]}.wav");
            templates["tool_" + part] = () => Tool(content, tool, clip);
        }
        return templates;
    }

    private static SceneObject Thief(ContentStore content, ThiefSprites sprites, Func<SceneObject> levelUp)
    {
        var root = new SceneObject("Thief");
        var view = root.AddComponent<ThiefView>();
        root.AddComponent<RowSorting>();
        var pick = root.AddComponent<BoxCollider2D>();
        pick.Size = PickSize;
        view.m_Sprites = sprites;
        view.m_ThiefLevelUpAnimationPref = levelUp;

        var outline = BoardTemplates.Sprite(root, "Outline", content.Sprites.Get("board/marker_green"), MapLayers.Floor, 5);
        // Hidden until something marks the thief.
        outline.SceneObject.SetActive(false);
        view.m_SelectionOutline = outline.SceneObject;

        // Figures and hands hang from this node, while outline and badge hang from the root, so
        // moving or scaling the model leaves those two in place.
        var model = WorldUI.Child(root, "Model");
        view.m_Model = model;
        foreach (var facing in s_facings)
        {
            var figure = BoardTemplates.Sprite(model, ThiefSprites.FacingPart(facing), sprites.Frame(facing, "idle"), MapLayers.Objects, 0);
            // Must equal the rest position given to ThiefSprites: the empty-handed attack keys the
            // local position from there, and a different value would make the figure jump when it
            // starts.
            figure.Transform.LocalPosition = ModelRest;
            var animator = figure.SceneObject.AddComponent<Animator>();
            // Sits beside the animator, whose attack clips name its PlaySoundAndEffect method as
            // their hit event.
            var relay = figure.SceneObject.AddComponent<AnimationEffect>();
            // The animator has no states yet; ThiefSprites.AddStates supplies them and needs to
            // know the tool held.
            view.m_Facings.Add(new ThiefFacing(facing, figure.SceneObject, animator, relay));
            // Just one figure shows at a time, and a new thief faces down.
            figure.SceneObject.SetActive(facing == MoveType.down);
        }
        view.m_RightHand = WorldUI.Child(model, "Right Hand");
        view.m_LeftHand = WorldUI.Child(model, "Left Hand");

        var font = content.LoadFont(WindowLayout.FontPath);
        // The badge keeps inside the thief's own tile, at the right of its head: clear of a safe's badge beside it.
        var canvas = WorldUI.Canvas(root, "Canvas", new Vector2(60f, 60f), MapLayers.LevelBadgeOrder);
        canvas.Transform.LocalPosition = new Vector3(BadgeAt, 0f);
        var badge = WorldUI.Image(canvas, "Level", content.Sprites.Get("ui/badge_level"), Vector2.Zero, new Vector2(BadgeSize, BadgeSize));
        view.txtLevel = WorldUI.Label(badge, "Text", font, 26f, Color.White, Vector2.Zero, new Vector2(52f, 36f));
        view.m_Canvas = canvas;
        return root;
    }

    /// <summary>A hit sound whose pitch varies from hit to hit, and a few sparks thrown up.</summary>
    private static SceneObject Tool(ContentStore content, ToolType type, AudioClip? clip)
    {
        var root = new SceneObject("Tool");
        var tool = root.AddComponent<Tool>();
        tool.m_ToolType = type;
        var sound = WorldUI.Child(root, "Sound");
        var source = sound.AddComponent<AudioSource>();
        // The clip may be null, which leaves the source without a sound.
        source.Clip = clip;
        var player = sound.AddComponent<AudioPlayer>();
        // Built from the enum name, not the sprite name part: the grinder's key is
        // "Hit_AngleGrinder", though its file is "Hit_Grinder.wav".
        player.m_Key = "Hit_" + type;
        player.m_AudioType = UI.Sound.AudioType.Thiefs;
        player.m_Audio = source;
        tool.m_Sound = player;

        var sparks = WorldUI.Child(root, "Sparks");
        sparks.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var effect = sparks.AddComponent<ParticleEmitter>();
        effect.Sprite = content.Sprites.Get("fx/spark_1");
        effect.SortingLayer = MapLayers.Objects;
        effect.SortingOrder = 3;
        effect.Burst = 5;
        effect.Duration = 0.3f;
        effect.Lifetime = new FloatRange(0.2f, 0.35f);
        effect.StartSpeed = new FloatRange(1f, 2f);
        effect.StartSize = new FloatRange(0.12f, 0.2f);
        // Pulls the sparks back down: one thrown straight up at the top speed of 2 peaks after 2 ÷
        // 6 ≈ 0.33 seconds, about 0.33 units up, just within the longest lifetime of 0.35.
        effect.Gravity = new Vector2(0f, -6f);
        tool.m_Effect = effect;
        return root;
    }

    /// <summary>
    /// Good for one showing: LvlUpAnim destroys the whole object when it ends, so each merge needs
    /// a new one from the factory.
    /// </summary>
    private static SceneObject Popup(ContentStore content)
    {
        var root = new SceneObject("Level Up");
        var popup = root.AddComponent<ThiefLevelUpAnimation>();
        var canvas = WorldUI.Canvas(root, "Canvas", new Vector2(120f, 120f), 3);
        // Set relative to LiftedOrder so that the pop-up stays ten above it if that value changes.
        canvas.SortingOrder = RowSorting.LiftedOrder + 10;
        var panel = WorldUI.Rect(canvas, "Panel", Vector2.Zero, new Vector2(120f, 90f));
        popup.m_LvlUpPanel = panel.Transform;
        // LvlUpAnim needs both the panel and this group; lacking either, it destroys the pop-up at
        // once without showing it.
        popup.m_GroupLvlUpPanel = panel.SceneObject.AddComponent<CanvasGroup>();
        var font = content.LoadFont(WindowLayout.FontPath);
        popup.m_TextLvlUpPenel = WorldUI.Label(panel, "Text", font, 72f, s_gold, Vector2.Zero, new Vector2(120f, 90f));
        // Stays inactive until LvlUpAnim turns it on, so the empty label never shows at full size
        // first.
        panel.SceneObject.SetActive(false);
        return root;
    }
}
