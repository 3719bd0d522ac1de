using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace LevelObjects.MiningBase;

/// <summary>
/// The base's drill: hidden until the base has appeared, then it bores through its hatch, kicking up dust and
/// a stone, and the hatch slides away. Its panel shows the time left until the next free thief box, the share
/// of the period gone, and the level that box will hold; it bumps whenever a box arrives.
/// </summary>
public sealed class DrillView : Component
{
    public Label? m_TextTime;
    public Image? m_ProgressBar;
    public Label? m_TextLevel;
    public DrillAnimator? m_DrillAnimator;
    public ParticleEmitter? m_VFX;
    public ParticleEmitter? m_VFXBump;
    public SceneObject? m_Stone;
    public SceneObject? m_Floor;
    public SceneObject? m_UI;

    /// <summary>What makes up the visible drill, hidden until the base starts it.</summary>
    public List<SceneObject> m_DrillObjects = [];

    private int m_shownSeconds = -1;
    private int m_shownLevel = -1;
    private bool m_isInit;

    /// <summary>Raised when the hatch's animation ends, as the hatch starts sliding away.</summary>
    public UIEvent OnEndAnimation { get; } = new();

    /// <summary>Called when the box facade attaches the drill: its panel, the dust at the hatch animation's middle, the slide at its end.</summary>
    public void Init()
    {
        m_UI?.SetActive(true);
        if (m_isInit || m_DrillAnimator is null) return;
        m_isInit = true;
        m_DrillAnimator.FloorMidListener(DustVFXPlay);
        m_DrillAnimator.FloorListener(DestroyFloor);
    }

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

    public void SetViewDrill(bool visible)
    {
        foreach (var part in m_DrillObjects) part.SetActive(visible);
    }

    public void PlayAnimator() => m_DrillAnimator?.PlayAnimation();

    /// <summary>The bit is through: dust flies and the stone shows.</summary>
    public void DustVFXPlay()
    {
        m_VFX?.Play();
        m_Stone?.SetActive(true);
    }

    /// <summary>The hatch's animation ended: it slides away from over the stone.</summary>
    public void DestroyFloor()
    {
        m_Stone?.SetActive(true);
        m_DrillAnimator?.FloorHide();
        OnEndAnimation.Invoke();
    }

    public void SetActiveUI(bool visible) => m_UI?.SetActive(visible);
}
