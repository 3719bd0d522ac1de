using Config;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Events;
using UI;

namespace Board.Map;

/// <summary>
/// Loads the level map of the current level (or of the running event) once per game scene and places
/// it under the level anchor; in an event mode the event's background goes under its own anchor. A map that
/// cannot be loaded (or none listed) leaves the scene without a board: one line in the log, one message on
/// screen, and the player's save kept as it is, since no record of the scene was read for that map.
/// </summary>
public sealed class GenerationLevel : Component
{
    public Transform? m_ParentLevel;
    public Transform? m_ParentGradient;
    public LevelStorage? m_LevelStorage;
    public EventLevelStorage? m_EventLevelStorage;
    public ControllerTileMap? m_Map;

    /// <summary>The event background's order on the floor layer, below every tile.</summary>
    public const int BackdropOrder = -10000;
    public SceneObject? m_Gradient;
    public string m_Path = "";

    /// <summary>The view templates the map's objects are built from.</summary>
    public MapTemplates m_Templates = new();

    /// <summary>The map the last <see cref="Create"/> read.</summary>
    public LevelMap? LevelMap { get; private set; }

    /// <summary>True once a map could not be loaded in this scene: there is no board.</summary>
    public bool IsRefused { get; private set; }

    private LevelStorage Storage => m_LevelStorage ??= ConfigAssets.Get<LevelStorage>();

    private EventLevelStorage EventStorage => m_EventLevelStorage ??= ConfigAssets.Get<EventLevelStorage>();

    /// <summary>The tile map of the current level and mode, or none when its map cannot be loaded; a second call answers the same.</summary>
    public ControllerTileMap? Create()
    {
        if (m_Map is not null || IsRefused) return m_Map;
        var mode = Repository.GetEvent;
        if (mode != StateType.Default)
        {
            m_Path = GradientToInstantiate(mode) ?? "";
            if (m_Path.Length > 0) m_Gradient = PlaceGradient(m_Path);
        }
        // No map listed: the configuration's own line has said why.
        if (LevelToInstantiate(mode) is not { } path) return Refuse();
        m_Path = path;
        if (Load(m_Path) is not { } template) return Refuse();
        m_Map = Place(template, m_ParentLevel).GetComponent<ControllerTileMap>()!;
        var state = Repository.Info;
        state.m_IsLastLevel = state.m_Level == Storage.MaxLevel;
        return m_Map;
    }

    /// <summary>The map's resource path; none when the main game lists no map.</summary>
    public string? LevelToInstantiate(StateType stateType) =>
        stateType == StateType.Default ? Storage.GetLevel(Repository.Info.m_Level) : EventStorage.GetLevel(stateType);

    public string? GradientToInstantiate(StateType stateType) =>
        stateType == StateType.Default ? LevelToInstantiate(stateType) : EventStorage.GetGradient(stateType);

    /// <summary>The map's tree; a map file that cannot be used is logged with its place, and none is built.</summary>
    private SceneObject? Load(string path)
    {
        try
        {
            LevelMap = LevelMaps.Load(World.Host.Content, path);
        }
        catch (LevelMapException exception)
        {
            Log.Error($"GenerationLevel: {exception.Message}; the vault cannot be shown, and the save is kept as it is.");
            return null;
        }
        return LevelTemplate.Build(LevelMap, m_Templates);
    }

    /// <summary>No board in this scene: the message over it, and its saves held.</summary>
    private ControllerTileMap? Refuse()
    {
        IsRefused = true;
        ContentFaultCover.Show(SceneObject.Scene ?? World.ActiveScene, "map_unusable".Localize());
        return null;
    }

    /// <summary>The event's background: a sprite of the art set, under its anchor.</summary>
    private SceneObject PlaceGradient(string sprite)
    {
        var background = new SceneObject("Gradient");
        var renderer = background.AddComponent<SpriteRenderer>();
        renderer.Sprite = World.Host.Content.Sprites.Get(sprite);
        // Behind the floor and the walls: it shows only past the map's sides.
        renderer.SortingLayer = Core.MapLayers.Floor;
        renderer.SortingOrder = BackdropOrder;
        return Place(background, m_ParentGradient);
    }

    /// <summary>Under the anchor (or a scene root without one), at its origin, unscaled and unturned.</summary>
    private SceneObject Place(SceneObject placed, Transform? anchor)
    {
        if (anchor is null) World.ActiveScene.Add(placed);
        else placed.SetParent(anchor.SceneObject, keepWorld: true);
        placed.Transform.LocalScale = System.Numerics.Vector3.One;
        placed.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        placed.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        return placed;
    }
}
