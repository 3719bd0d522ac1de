using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>Dims every tile a closed section holds: each floor tile's shade shows while its tile is not open.</summary>
public sealed class MapShade : Component
{
    private readonly List<(TileBlock Tile, SpriteRenderer Shade)> m_tiles = [];

    /// <summary>Pairs the tile map's tiles with the shades of the floor objects they were made from.</summary>
    public void Init(ControllerTileMap map)
    {
        m_tiles.Clear();
        if (map.mapPole is null) return;
        var floors = map.mapPole.GetTiles();
        for (var i = 0; i < floors.Count && i < map.tileBlocks.Count; i++)
        {
            if (floors[i].Instance?.FindChild(BoardTemplates.ShadeObject)?.GetComponent<SpriteRenderer>() is { } shade)
                m_tiles.Add((map.tileBlocks[i], shade));
        }
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < m_tiles.Count; i++)
        {
            var (tile, shade) = m_tiles[i];
            if (shade.Enabled == tile.IsActive) shade.Enabled = !tile.IsActive;
        }
    }
}
