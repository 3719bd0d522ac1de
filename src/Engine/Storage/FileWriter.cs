using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Whole-file atomic writes handed over by the frame loop. In the background, a file's content is copied at once and
/// written on a worker; a newer content for the same file replaces one still waiting, so a burst of saves writes the
/// newest only. <see cref="Flush"/> waits until everything handed over is on disk (the host calls it at shutdown,
/// and before a file is read again). Inline, the write happens in the call. A failed write is logged, never thrown:
/// the previous file stays.
/// </summary>
public sealed class FileWriter
{
    private readonly bool m_background;
    private readonly object m_gate = new();
    private readonly List<Waiting> m_waiting = [];
    private readonly Stack<byte[]> m_spare = new();
    private Task m_worker = Task.CompletedTask;
    private bool m_running;

    public FileWriter(bool background) => m_background = background;

    /// <summary>
    /// Writes <paramref name="content"/> as the whole file at <paramref name="path"/> (now, or on the worker); a failure
    /// is logged as "<paramref name="what"/> was not written" (the path when none is given).
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> content, bool keepBackup = false, string? what = null)
    {
        var write = new Waiting(path, [], content.Length, keepBackup, what ?? path);
        if (!m_background)
        {
            TryWrite(write, content);
            return;
        }
        lock (m_gate)
        {
            var index = m_waiting.FindIndex(w => w.Path == path);
            if (index >= 0)
            {
                m_spare.Push(m_waiting[index].Buffer);
                m_waiting.RemoveAt(index);
            }
            var buffer = Rent(content.Length);
            content.CopyTo(buffer);
            m_waiting.Add(write with { Buffer = buffer });
            if (m_running) return;
            m_running = true;
            m_worker = Task.Run(Drain);
        }
    }

    /// <summary>Returns once every write handed over before the call is on disk (or has failed and been logged).</summary>
    public void Flush()
    {
        Task worker;
        lock (m_gate) worker = m_worker;
        // The worker only ends once nothing waits, so the task of the moment covers every write handed over before.
        worker.GetAwaiter().GetResult();
    }

    private void Drain()
    {
        while (true)
        {
            Waiting next;
            lock (m_gate)
            {
                if (m_waiting.Count == 0)
                {
                    m_running = false;
                    return;
                }
                next = m_waiting[0];
                m_waiting.RemoveAt(0);
            }
            TryWrite(next, next.Buffer.AsSpan(0, next.Length));
            lock (m_gate) m_spare.Push(next.Buffer);
        }
    }

    // Under the gate: a kept buffer large enough, or a new one with room to grow.
    private byte[] Rent(int length)
    {
        while (m_spare.TryPop(out var buffer))
            if (buffer.Length >= length) return buffer;
        return new byte[length + length / 4];
    }

    private static void TryWrite(Waiting write, ReadOnlySpan<byte> content)
    {
        try
        {
            AtomicFile.WriteAllBytes(write.Path, content, write.KeepBackup);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{write.What} was not written ({exception.Message}); the previous file stays.");
        }
    }

    private readonly record struct Waiting(string Path, byte[] Buffer, int Length, bool KeepBackup, string What);
}
