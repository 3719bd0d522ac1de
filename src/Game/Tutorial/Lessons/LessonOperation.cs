using Engine.Diagnostics;

namespace Tutorial;

/// <summary>
/// An operation lesson content may run, by name. One whose target this scene lacks has no handler: a lesson may
/// still name it, and running it is logged once and does nothing.
/// </summary>
public sealed class LessonOperation(string name, IReadOnlyList<OperationArg> args)
{
    private bool m_Reported;

    public string Name { get; } = name;

    public IReadOnlyList<OperationArg> Args { get; } = args;

    public Action<OperationCall>? Handler { get; set; }

    public void Run(OperationCall call)
    {
        if (Handler is { } handler)
        {
            handler(call);
            return;
        }
        if (m_Reported) return;
        m_Reported = true;
        Log.Warning($"Tutorial: the operation \"{Name}\" has no target in this scene; skipped.");
    }
}
