namespace Core;

/// <summary>
/// The game's one random source. Seeded, so a test (or a replay) can make every draw repeat.
/// </summary>
public static class RandomSource
{
#pragma warning disable RS0030 // The one place the game makes its random generator.
    private static Random s_random = new(Environment.TickCount);

    public static void Reseed(int seed) => s_random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>Draws from <paramref name="random"/> from now on (a test's scripted source).</summary>
    public static void Use(Random random) => s_random = random;

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => s_random.Next(min, maxExclusive);

    /// <summary>A number from 0 up to, not including, 1.</summary>
    public static double Value => s_random.NextDouble();
}
