using System.Globalization;

namespace CSVParser.Example;

/// <summary>Sample nested record: an animal's id and name, read from the "Key" group.</summary>
public readonly struct AnimalKey
{
    private readonly int id;
    private readonly string? name;

    public AnimalKey(int id, string? name)
    {
        this.id = id;
        this.name = name;
    }

    public int ID => id;

    public string? Name => name;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}>{1}", id, name);
}
