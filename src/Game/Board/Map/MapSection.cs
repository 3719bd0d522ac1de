using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Map;

/// <summary>The tiles a closed gate keeps shut: every tile above it, in tile-list order (the tile map's own objects).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MapSection : BaseData
{
    public int m_ID;
    public List<TileBlock> m_TileBlocks = [];

    public MapSection() { }

    public MapSection(int id, List<TileBlock> tiles)
    {
        m_ID = id;
        m_TileBlocks = tiles;
    }

    public int ID
    {
        get => m_ID;
        set => m_ID = value;
    }

    public List<TileBlock> TileBlocks => m_TileBlocks;

    public void SetActive(bool isActive)
    {
        foreach (var tile in m_TileBlocks) tile.IsActive = isActive;
    }

    public void AddTile(TileBlock tile) => m_TileBlocks.Add(tile);

    public void Remove(TileBlock tile) => m_TileBlocks.Remove(tile);
}
