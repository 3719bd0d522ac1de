namespace JsonDataManager;

/// <summary>
/// Marks a saved record that <see cref="SavedRecordReader"/> reads member by member, down through the records and
/// lists it holds: a member that does not read keeps its default with one log line, an entry of a list that does not
/// read is left out with one log line, and the rest of the record is kept. Only text that is no JSON object at all
/// makes the record unreadable.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ReadByMemberAttribute : Attribute;
