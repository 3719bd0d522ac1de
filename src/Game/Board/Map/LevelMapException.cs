namespace Board.Map;

/// <summary>A level map file that cannot be used, with the place of the fault: "Levels/Vault01.level:12:4: …".</summary>
public sealed class LevelMapException : Exception
{
    public LevelMapException(string file, int line, int column, string problem)
        : base($"{file}:{line}:{column}: {problem}")
    {
        File = file;
        Line = line;
        Column = column;
        Problem = problem;
    }

    public string File { get; }

    public int Line { get; }

    public int Column { get; }

    public string Problem { get; }
}
