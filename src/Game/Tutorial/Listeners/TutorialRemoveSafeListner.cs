using Board.Safes;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when one of the listed safes falls; the newest pickup, which that safe dropped, is tagged 100
/// for the pickup searcher first. A listed link that finds nothing completes the step at once.
/// </summary>
public sealed class TutorialRemoveSafeListner(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    public List<Pair> m_Pairs = [];

    private SafeController? m_Safes;

    public string? LessonFault => m_Pairs.Count == 0 ? "lists no safe in \"m_Pairs\"; it would never complete its step" : null;

    public void Init()
    {
        if (!IsConnected) return;
        foreach (var pair in m_Pairs)
        {
            if (Tutorial.Recognize(pair.m_Value) is not null) continue;
            Complete();
            return;
        }
        m_Safes = context.Safes;
        if (m_Safes is not null) m_Safes.OnRemove += Removed;
    }

    public void End()
    {
        if (m_Safes is not null) m_Safes.OnRemove -= Removed;
        m_Safes = null;
    }

    private void Removed(Safe safe)
    {
        if (!m_Pairs.Exists(p => p.m_Key == safe.ID)) return;
        context.Pickups?.CurrencyTutorialID();
        Complete();
    }
}
