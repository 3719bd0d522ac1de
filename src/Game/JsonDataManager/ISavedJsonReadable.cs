namespace JsonDataManager;

/// <summary>
/// A saved record, or a record inside one, that reads itself from the save's sound form (<see cref="SavedJsonReader"/>):
/// made by its constructor as the serializer makes it, then given its members. Any member it does not take, or a value
/// it does not take as it stands, makes the read answer false, and the serializer reads the record instead.
/// </summary>
public interface ISavedJsonReadable
{
    /// <summary>The member at the reader (at its name): true when it was read, false to give the record up.</summary>
    bool ReadMember(ref SavedJsonReader reader);
}
