using Engine.SceneGraph;

namespace Board.Map;

/// <summary>One layer of a level template: the objects placed on it, in authoring order.</summary>
public sealed class GOTileMap : Component
{
    public readonly List<TilePrefab> m_Tiles = [];

    /// <summary>The template's tile map; set when the template is built.</summary>
    public ControllerTileMap? controller;

    public List<TilePrefab> GetTiles() => m_Tiles;

    public void Add(TilePrefab tile) => m_Tiles.Add(tile);
}
