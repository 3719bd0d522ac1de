namespace Tutorial;

/// <summary>A lesson file that cannot be used, with the place of the fault: "Tutorial/Start.json:12:4: …".</summary>
public sealed class LessonFileException(string file, int line, int column, string problem)
    : Exception($"{file}:{line}:{column}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public int Column { get; } = column;

    public string Problem { get; } = problem;
}
