namespace Engine.UI;

/// <summary>
/// Listeners of a control's event. Authored listeners belong to the layout that built the control;
/// run-time listeners are added by game code and are the only ones <see cref="RemoveAllListeners"/>
/// and <see cref="RemoveListener"/> touch. Authored ones run first, each list in the order added.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> m_authored = [];
    private readonly List<Action> m_runtime = [];
    private Action[] m_snapshot = [];
    private bool m_changed;

    public int AuthoredCount => m_authored.Count;

    public int RuntimeCount => m_runtime.Count;

    public void AddAuthoredListener(Action listener) => Change(m_authored, listener, add: true);

    public void AddListener(Action listener) => Change(m_runtime, listener, add: true);

    public void RemoveListener(Action listener) => Change(m_runtime, listener, add: false);

    public void RemoveAllListeners()
    {
        m_runtime.Clear();
        m_changed = true;
    }

    /// <summary>Calls every listener; a listener added or removed meanwhile counts from the next call.</summary>
    public void Invoke()
    {
        if (m_changed)
        {
            m_snapshot = [.. m_authored, .. m_runtime];
            m_changed = false;
        }
        var listeners = m_snapshot;
        for (var i = 0; i < listeners.Length; i++) listeners[i]();
    }

    private void Change(List<Action> list, Action listener, bool add)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (add) list.Add(listener);
        else list.Remove(listener);
        m_changed = true;
    }
}
