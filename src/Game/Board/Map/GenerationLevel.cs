using Config;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Events;

namespace Board.Map;

/// <summary>
/// Loads the level map of the current level (or of the running event) once per game scene and places
/// it under the level anchor; in an event mode the event's background goes under its own anchor.
/// </summary>
public sealed class GenerationLevel : Component
{
    public Transform? m_ParentLevel;
    public Transform? m_ParentGradient;
    public LevelStorage? m_LevelStorage;
    public EventLevelStorage? m_EventLevelStorage;
    public ControllerTileMap? m_Map;
    public SceneObject? m_Gradient;
    public string m_Path = "";

    /// <summary>The view templates the map's objects are built from.</summary>
    public MapTemplates m_Templates = new();

    /// <summary>The map the last <see cref="Create"/> read.</summary>
    public LevelMap? LevelMap { get; private set; }

    private LevelStorage Storage => m_LevelStorage ??= ConfigAssets.Get<LevelStorage>();

    private EventLevelStorage EventStorage => m_EventLevelStorage ??= ConfigAssets.Get<EventLevelStorage>();

    /// <summary>The tile map of the current level and mode; a second call answers the same one.</summary>
    public ControllerTileMap Create()
    {
        if (m_Map is not null) return m_Map;
        var mode = Repository.GetEvent;
        if (mode != StateType.Default)
        {
            m_Path = GradientToInstantiate(mode) ?? "";
            if (m_Path.Length > 0) m_Gradient = PlaceGradient(m_Path);
        }
        m_Path = LevelToInstantiate(mode);
        var root = Place(Load(m_Path), m_ParentLevel);
        m_Map = root.GetComponent<ControllerTileMap>()!;
        var state = Repository.Info;
        state.m_IsLastLevel = state.m_Level == Storage.MaxLevel;
        return m_Map;
    }

    public string LevelToInstantiate(StateType stateType) =>
        stateType == StateType.Default ? Storage.GetLevel(Repository.Info.m_Level) : EventStorage.GetLevel(stateType);

    public string? GradientToInstantiate(StateType stateType) =>
        stateType == StateType.Default ? LevelToInstantiate(stateType) : EventStorage.GetGradient(stateType);

    /// <summary>A map file that cannot be used is logged with its place, and the first main map is shown in its stead.</summary>
    private SceneObject Load(string path)
    {
        try
        {
            LevelMap = LevelMaps.Load(World.Host.Content, path);
        }
        catch (LevelMapException exception)
        {
            var fallback = Storage.m_MapNames[0];
            if (path == fallback) throw;
            Log.Error($"GenerationLevel: {exception.Message}; the map {fallback} is shown instead.");
            LevelMap = LevelMaps.Load(World.Host.Content, fallback);
        }
        return LevelTemplate.Build(LevelMap, m_Templates);
    }

    /// <summary>The event's background: a sprite of the art set, under its anchor.</summary>
    private SceneObject PlaceGradient(string sprite)
    {
        var background = new SceneObject("Gradient");
        background.AddComponent<SpriteRenderer>().Sprite = World.Host.Content.Sprites.Get(sprite);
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
