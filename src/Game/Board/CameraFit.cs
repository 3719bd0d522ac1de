using Engine.Rendering;
using Engine.SceneGraph;

namespace Board;

/// <summary>Keeps the camera's view <see cref="m_Width"/> world units wide, whatever the window's shape: the map's width and a strip of wall each side.</summary>
public sealed class CameraFit : Component
{
    public float m_Width = 8f;

    private Camera? m_camera;

    protected override void Awake()
    {
        m_camera = SceneObject.GetComponent<Camera>();
        Fit();
    }

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (m_camera is null || m_camera.PixelWidth <= 0 || m_camera.PixelHeight <= 0) return;
        m_camera.OrthographicSize = m_Width * 0.5f * m_camera.PixelHeight / m_camera.PixelWidth;
    }
}
