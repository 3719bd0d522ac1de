using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The box view whose object is named <see cref="certainRoomObj"/>; none while no box matches.</summary>
public sealed class SearcherBox(SearcherContext context) : TutorialSercher
{
    public string certainRoomObj = "";

    public override SceneObject? Serch() => context.Parts.BoxManager.Current?.GetRoomObject(certainRoomObj)?.SceneObject;
}
