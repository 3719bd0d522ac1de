using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first gate view (the finish safe among them) whose id is <see cref="m_IDSafe"/>.</summary>
public sealed class SearcherSafeFinish(SearcherContext context) : TutorialSercher
{
    public int m_IDSafe;

    public override SceneObject? Serch() => context.Parts.GateManager.Current?.Find(m_IDSafe)?.SceneObject;
}
