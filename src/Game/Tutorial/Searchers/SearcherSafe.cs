using System.Collections;
using Board.Map;
using Board.Safes;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>
/// The first attackable safe of a locked map section: the section's safe tiles are fetched once (a second of real
/// time after the searcher wakes, or at the first question before that, and again while none are found); on each
/// question the first tile with a living, non-tutorial safe on it that is not a bus gives that safe's view.
/// </summary>
public sealed class SearcherSafe(SearcherContext context) : TutorialSercher
{
    public const float FetchDelay = 1f;

    public int m_ID = 73;

    private readonly List<TileBlock> m_Tiles = [];

    public override SceneObject? Serch()
    {
        if (m_Tiles.Count == 0) Fetch();
        foreach (var tile in m_Tiles)
        {
            if (context.Manager.FindeSafeDynamite(tile) is not { } safe) continue;
            if (context.Parts.SafeManager.Current?.FindView(safe.m_ID) is { } view && view.m_ViewInfo?.GetSafeType() != SafeType.Bus) return view.SceneObject;
        }
        return null;
    }

    protected override void Start() => StartRoutine(FetchLater());

    private IEnumerator FetchLater()
    {
        yield return Wait.RealSeconds(FetchDelay);
        if (m_Tiles.Count == 0) Fetch();
    }

    private void Fetch()
    {
        m_Tiles.Clear();
        if (context.Parts.ManagerMap.Map is { } map) m_Tiles.AddRange(map.BlockerList(m_ID));
    }
}
