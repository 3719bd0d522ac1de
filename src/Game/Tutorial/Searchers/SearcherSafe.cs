using System.Collections;
using Board.Map;
using Board.Safes;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>
/// The first attackable safe of a locked map section: the section's safe tiles are fetched once (a second of real
/// time after the searcher wakes, or at the first question before that, and again while none are found); on each
/// question the first tile with a living, non-tutorial safe on it that is not a bus gives that safe's view. It asks
/// the level three questions: a section's safe tiles, the safe standing on a tile, and a safe's view.
/// </summary>
public sealed class SearcherSafe(Func<int, List<TileBlock>> sectionSafeTiles, Func<TileBlock, Safe?> safeOn, Func<int, SafeViewDefault?> view)
    : TutorialSercher
{
    public const float FetchDelay = 1f;

    public int m_ID = 73;

    private readonly List<TileBlock> m_Tiles = [];

    public override SceneObject? Serch()
    {
        if (m_Tiles.Count == 0) Fetch();
        foreach (var tile in m_Tiles)
        {
            if (safeOn(tile) is not { } safe) continue;
            if (view(safe.m_ID) is { } found && found.m_ViewInfo?.GetSafeType() != SafeType.Bus) return found.SceneObject;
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
        m_Tiles.AddRange(sectionSafeTiles(m_ID));
    }
}
