using System.Globalization;

namespace CSVParser.Internal;

/// <summary>A group of one mapping row with the groups of the next row that lie inside it.</summary>
public readonly struct MappingItem
{
    public readonly TableColumnGroupInfo groupInfo;
    public readonly int nestingIndex;
    public readonly Dictionary<string, MappingItem> nestedItems;

    public MappingItem(TableColumnGroupInfo groupInfo, int nestingIndex)
    {
        this.groupInfo = groupInfo;
        this.nestingIndex = nestingIndex;
        nestedItems = new Dictionary<string, MappingItem>(StringComparer.Ordinal);
    }

    public string Name => groupInfo.title;

    public int Column => groupInfo.Start;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} [Nesting: {1}] [Childs: {2}]", groupInfo, nestingIndex, nestedItems.Count);
}
