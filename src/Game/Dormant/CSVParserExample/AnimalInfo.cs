/*
 * Holds one animal's values, set once by the constructor; the colors list is kept by reference, so
 * later changes to it show here too.
 */
using System.Globalization;

namespace CSVParser.Example;

/// <summary>Sample record whose key is a nested record, filled through the sheet's mapping rows.</summary>
public sealed class AnimalInfo
{
    private readonly AnimalKey key;
    private readonly float speed;
    private readonly bool isPredator;
    private readonly List<int>? colors;

    public AnimalInfo(AnimalKey key, float speed, bool isPredator, List<int>? colors)
    {
        this.key = key;
        this.speed = speed;
        this.isPredator = isPredator;
        this.colors = colors;
    }

    public AnimalKey Key => key;

    public float Speed => speed;

    public bool IsPredator => isPredator;

    public List<int>? Colosr => colors;

    /// <summary>
    /// The invariant culture keeps the decimal point in the speed; key 3&gt;Cat, speed 1.5, True
    /// and colors 1 and 2 print as "3&gt;Cat 1.5 True 1/2".
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} {1} {2} {3}",
        key, speed, isPredator, string.Join("/", colors ?? []));
}
