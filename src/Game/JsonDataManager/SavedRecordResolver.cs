using Newtonsoft.Json.Serialization;

namespace JsonDataManager;

/// <summary>
/// The contracts of saved records: read through their constructors like every record, every member read through a
/// <see cref="SavedValueGuard"/>, so a value no game could have written keeps its default, and every
/// <see cref="ICheckedWhenRead"/> record checked once read by the <see cref="SavedRecordReader"/>; members declared
/// as lists of whole numbers written by the <see cref="SavedIntListWriter"/>.
/// </summary>
public sealed class SavedRecordResolver : RecordContractResolver
{
    /// <summary>One shared instance, so contracts are built once per type.</summary>
    public static new readonly SavedRecordResolver Instance = new();

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (typeof(ICheckedWhenRead).IsAssignableFrom(objectType)) contract.OnDeserializedCallbacks.Add(SavedRecordReader.Check);
        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (contract.CollectionItemType is { IsValueType: false } || Nullable.GetUnderlyingType(contract.CollectionItemType ?? typeof(object)) is not null)
            contract.OnDeserializedCallbacks.Add(SavedRecordReader.DropNulls);
        return contract;
    }

    protected override JsonProperty CreateProperty(System.Reflection.MemberInfo member, Newtonsoft.Json.MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.ValueProvider is { } inner && SavedValueGuard.Guards(property, member))
            property.ValueProvider = new SavedValueGuard(inner, member, property.PropertyName ?? member.Name);
        // Only where the member is declared a list of whole numbers: a list held by a wider member keeps its type name.
        if (property.PropertyType == typeof(List<int>) && property.Converter is null) property.Converter = SavedIntListWriter.Instance;
        return property;
    }
}
