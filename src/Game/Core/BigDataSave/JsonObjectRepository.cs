namespace BigDataSave;

/// <summary>The cloud-save client's entry: a controller's name and its record text.</summary>
public sealed class JsonObjectRepository
{
    public string? ObjectType;
    public string? Object;

    public JsonObjectRepository() { }

    public JsonObjectRepository(string? objectType, string? @object)
    {
        ObjectType = objectType;
        Object = @object;
    }
}
