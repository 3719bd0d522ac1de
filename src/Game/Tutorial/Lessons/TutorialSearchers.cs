namespace Tutorial;

/// <summary>The searcher kinds a lesson link may name, each made fresh for the link that names it.</summary>
public sealed class TutorialSearchers
{
    private readonly Dictionary<string, Func<TutorialSercher>> m_Kinds = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Kinds => m_Kinds.Keys;

    public void Add(string kind, Func<TutorialSercher> make)
    {
        if (!m_Kinds.TryAdd(kind, make)) throw new ArgumentException($"The searcher kind \"{kind}\" is added twice; add each once.", nameof(kind));
    }

    public bool TryCreate(string kind, out TutorialSercher searcher)
    {
        searcher = m_Kinds.TryGetValue(kind, out var make) ? make() : null!;
        return searcher is not null;
    }
}
