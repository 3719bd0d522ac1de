using Board.Map;
using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first of the named floor objects whose cell is free or holds a pickup.</summary>
public sealed class SearcherSmartTile(SearcherContext context) : TutorialSercher
{
    public List<string> m_NameTiles = [];

    public override SceneObject? Serch()
    {
        if (context.Parts.ManagerMap.Map is not { } map) return null;
        foreach (var name in m_NameTiles)
        {
            if (map.FindTileIsTutor(name) is { } cell && cell.GetTileType() is TileType.currency or TileType.free) return map.FindTile(name)?.Instance;
        }
        return null;
    }
}
