namespace Core;

public static class ListExtensions
{
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>Forward Fisher–Yates with the game's shared random source, so a seeded run shuffles the same way.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++) list.Swap(i, RandomSource.Range(i, list.Count));
    }
}
