namespace JsonDataManager;

/// <summary>
/// A saved record, or a record inside one, that writes its own JSON: member for member what the record serializer
/// writes for it (the same names in the same order, the same "$type"), without the serializer's boxes and texts. The
/// save's format tests hold every such record to the serializer's text.
/// </summary>
public interface ISavedJsonWritable
{
    void WriteJson(SavedJsonWriter writer);
}
