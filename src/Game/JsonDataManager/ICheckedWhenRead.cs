namespace JsonDataManager;

/// <summary>
/// A record, or a record inside one, that checks itself as <see cref="SavedRecordReader"/> reads it: called once its
/// members are read, it puts sound values in place of the members that did not read and of values its rules refuse.
/// </summary>
public interface ICheckedWhenRead
{
    /// <summary>
    /// <paramref name="faulted"/> names this object's members that did not read (each logged already, each at its
    /// default). Returns null to keep the object, or why it cannot be kept: a list entry is then left out, a member
    /// takes its default, a whole record is unreadable, with that reason in the one log line.
    /// </summary>
    string? AfterRead(IReadOnlyCollection<string> faulted);
}
