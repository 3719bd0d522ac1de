using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Desktop;

/// <summary>
/// The signals a session ends a program with (a kill, a logout, Ctrl+C in its terminal) close the game the
/// way its window's close button does, so the progress since the last save is written; a second signal,
/// for a game that does not close, ends it at once.
/// </summary>
internal sealed class TerminationSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_registrations;
    private readonly GameHost m_host;
    private volatile string? m_received;

    public TerminationSignals(GameHost host)
    {
        m_host = host;
        m_registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];
    }

    /// <summary>The signal the game was asked to close by, if any.</summary>
    public string? Received => m_received;

    public void Dispose()
    {
        foreach (var registration in m_registrations) registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, OnSignal);

    // Runs on a thread of its own: it only sets flags the frame loop reads.
    private void OnSignal(PosixSignalContext context)
    {
        if (m_received is not null) return;
        context.Cancel = true;
        m_received = context.Signal.ToString();
        m_host.RequestQuit();
    }
}
