namespace Tutorial;

/// <summary>A safe id and what the lesson links to it.</summary>
public sealed class Pair
{
    public int m_Key;
    public TutorialLink? m_Value;
}
