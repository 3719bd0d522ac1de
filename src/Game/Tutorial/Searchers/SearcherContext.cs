using Level;

namespace Tutorial.Searchers;

/// <summary>What the searchers look at: the level's parts and its orchestrator, handed to every searcher when it is made.</summary>
public sealed class SearcherContext(LevelParts parts, Manager manager)
{
    public LevelParts Parts { get; } = parts;

    public Manager Manager { get; } = manager;
}
