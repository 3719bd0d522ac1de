namespace Tutorial;

/// <summary>The operations lesson content may name, each with its arguments; a lesson naming any other is refused when read.</summary>
public sealed class LessonOperations
{
    private readonly Dictionary<string, LessonOperation> m_Operations = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => m_Operations.Keys;

    /// <summary>Declares an operation; without a handler it waits for one (<see cref="Bind"/>).</summary>
    public LessonOperation Declare(string name, Action<OperationCall>? handler, params OperationArg[] args)
    {
        var operation = new LessonOperation(name, args) { Handler = handler };
        if (!m_Operations.TryAdd(name, operation)) throw new ArgumentException($"The operation \"{name}\" is declared twice; declare each once.", nameof(name));
        return operation;
    }

    /// <summary>Gives a declared operation its handler, once the part it acts on exists.</summary>
    public void Bind(string name, Action<OperationCall> handler)
    {
        if (!m_Operations.TryGetValue(name, out var operation))
            throw new ArgumentException($"There is no operation \"{name}\" to bind; declare it first.", nameof(name));
        operation.Handler = handler;
    }

    public bool TryGet(string name, out LessonOperation operation) => m_Operations.TryGetValue(name, out operation!);
}
