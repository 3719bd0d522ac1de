using Engine.Diagnostics;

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

    /// <summary>
    /// The id counter (the last id given, saved as <paramref name="counter"/>) counts on past every entry's id, and an
    /// entry whose id an earlier one has takes the next one, each correction with one line of <paramref name="owner"/>.
    /// </summary>
    public static int Renumbered<T>(List<T> entries, int counter, Func<T, int> id, Action<T, int> setId, string owner, (string One, string Many) kind)
    {
        var highest = Highest(entries, id, none: 0);
        if (counter < highest)
        {
            Log.Warning($"{owner}: the id counter is saved at {counter}, below {kind.One} {highest}; it counts on from {highest}.");
            counter = highest;
        }
        foreach (var entry in Repeated(entries, id))
        {
            var next = ++counter;
            Log.Warning($"{owner}: two saved {kind.Many} have the id {id(entry)}; the second is {kind.One} {next}.");
            setId(entry, next);
        }
        return counter;
    }
}
