namespace Tutorial;

/// <summary>One use of an operation in a lesson: its arguments as read and bound, and the block whose content names it.</summary>
public sealed class OperationCall(TutorialBlock block, IReadOnlyDictionary<string, object?> values)
{
    public TutorialBlock Block { get; } = block;

    /// <summary>The argument's value; the type's default when an optional one was not given.</summary>
    public T? Get<T>(string name) => values.TryGetValue(name, out var value) && value is T typed ? typed : default;
}
