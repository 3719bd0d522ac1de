using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.Content;

/// <summary>
/// Gets textures and fonts ready ahead of the scene that draws them, in the order they are added: the
/// file work of one runs on a worker thread, and when it is done that one is uploaded on the next frame
/// and the next one's file work starts. So no frame stalls on a load, and only one file's decoded pixels
/// wait in memory at a time. Whatever is still pending when the warmer goes is made at its first use instead.
/// </summary>
public sealed class ContentWarmer : Component
{
    private readonly Queue<DeferredNative> m_pending = [];

    /// <summary>Whether everything added is uploaded.</summary>
    public bool IsDone => m_pending.Count == 0;

    public void Add(Texture texture) => Queue(texture.Deferred);

    public void Add(Font font) => Queue(font.Deferred);

    protected override void Update()
    {
        if (!StartNext(out var next) || !next.IsPrepared) return;
        next.Get();
        m_pending.Dequeue();
        StartNext(out _);
    }

    private void Queue(DeferredNative? native)
    {
        if (native is null || native.IsResident || m_pending.Contains(native)) return;
        m_pending.Enqueue(native);
        StartNext(out _);
    }

    /// <summary>The first one not yet uploaded, its file work started; those drawn before their turn came are dropped.</summary>
    private bool StartNext(out DeferredNative next)
    {
        while (m_pending.TryPeek(out next!))
        {
            if (!next.IsResident)
            {
                next.PrepareInBackground();
                return true;
            }
            m_pending.Dequeue();
        }
        return false;
    }
}
