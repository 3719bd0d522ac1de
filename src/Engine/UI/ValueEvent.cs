/*
 * Merges authored and run-time listeners into one array, authored first, and calls that array with
 * the value. Changes only mark it stale, so the next Invoke rebuilds it once however many there
 * were.
 */
namespace Engine.UI;

/// <summary>A control's event that carries a value; listeners as in <see cref="UIEvent"/>.</summary>
public sealed class ValueEvent<T>
{
    private readonly List<Action<T>> m_authored = [];
    private readonly List<Action<T>> m_runtime = [];
    private Action<T>[] m_snapshot = [];
    private bool m_changed;

    public int AuthoredCount => m_authored.Count;

    public int RuntimeCount => m_runtime.Count;

    public void AddAuthoredListener(Action<T> listener) => Change(m_authored, listener, add: true);

    public void AddListener(Action<T> listener) => Change(m_runtime, listener, add: true);

    public void RemoveListener(Action<T> listener) => Change(m_runtime, listener, add: false);

    public void RemoveAllListeners()
    {
        m_runtime.Clear();
        m_changed = true;
    }

    public void Invoke(T value)
    {
        if (m_changed)
        {
            m_snapshot = [.. m_authored, .. m_runtime];
            m_changed = false;
        }
        // A nested Invoke may replace the field after a change; the local keeps this pass on its
        // own array.
        var listeners = m_snapshot;
        for (var i = 0; i < listeners.Length; i++) listeners[i](value);
    }

    private void Change(List<Action<T>> list, Action<T> listener, bool add)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Duplicates are kept: a listener added twice runs twice, and one removal drops only its
        // first entry.
        if (add) list.Add(listener);
        else list.Remove(listener);
        m_changed = true;
    }
}
