using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The same answer as <see cref="SearcherMaxThief"/>, under the other name lessons use.</summary>
public sealed class SearcherThiefMaxLevel(SearcherContext context) : TutorialSercher
{
    public override SceneObject? Serch() => context.Parts.ThiefManager.Current?.GetObjectMax()?.SceneObject;
}
