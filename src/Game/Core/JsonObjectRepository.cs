namespace Core;

/// <summary>
/// One entry of the save file, and of the cloud-save client: a controller's name and its record
/// (Base64 of the JSON on disk, plain JSON in memory).
/// </summary>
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
