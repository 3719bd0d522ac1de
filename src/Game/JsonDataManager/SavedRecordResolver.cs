using Newtonsoft.Json.Serialization;

namespace JsonDataManager;

/// <summary>
/// The contracts of saved records: read through their constructors like every record, and every member
/// read through a <see cref="SavedValueGuard"/>, so a value no game could have written keeps its default.
/// </summary>
public sealed class SavedRecordResolver : RecordContractResolver
{
    /// <summary>One shared instance, so contracts are built once per type.</summary>
    public static new readonly SavedRecordResolver Instance = new();

    protected override JsonProperty CreateProperty(System.Reflection.MemberInfo member, Newtonsoft.Json.MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.ValueProvider is { } inner && SavedValueGuard.Guards(property, member))
            property.ValueProvider = new SavedValueGuard(inner, member, property.PropertyName ?? member.Name);
        return property;
    }
}
