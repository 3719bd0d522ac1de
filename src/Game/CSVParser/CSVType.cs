/*
 * Numbers the kinds of value a cell can become, with single values, lists and weight lists in
 * matching order; SupportedTypes maps .NET types to these members.
 */
namespace CSVParser;

/// <summary>The value kinds a cell can be read as.</summary>
public enum CSVType
{
    Int = 0,
    Float = 1,
    Double = 2,
    Bool = 3,
    String = 4,
    Time = 5,
    ScriptedCell = 6,
    IntList = 7,
    FloatList = 8,
    DoubleList = 9,
    BoolList = 10,
    StringList = 11,
    TimeList = 12,
    ScriptedCellList = 13,
    IntWeightList = 14,
    FloatWeightList = 15,
    DoubleWeightList = 16,
    BoolWeightList = 17,
    StringWeightList = 18,
    TimeWeightList = 19,
    ScriptedCellWeightList = 20,
}
