namespace Core;

/// <summary>The callback field a connection adds its handler to, read from the object that holds it.</summary>
public delegate ref T? Slot<in TOwner, T>(TOwner owner) where T : Delegate;

/// <summary>
/// The connections a part makes to other parts' callbacks. Each one records its own undo as it is made, so
/// <see cref="Disconnect"/> removes exactly what was connected, the last one first.
/// </summary>
public sealed class Connections
{
    private readonly List<Action> m_Undo = [];

    /// <summary>The connections made and not yet removed.</summary>
    public int Count => m_Undo.Count;

    /// <summary>Adds <paramref name="handler"/> to the callback <paramref name="slot"/> names on <paramref name="owner"/>.</summary>
    public void Connect<TOwner, T>(TOwner owner, Slot<TOwner, T> slot, T handler) where T : Delegate
    {
        ref var source = ref slot(owner);
        source = (T)Delegate.Combine(source, handler);
        m_Undo.Add(() =>
        {
            ref var field = ref slot(owner);
            field = (T?)Delegate.Remove(field, handler);
        });
    }

    /// <summary>Runs <paramref name="connect"/> now and <paramref name="disconnect"/> at the teardown; for events, statics and anything not held in a field.</summary>
    public void Connect(Action connect, Action disconnect)
    {
        connect();
        m_Undo.Add(disconnect);
    }

    /// <summary>Runs <paramref name="undo"/> at the teardown, in its place among the connections.</summary>
    public void OnDisconnect(Action undo) => m_Undo.Add(undo);

    /// <summary>Removes every connection, the last one made first.</summary>
    public void Disconnect()
    {
        for (var i = m_Undo.Count - 1; i >= 0; i--) m_Undo[i]();
        m_Undo.Clear();
    }
}
