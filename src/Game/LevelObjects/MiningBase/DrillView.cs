using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace LevelObjects.MiningBase;

/// <summary>
/// The base's drill: its auger turns through its frames while the scene runs, and its panel shows the time
/// left until the next free thief box, the share of the period gone, and the level that box will hold. It
/// kicks up dust whenever a box arrives.
/// </summary>
public sealed class DrillView : Component
{
    public const float FrameTime = 0.12f;

    public SpriteRenderer? m_Renderer;
    public Sprite[] m_Frames = [];

    public Label? m_TextTime;
    public Image? m_ProgressBar;
    public Label? m_TextLevel;
    public ParticleEmitter? m_VFXBump;
    public SceneObject? m_UI;

    private float m_time;
    private int m_shownSeconds = -1;
    private int m_shownLevel = -1;

    /// <summary>Called when the box facade attaches the drill.</summary>
    public void Init() => m_UI?.SetActive(true);

    /// <summary>The seconds left, whole, and the bar filled by the share of <paramref name="period"/> already gone.</summary>
    public void SetTime(float remaining, float period)
    {
        if (m_ProgressBar is not null) m_ProgressBar.FillAmount = period > 0f ? (period - remaining) / period : 0f;
        var seconds = (int)remaining;
        if (m_TextTime is null || seconds == m_shownSeconds) return;
        m_shownSeconds = seconds;
        Span<char> text = stackalloc char[IntExtensions.TimeFormatRoom];
        m_TextTime.SetText(text[..seconds.WriteTimeFormat(text)]);
    }

    public void SetLevel(int level)
    {
        if (m_TextLevel is null || level == m_shownLevel) return;
        m_shownLevel = level;
        m_TextLevel.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayEffectBump() => m_VFXBump?.Play();

    public void SetActiveUI(bool visible) => m_UI?.SetActive(visible);

    protected override void Update()
    {
        if (m_Renderer is null || m_Frames.Length == 0) return;
        m_time = (m_time + Time.DeltaTime) % (FrameTime * m_Frames.Length);
        m_Renderer.Sprite = m_Frames[(int)(m_time / FrameTime) % m_Frames.Length];
    }
}
