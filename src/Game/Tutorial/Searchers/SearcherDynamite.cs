using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first dynamite stick of the running mode's dynamite controller.</summary>
public sealed class SearcherDynamite(SearcherContext context) : TutorialSercher
{
    public override SceneObject? Serch() => context.Parts.DynamiteManager.m_Controller?.GetObject()?.SceneObject;
}
