/*
 * Decides which .NET types are read straight from a cell, and gives the CSVType of those in its
 * table. SmartFormatter asks it about each field; a type refused here needs a parsing method or is
 * read as a nested record.
 */
namespace CSVParser.Internal;

/// <summary>
/// The closed list of .NET types a cell can become. Sheet text never names a type: callers and
/// record fields do, and only these (plus enumerations) are read.
/// </summary>
public static class SupportedTypes
{
    /// <summary>
    /// Keys match by exact type, so int[] or int? is not found through int. Weight lists are keyed
    /// by lists of pairs whose second item is a float.
    /// </summary>
    private static readonly Dictionary<Type, CSVType> s_types = new()
    {
        [typeof(int)] = CSVType.Int,
        [typeof(float)] = CSVType.Float,
        [typeof(double)] = CSVType.Double,
        [typeof(bool)] = CSVType.Bool,
        [typeof(string)] = CSVType.String,
        [typeof(TimeSpan)] = CSVType.Time,
        [typeof(ScriptedCell)] = CSVType.ScriptedCell,
        [typeof(List<int>)] = CSVType.IntList,
        [typeof(List<float>)] = CSVType.FloatList,
        [typeof(List<double>)] = CSVType.DoubleList,
        [typeof(List<bool>)] = CSVType.BoolList,
        [typeof(List<string>)] = CSVType.StringList,
        [typeof(List<TimeSpan>)] = CSVType.TimeList,
        [typeof(List<ScriptedCell>)] = CSVType.ScriptedCellList,
        [typeof(List<(int, float)>)] = CSVType.IntWeightList,
        [typeof(List<(float, float)>)] = CSVType.FloatWeightList,
        [typeof(List<(double, float)>)] = CSVType.DoubleWeightList,
        [typeof(List<(bool, float)>)] = CSVType.BoolWeightList,
        [typeof(List<(string, float)>)] = CSVType.StringWeightList,
        [typeof(List<(TimeSpan, float)>)] = CSVType.TimeWeightList,
        [typeof(List<(ScriptedCell, float)>)] = CSVType.ScriptedCellWeightList,
    };

    /// <summary>
    /// Enumerations pass without a table entry, so a type accepted here can still make
    /// TryGetCSVType return false and GetCSVType throw.
    /// </summary>
    public static bool IsTypeSupported(Type type) => type.IsEnum || s_types.ContainsKey(type);

    public static CSVType GetCSVType(Type type) => TryGetCSVType(type, out var csvType)
        ? csvType
        : throw new NotSupportedException($"Type {type.Name} has no CSV value kind: see SupportedTypes.IsTypeSupported.");

    public static bool TryGetCSVType(Type type, out CSVType csvType) => s_types.TryGetValue(type, out csvType);
}
