using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.CameraControl;

/// <summary>
/// Keeps the camera's view <see cref="m_Width"/> world units wide (the map's width and a strip of wall each
/// side) in a tall window; a wide window would show only a sliver of rows that way, so the view is at least
/// <see cref="m_MinHeight"/> units tall and the wall shows further out on the sides instead.
/// </summary>
public sealed class CameraFit : Component
{
    public float m_Width = 8f;
    public float m_MinHeight = 9f;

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
        m_camera.OrthographicSize = MathF.Max(m_Width * m_camera.PixelHeight / m_camera.PixelWidth, m_MinHeight) * 0.5f;
    }
}
