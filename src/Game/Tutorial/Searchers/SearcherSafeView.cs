using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first safe view whose id is <see cref="m_IDSafe"/>.</summary>
public sealed class SearcherSafeView(SearcherContext context) : TutorialSercher
{
    public int m_IDSafe;

    public override SceneObject? Serch() => context.Parts.SafeManager.Current?.FindView(m_IDSafe)?.SceneObject;
}
