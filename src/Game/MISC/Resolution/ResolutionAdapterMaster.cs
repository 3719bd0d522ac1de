using System.Globalization;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;

namespace MISC.Resolution;

/// <summary>
/// Sorts the screen into a class from the window's pixel size and drives the scene's adapters with
/// it; when the window is resized it sorts again and drives the same adapters anew.
/// </summary>
public sealed class ResolutionAdapterMaster : Component
{
    public List<ResolutionAdapter> earlyInitAdapters = [];
    public bool resolutionSelected;
    public bool m_IsAwake = true;

    private int m_Width;
    private int m_Height;

    /// <summary>The class in force for the process; Old until the first classification.</summary>
    public static ResolutionType Resolution { get; set; } = ResolutionType.Old;

    public static float Ratio { get; set; }

    /// <summary>Above 1.9 Wide, above 1.6 Old, else IPad.</summary>
    public static ResolutionType Classify(float ratio) => ratio > 1.9f ? ResolutionType.Wide : ratio > 1.6f ? ResolutionType.Old : ResolutionType.IPad;

    public void Init()
    {
        if (!resolutionSelected)
        {
            Measure();
            resolutionSelected = true;
            earlyInitAdapters = World.FindObjectsOfType<ResolutionAdapter>();
        }
        EarlyInit();
    }

    /// <summary>Applies the class to the remembered adapters and switches them off, so they do not apply themselves again.</summary>
    public void EarlyInit()
    {
        foreach (var adapter in earlyInitAdapters)
        {
            if (adapter.IsDestroyed) continue;
            adapter.Adaptate(Resolution);
            adapter.Enabled = false;
        }
    }

    protected override void Awake()
    {
        if (m_IsAwake) Init();
    }

    protected override void Update()
    {
        var renderer = World.Host.Renderer;
        if (!resolutionSelected || (renderer.ScreenWidth == m_Width && renderer.ScreenHeight == m_Height)) return;
        Measure();
        EarlyInit();
    }

    private void Measure()
    {
        m_Width = World.Host.Renderer.ScreenWidth;
        m_Height = World.Host.Renderer.ScreenHeight;
        Ratio = m_Width > 0 ? (float)m_Height / m_Width : 0f;
        Resolution = Classify(Ratio);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Using ratio type: {0} (W:{1}, H:{2}, Ratio:{3})", Resolution, m_Width, m_Height, Ratio));
    }
}
