using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.Content;

/// <summary>
/// Gets textures and fonts ready ahead of the scene that draws them: their file work runs on worker
/// threads as soon as they are added, and one of them is uploaded per frame, so no frame stalls on a
/// load. Whatever is still pending when the warmer goes is made at its first use instead.
/// </summary>
public sealed class ContentWarmer : Component
{
    private readonly List<DeferredNative> m_pending = [];

    /// <summary>Whether everything added is uploaded.</summary>
    public bool IsDone => m_pending.Count == 0;

    public void Add(Texture texture) => Queue(texture.Deferred);

    public void Add(Font font) => Queue(font.Deferred);

    protected override void Update()
    {
        for (var i = 0; i < m_pending.Count; i++)
        {
            var native = m_pending[i];
            if (native.IsResident)
            {
                // Drawn before its turn came.
                m_pending.RemoveAt(i--);
                continue;
            }
            if (!native.IsPrepared) continue;
            native.Get();
            m_pending.RemoveAt(i);
            return;
        }
    }

    private void Queue(DeferredNative? native)
    {
        if (native is null || native.IsResident || m_pending.Contains(native)) return;
        m_pending.Add(native);
        native.PrepareInBackground();
    }
}
