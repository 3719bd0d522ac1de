namespace Tutorial;

/// <summary>An action list of lesson content: the operations a lesson file names, in order, and any added at run time.</summary>
public sealed class LessonActions
{
    private readonly List<Action> m_Actions = [];

    public int Count => m_Actions.Count;

    public void AddListener(Action action) => m_Actions.Add(action);

    /// <summary>Runs every action; one added meanwhile runs from the next call.</summary>
    public void Invoke()
    {
        foreach (var action in m_Actions.ToArray()) action();
    }
}
