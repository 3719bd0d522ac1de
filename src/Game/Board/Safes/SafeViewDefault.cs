using System.Globalization;
using System.Numerics;
using Core;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Rewards;

namespace Board.Safes;

/// <summary>
/// The view of every attackable object: a level label, the seconds-left countdown and a health indicator
/// of two fills (the red one keeps the current health while a dynamite blast is previewed). An untouched
/// object shows no fill; its first hit enlarges the indicator and shows the fraction left.
/// </summary>
public abstract class SafeViewDefault : Component, ISafeView
{
    public const float FillDelay = 0.2f;
    public const float FillTime = 0.5f;
    public const float SmallIndicator = 40f;

    /// <summary>Asks the health fraction the object would keep after the previewed blast.</summary>
    public Func<int, float>? OnProgress;

    public SafeViewInfo? m_ViewInfo;
    public Label? m_LevelText;
    public Label? m_TimeText;
    public SceneObject? m_TimerBack;
    public RectTransform? m_Indicator;
    public float m_SizeBigIndicator = 72f;
    public Image? m_TimerImage;
    public Vector2 m_DefPosition;
    public Image? m_TimerImageRed;
    public RectTransform? m_Dnt;
    public Vector2 m_DntOffset;
    public bool m_IsDynamite;
    public bool m_IsActiveBigFild;

    private Tweener<float>? m_fill;

    /// <summary>The <see cref="IntExtensions.TimeFormatStep"/> of the countdown shown; -1 before the first.</summary>
    private int m_shownTime = -1;

    public Lootbox? Loot => m_ViewInfo?.Loot;

    public double Level => m_ViewInfo?.Level ?? 0;

    public int ID => m_ViewInfo?.ID ?? 0;

    public new SafeType GetType() => m_ViewInfo?.GetSafeType() ?? SafeType.None;

    /// <summary>Stores the id and shows the level rounded up.</summary>
    public virtual void Init(int id)
    {
        m_ViewInfo?.SetID(id);
        if (m_LevelText is not null) m_LevelText.Text = Math.Ceiling(Level).ToString(CultureInfo.InvariantCulture);
    }

    public void SetHealth(float progress, int damage)
    {
        UpdateTime(damage);
        Slider(progress);
    }

    public void UpdateTime(int second)
    {
        m_TimerBack?.SetActive(second > 0 && !m_IsDynamite);
        // Ticks that leave the text as it is make no new one: a late-game countdown reads in days for hours.
        if (m_TimeText is null || second.TimeFormatStep() == m_shownTime) return;
        m_shownTime = second.TimeFormatStep();
        Span<char> text = stackalloc char[IntExtensions.TimeFormatRoom];
        m_TimeText.SetText(text[..second.WriteTimeFormat(text)]);
    }

    public void UpdateViewLoad(float progress)
    {
        if (progress == 0f) return;
        UpdateTime(0);
        Slider(progress);
    }

    /// <summary>Paints the health fill: none at full or no health, else the fraction, on an enlarged indicator.</summary>
    public void Slider(float fill)
    {
        if (fill == 1f || fill < float.Epsilon)
        {
            if (m_IsDynamite)
            {
                TweenFill(0f, FillTime);
                if (m_TimerImageRed is not null) m_TimerImageRed.FillAmount = 0f;
            }
            else if (m_TimerImage is null || m_TimerImageRed is null) Log.Error(SceneObject.Name + " - " + ID);
            else
            {
                m_TimerImage.FillAmount = 0f;
                m_TimerImageRed.FillAmount = 0f;
            }
            return;
        }
        m_IsActiveBigFild = true;
        ActiveBigFild();
        if (m_IsDynamite) TweenFill(OnProgress?.Invoke(ID) ?? 0f, FillTime);
        else if (m_TimerImage is not null) m_TimerImage.FillAmount = fill;
        if (m_TimerImageRed is not null) m_TimerImageRed.FillAmount = fill;
    }

    /// <summary>Starts the blast preview: the red fill holds the health, the main one shrinks to what the blast leaves.</summary>
    public void ShowDynamite(float fillDef)
    {
        if (m_IsDynamite) return;
        m_IsDynamite = true;
        ActiveBigFild();
        m_TimerImageRed?.SceneObject.SetActive(true);
        m_Dnt?.SceneObject.SetActive(true);
        if (m_Indicator is not null) m_Indicator.AnchoredPosition = m_DntOffset;
        if (m_TimerImage is not null) m_TimerImage.FillAmount = fillDef;
        if (m_TimerImageRed is not null) m_TimerImageRed.FillAmount = fillDef;
        TweenFill(OnProgress?.Invoke(ID) ?? 0f, FillTime);
    }

    public void HideDynamite()
    {
        m_fill?.Kill();
        m_IsDynamite = false;
        DeActiveBigFild();
        m_TimerImageRed?.SceneObject.SetActive(false);
        m_Dnt?.SceneObject.SetActive(false);
        if (m_Indicator is not null) m_Indicator.AnchoredPosition = m_DefPosition;
    }

    public void TweenFill(float fill, float time)
    {
        m_fill?.Kill();
        if (m_TimerImage is null) return;
        m_fill = m_TimerImage.FillTo(fill, time).SetDelay(FillDelay);
    }

    public void ActiveBigFild()
    {
        if (m_Indicator is not null) m_Indicator.SizeDelta = new Vector2(m_SizeBigIndicator);
    }

    public void DeActiveBigFild()
    {
        if (m_IsActiveBigFild || m_Indicator is null) return;
        m_Indicator.SizeDelta = new Vector2(SmallIndicator);
    }

    public virtual void Remove() => World.Destroy(SceneObject);

    public virtual void RemoveOnLoad() => World.Destroy(SceneObject);
}
