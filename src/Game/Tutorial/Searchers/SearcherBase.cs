/*
 * Reads the current base's view anew on each call, giving null while none exists.
 */
using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The mining base's view.</summary>
public sealed class SearcherBase(SearcherContext context) : TutorialSercher
{
    public override SceneObject? Serch() => context.Parts.BaseManager.Current?.View?.SceneObject;
}
