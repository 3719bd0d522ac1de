using Engine.SceneGraph;

namespace Board;

/// <summary>
/// The map facade. At level start it loads the level's map, registers and starts its tile map, shades the
/// closed sections and starts the touch input with the map's vertical bounds. The creation callbacks of
/// the tile map go to the level orchestrator, which connects them.
/// </summary>
public sealed class ManagerMap : Component
{
    public GenerationLevel? m_GenerationLevel;
    public DragController? m_DragController;

    public ControllerTileMap? Map { get; private set; }

    /// <summary>Called once by the orchestrator, before it starts the tick.</summary>
    public ControllerTileMap? Init()
    {
        if (m_GenerationLevel is null) return null;
        var map = m_GenerationLevel.Create();
        Map = map;
        map.Preload();
        map.Init();
        map.SceneObject.AddComponent<MapShade>().Init(map);
        m_DragController?.Init(map.GetMinVertical(), map.GetMaxVertical());
        return map;
    }
}
