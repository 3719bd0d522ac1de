using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace JsonDataManager;

/// <summary>
/// Records are written field by field, but read through their constructor: a key missing from an old
/// save then keeps the field's default (level 1, a fresh offer) instead of zero or null.
/// </summary>
public class RecordContractResolver : DefaultContractResolver
{
    /// <summary>One shared instance, so contracts are built once per type.</summary>
    public static readonly RecordContractResolver Instance = new();

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (contract.MemberSerialization == MemberSerialization.Fields && !objectType.IsValueType
            && objectType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } constructor)
        {
            contract.DefaultCreator = () => constructor.Invoke(null);
            contract.DefaultCreatorNonPublic = false;
        }
        return contract;
    }
}
