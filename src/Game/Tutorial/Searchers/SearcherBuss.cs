using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first school-bus view of the bus controller's list.</summary>
public sealed class SearcherBuss(SearcherContext context) : TutorialSercher
{
    public override SceneObject? Serch() => context.Parts.BusManager.Current?.GetObject()?.SceneObject;
}
