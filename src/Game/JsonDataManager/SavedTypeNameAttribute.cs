namespace JsonDataManager;

/// <summary>
/// The name a saved "$type" gives this record kind, in place of its full class name: saves written before the class
/// moved to another namespace name it so, and it is written so still.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedTypeNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
