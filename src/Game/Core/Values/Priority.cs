/*
 * Names four priority levels as integers 100 apart, where a smaller number means a higher
 * priority.
 */
namespace Core.Values;

public static class Priority
{
    public static readonly int VeryHigh = 0;
    public static readonly int High = 100;
    public static readonly int Normal = 200;
    public static readonly int Low = 300;
}
