using System.Reflection;
using System.Runtime.CompilerServices;

namespace CSVParser.Internal;

/// <summary>
/// Fills records from table rows. Each field finds its column by name: the mapping path of field
/// names first, then its <see cref="CSVTagAttribute"/>, then a column titled like the field. Fields
/// are set by their own descriptor, so nothing depends on the order reflection lists them in.
/// </summary>
public static class SmartFormatter
{
    // A record that holds itself would recurse forever; no sheet nests anywhere near this deep.
    private const int MaxNesting = 32;

    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<T> FromCSVParser<T>(CSVTable parser)
    {
        var records = new List<T>(parser.RowsCount);
        foreach (var row in parser.Rows) records.Add(FromCSVRow<T>(row));
        return records;
    }

    public static T FromCSVRow<T>(TableRow row) => (T)ParseCSVGridObject(row, FieldsOf(typeof(T)), typeof(T), null);

    /// <summary>One record of <paramref name="type"/>, created empty and set in one step once every field is read.</summary>
    public static object ParseCSVGridObject(TableRow row, FieldInfo[] mi, Type type, Stack<string>? mappingStack)
    {
        mappingStack ??= new Stack<string>();
        if (mappingStack.Count > MaxNesting)
            throw new InvalidOperationException($"Record type {type.Name} nests deeper than {MaxNesting} levels: does it hold itself?");
        var record = RuntimeHelpers.GetUninitializedObject(type);
        var values = new List<(FieldInfo Field, object? Value)>(mi.Length);
        foreach (var field in mi)
        {
            mappingStack.Push(field.Name);
            values.Add((field, ParseCSVGridMember(row, field, mappingStack)));
        }
        foreach (var (field, value) in values) field.SetValue(record, value);
        if (mappingStack.Count > 0) mappingStack.Pop();
        return record;
    }

    /// <summary>A value field pops its own name; a nested record leaves it for the record step to pop.</summary>
    public static object? ParseCSVGridMember(TableRow row, FieldInfo fieldInfo, Stack<string> mappingStack)
    {
        var type = fieldInfo.FieldType;
        var supported = SupportedTypes.IsTypeSupported(type);
        MethodInfo? parseMethod = null;
        if (!supported && !TryGetParsingMethod(type, out parseMethod))
            return ParseCSVGridObject(row, FieldsOf(type), type, mappingStack);
        var cell = row[GetMemberColumn(row, fieldInfo, mappingStack)];
        mappingStack.Pop();
        return supported ? ParseValue.Object(cell, type, null) : parseMethod!.Invoke(null, [cell]);
    }

    public static int GetMemberColumn(TableRow row, FieldInfo fieldInfo, Stack<string> mappingStack)
    {
        var column = row.GetColumnIndexByMapping([.. mappingStack]);
        if (column >= 0) return column;
        var tag = fieldInfo.GetCustomAttribute<CSVTagAttribute>();
        return tag is null ? row.GetColumnIndex(fieldInfo.Name) : row.GetColumnIndex(tag.ColumnGroup, tag.ColumnName);
    }

    /// <summary>The first static method of the type, public or not, marked <see cref="CSVParsingMethod"/>.</summary>
    public static bool TryGetParsingMethod(Type type, out MethodInfo? parseMethod)
    {
        parseMethod = Array.Find(type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic),
            method => method.IsDefined(typeof(CSVParsingMethod), inherit: false));
        return parseMethod is not null;
    }

    // Base fields first, then each derived class's, each in the order reflection gives them.
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!IsRecordType(type))
            throw new NotSupportedException(
                $"Type {type.Name} is no CSV value, has no [CSVParsingMethod] and is no record: give it one of those forms.");
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);
        var fields = new List<FieldInfo>();
        foreach (var t in chain) fields.AddRange(t.GetFields(InstanceFields));
        return [.. fields];
    }

    // Records are our own plain classes and structs; framework types (collections, nullables...) are not.
    private static bool IsRecordType(Type type) =>
        (type.IsClass || (type.IsValueType && !type.IsPrimitive && !type.IsEnum))
        && !type.IsAbstract && !type.IsArray && !type.IsPointer && !type.ContainsGenericParameters
        && !typeof(Delegate).IsAssignableFrom(type)
        && !(type.Namespace ?? string.Empty).StartsWith("System", StringComparison.Ordinal);
}
