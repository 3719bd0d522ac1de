namespace Engine.Rendering;

/// <summary>
/// A backend handle made when it is first asked for, so that what a scene never draws never takes
/// memory. <see cref="PrepareInBackground"/> lets the file work run ahead on a worker thread; the
/// upload stays on the main thread, at the first <see cref="Get"/>.
/// </summary>
public sealed class DeferredNative
{
    private readonly Lock m_gate = new();
    private INativeLoad? m_load;
    private bool m_prepared;
    private Task? m_preparing;
    private object? m_native;

    public DeferredNative(INativeLoad load) => m_load = load;

    /// <summary>Whether the handle exists (true also once a load has failed into its stand-in).</summary>
    public bool IsResident => m_load is null;

    /// <summary>Whether <see cref="Get"/> can make the handle without waiting for the file work.</summary>
    public bool IsPrepared
    {
        get
        {
            lock (m_gate) return m_load is null || m_prepared;
        }
    }

    /// <summary>Starts the file work on a worker thread; does nothing once it has started or the handle exists.</summary>
    public void PrepareInBackground()
    {
        if (m_load is null || m_preparing is not null) return;
        m_preparing = Task.Run(PrepareOnce);
    }

    /// <summary>The handle; the first call on the main thread does (or finishes) the file work and the upload.</summary>
    public object? Get()
    {
        var load = m_load;
        if (load is null) return m_native;
        PrepareOnce();
        m_native = load.Create();
        m_load = null;
        return m_native;
    }

    // The worker and a first draw may both arrive here; the gate lets the file work run once.
    private void PrepareOnce()
    {
        lock (m_gate)
        {
            if (m_prepared || m_load is null) return;
            m_load.Prepare();
            m_prepared = true;
        }
    }
}
