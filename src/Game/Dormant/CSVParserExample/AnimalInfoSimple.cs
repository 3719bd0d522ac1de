/*
 * Holds one animal's values in public fields, which the constructor fills and ToString prints on
 * one line.
 */
using System.Globalization;

namespace CSVParser.Example;

/// <summary>Sample flat record, filled by column names.</summary>
public sealed class AnimalInfoSimple
{
    public int ID;
    public string? Name;
    public float Speed;
    public bool IsPredator;
    public List<int>? Colors;

    public AnimalInfoSimple(int iD, string? name, float speed, bool isPredator, List<int>? colors)
    {
        ID = iD;
        Name = name;
        Speed = speed;
        IsPredator = isPredator;
        Colors = colors;
    }

    /// <summary>
    /// Null Colors join as an empty list, so the text ends in a space; a null Name leaves two
    /// spaces between ID and Speed.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} {1} {2} {3} {4}",
        ID, Name, Speed, IsPredator, string.Join("/", Colors ?? []));
}
