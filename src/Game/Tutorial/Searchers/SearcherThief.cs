using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first thief view whose object is named <see cref="certainRoomObj"/>.</summary>
public sealed class SearcherThief(SearcherContext context) : TutorialSercher
{
    public string certainRoomObj = "";

    public override SceneObject? Serch() => context.Parts.ThiefManager.Current?.GetObject(certainRoomObj)?.SceneObject;
}
