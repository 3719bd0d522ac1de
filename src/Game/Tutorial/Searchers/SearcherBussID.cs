using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first bus view whose id is <see cref="m_Id"/>.</summary>
public sealed class SearcherBussID(SearcherContext context) : TutorialSercher
{
    public int m_Id;

    public override SceneObject? Serch() => context.Parts.BusManager.Current?.m_SafeViewBus.Find(v => v.ID == m_Id)?.SceneObject;
}
