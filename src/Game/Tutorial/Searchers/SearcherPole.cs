using Board.Map;
using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The object the level author placed on the walkable floor under the name <see cref="certainRoomObj"/>.</summary>
public sealed class SearcherPole(SearcherContext context) : TutorialSercher
{
    public string certainRoomObj = "";

    public override SceneObject? Serch() => SearchTile()?.Instance;

    /// <summary>The placed object's entry with its cell.</summary>
    public TilePrefab? SearchTile() => context.Parts.ManagerMap.Map?.FindTile(certainRoomObj);
}
