namespace JsonDataManager;

/// <summary>The ids of a saved list of entries, which a damaged save may repeat.</summary>
public static class SavedIds
{
    /// <summary>The entries whose id an earlier entry of the list already has, in list order.</summary>
    public static List<T> Repeated<T>(IReadOnlyList<T> entries, Func<T, int> id)
    {
        var seen = new HashSet<int>();
        var repeated = new List<T>();
        foreach (var entry in entries)
            if (!seen.Add(id(entry))) repeated.Add(entry);
        return repeated;
    }

    /// <summary>The highest id of the list; <paramref name="none"/> for an empty one.</summary>
    public static int Highest<T>(IReadOnlyList<T> entries, Func<T, int> id, int none)
    {
        var highest = none;
        foreach (var entry in entries) highest = Math.Max(highest, id(entry));
        return highest;
    }
}
