using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first thief, in the thief controller's order, of the highest level on the board.</summary>
public sealed class SearcherMaxThief(SearcherContext context) : TutorialSercher
{
    public override SceneObject? Serch() => context.Parts.ThiefManager.Current?.GetObjectMax()?.SceneObject;
}
