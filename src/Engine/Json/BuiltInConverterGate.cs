using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Engine.Json;

/// <summary>
/// A built-in converter of the JSON library behind a test of the type's name. The library matches every new
/// contract against its built-in converters, and its binary, DataSet and DataTable converters name their types
/// outright, so the first contract loads System.Data.Common, System.Private.Xml and System.ComponentModel
/// (about 2.5 MB) for types the game never reads. The list is private and is read by the private set-up behind
/// every Create...Contract, so no resolver can skip it: <see cref="Install"/> puts those three behind gates in
/// place, in that list. Answers stay the same: a type passes a gate only when it, a base or its nullable form has
/// a name the converter looks for, and then the converter itself decides.
/// </summary>
public sealed class BuiltInConverterGate : JsonConverter
{
    private const string ListField = "BuiltInConverters";

    // The library's list is shared by the process; gating it is done once, under this lock.
    private static readonly Lock s_installing = new();

    private readonly JsonConverter m_inner;
    private readonly string[] m_typeNames;

    private BuiltInConverterGate(JsonConverter inner, params string[] typeNames)
    {
        m_inner = inner;
        m_typeNames = typeNames;
    }

    public override bool CanRead => m_inner.CanRead;

    public override bool CanWrite => m_inner.CanWrite;

    public override bool CanConvert(Type objectType) => HasName(objectType) && m_inner.CanConvert(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        m_inner.ReadJson(reader, objectType, existingValue, serializer);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => m_inner.WriteJson(writer, value, serializer);

    /// <summary>
    /// Gates the library's built-in converters, once per process, before the first contract is made. False, with
    /// nothing changed, when the list is not where this version of the library keeps it.
    /// </summary>
    public static bool Install()
    {
        if (typeof(DefaultContractResolver).GetField(ListField, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) is not JsonConverter[] converters)
            return false;
        lock (s_installing)
        {
            // Each slot is replaced by a single write, so a contract being made meanwhile sees one converter or the other.
            for (var i = 0; i < converters.Length; i++)
            {
                converters[i] = converters[i] switch
                {
                    BinaryConverter binary => new BuiltInConverterGate(binary, "System.Data.Linq.Binary", "System.Data.SqlTypes.SqlBinary"),
                    DataSetConverter dataSet => new BuiltInConverterGate(dataSet, "System.Data.DataSet"),
                    DataTableConverter dataTable => new BuiltInConverterGate(dataTable, "System.Data.DataTable"),
                    var other => other,
                };
            }
        }
        return true;
    }

    private bool HasName(Type type)
    {
        for (var named = Nullable.GetUnderlyingType(type) ?? type; named is not null; named = named.BaseType)
        {
            if (Array.IndexOf(m_typeNames, named.FullName) >= 0) return true;
        }
        return false;
    }
}
