using System.Globalization;
using System.Numerics;
using Core;
using Core.Values;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// The event map's bar under the counters: one indicator per step of the key track, the steps reached as "k/n",
/// the icon of the next step behind its lock, and the time left. Reaching a step pops a check mark over the icon,
/// which then turns to the next step. A tap opens the rewards window.
/// </summary>
public sealed class EventProgressBar : Component
{
    public const string HCOLOR = "6EFA01";
    public const string m_EventEndsKey = "event_ends_in";

    /// <summary>The length of the short steps of the animation.</summary>
    public const float ANIMATION_TIME = 0.2f;

    /// <summary>The check mark pops this long after a step is reached, and the icon turns after this.</summary>
    public const float PopDelay = 1f;
    public const float TurnDelay = 2f;

    public const float Width = 430f;
    public const float Height = 124f;
    private const float IconSize = 100f;
    private const float RowWidth = 290f;
    private const float Gap = 6f;

    /// <summary>The icon of a step, by its number; asked whenever the icon changes.</summary>
    public Func<int, Sprite?>? OnGetCurrentReward;
    public Action? OnShowRewards;

    public Label m_KeyCount = null!;
    public List<Image> m_ProgressBarIndicators = [];
    public TwoColors m_IndicatorColors = new() { True = Color.Hex("#FF9F1C"), False = Color.Hex("#4A3A55") };
    public Label m_EventTime = null!;
    public Image m_ImgPref = null!;
    public RectTransform m_Parent = null!;
    public Button m_RewardButton = null!;
    public Image m_Image = null!;
    public Image m_CheckMark = null!;
    public Image m_Lock = null!;

    public int m_MaxKeys;
    public Sprite? m_CurrentReward;
    public Sprite? m_NextReward;
    public bool m_SequenceIsPlaying;

    private int m_ShownTime = -1;
    private string? m_TimeDescription;

    /// <summary>An indicator like the template, made when the bar starts.</summary>
    private Func<Image> m_Indicator = null!;

    /// <summary>The bar at the top of <paramref name="screen"/>, hidden until the event's map starts it.</summary>
    public static EventProgressBar Create(Component screen, float top)
    {
        var sprites = screen.World.Host.Content.Sprites;
        var font = WindowLayout.Font(screen);
        var button = screen.Button(nameof(EventProgressBar), sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(Width, Height).At(0f, top);
        button.SceneObject.AddComponent<ButtonSound>();
        var bar = button.SceneObject.AddComponent<EventProgressBar>();
        bar.m_RewardButton = button;
        var socket = button.Image("Socket", sprites.Get("ui/ring")).Anchor(TextAnchor.MiddleLeft).Size(IconSize + 8f, IconSize + 8f).At(6f, 0f);
        socket.RaycastTarget = false;
        bar.m_Image = socket.Image("Icon", null).Size(IconSize - 24f, IconSize - 24f);
        bar.m_Image.RaycastTarget = false;
        bar.m_CheckMark = socket.Image("Check", sprites.Get("ui/check")).Size(56f, 56f);
        bar.m_CheckMark.RaycastTarget = false;
        bar.m_CheckMark.SceneObject.SetActive(false);
        bar.m_Lock = socket.Image("Lock", sprites.Get("ui/lock")).Anchor(TextAnchor.LowerRight).Size(34f, 42f).At(4f, -4f);
        bar.m_Lock.RaycastTarget = false;
        var right = IconSize + 22f;
        bar.m_EventTime = button.Label("Time", "", WindowLayout.Caption(font) with { Size = 26f, Alignment = TextAnchor.MiddleLeft })
            .Anchor(TextAnchor.UpperLeft).Size(Width - right - 14f, 44f).At(right, -10f);
        bar.m_EventTime.RichText = true;
        bar.m_Parent = button.Rect("Indicators").Anchor(TextAnchor.LowerLeft).Size(RowWidth - 70f, 26f).At(right, 22f);
        bar.m_KeyCount = button.Label("Keys", "", WindowLayout.Caption(font) with { Size = 28f, Alignment = TextAnchor.MiddleRight })
            .Anchor(TextAnchor.LowerRight).Size(80f, 40f).At(-14f, 14f);
        bar.m_Indicator = () => bar.m_Parent.Image("Indicator", sprites.Get("ui/bar_fill_white")).Anchor(TextAnchor.MiddleLeft);
        bar.m_ImgPref = bar.m_Indicator();
        bar.m_ImgPref.SceneObject.SetActive(false);
        button.SceneObject.SetActive(false);
        return bar;
    }

    /// <summary>Once, from the event's start: shown on an event map only, with an indicator per step, the reached ones lit.</summary>
    public void Init(bool isActive, int count, int key)
    {
        m_Lock.SceneObject.SetActive(key < count);
        m_RewardButton.OnClick.AddListener(() => OnShowRewards?.Invoke());
        SceneObject.SetActive(isActive);
        m_MaxKeys = count;
        if (!isActive) return;
        var width = count > 0 ? (m_Parent.SizeDelta.X - Gap * (count - 1)) / count : 0f;
        for (var i = 0; i < count; i++)
        {
            var indicator = m_Indicator().Size(width, m_Parent.SizeDelta.Y).At(i * (width + Gap), 0f);
            indicator.RaycastTarget = false;
            indicator.Color = m_IndicatorColors.GetValue(i < key);
            m_ProgressBarIndicators.Add(indicator);
        }
        m_ImgPref.SceneObject.SetActive(false);
        // The last step reached keeps its check mark.
        m_CheckMark.SceneObject.SetActive(count > 0 && key >= count);
    }

    /// <summary>The time left, coloured; written again only when the shown value changes, so a steady second makes no text.</summary>
    public void UpdateTime(double value)
    {
        var seconds = (int)Math.Clamp(value, 0, int.MaxValue);
        var step = seconds.TimeFormatStep();
        if (step == m_ShownTime) return;
        m_ShownTime = step;
        m_TimeDescription ??= m_EventEndsKey.LocalizeUpper();
        m_EventTime.Text = EventWindow.TimerText(m_TimeDescription, seconds, HCOLOR);
    }

    public void UpdateIndicator(int index, bool isActive)
    {
        if (index >= 0 && index < m_ProgressBarIndicators.Count) m_ProgressBarIndicators[index].Color = m_IndicatorColors.GetValue(isActive);
    }

    public void UpdateView(int keyCount, bool isPlayAnimation)
    {
        UpdateTextKey(keyCount);
        UpdateRewardImage(keyCount, isPlayAnimation);
    }

    public void UpdateTextKey(int key) =>
        m_KeyCount.Text = Math.Clamp(key, 0, m_MaxKeys).ToString(CultureInfo.InvariantCulture) + "/" + m_MaxKeys.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The icon for <paramref name="key"/> steps: the next step's at once, or, animated, the step just reached with
    /// the check popping over it and then the next step's. A change while the animation runs only sets the icon.
    /// </summary>
    public void UpdateRewardImage(int key, bool IsPlayAnimation)
    {
        if (key > m_MaxKeys || m_MaxKeys <= 0) return;
        m_CurrentReward = OnGetCurrentReward?.Invoke(Math.Clamp(key - 1, 0, m_MaxKeys - 1));
        m_NextReward = OnGetCurrentReward?.Invoke(Math.Clamp(key, 0, m_MaxKeys - 1));
        if (!IsPlayAnimation)
        {
            m_Image.Sprite = m_NextReward;
            return;
        }
        m_Image.Sprite = m_CurrentReward;
        if (m_SequenceIsPlaying) return;
        m_SequenceIsPlaying = true;
        Play(last: key >= m_MaxKeys);
    }

    private void Play(bool last)
    {
        var runner = World.Tweens;
        var check = m_CheckMark.Transform;
        var pop = runner.Sequence()
            .AppendInterval(PopDelay)
            .AppendCallback(() =>
            {
                m_Lock.Color = m_Lock.Color.WithAlpha(0f);
                check.LocalScale = Vector3.One;
                m_CheckMark.SceneObject.SetActive(true);
            })
            .Append(check.ScaleTo(3f, ANIMATION_TIME / 2f))
            .Append(check.ScaleTo(0f, ANIMATION_TIME))
            .Append(check.ScaleTo(2f, ANIMATION_TIME))
            .Append(check.ScaleTo(0.5f, ANIMATION_TIME))
            .Append(check.ScaleTo(1f, ANIMATION_TIME / 2f));
        if (last)
        {
            pop.AppendCallback(() => m_SequenceIsPlaying = false).SetTarget(this);
            return;
        }
        pop.SetTarget(this);
        var icon = m_Image.Transform;
        runner.Sequence()
            .AppendInterval(TurnDelay)
            .Append(icon.ScaleTo(0f, ANIMATION_TIME))
            .Join(check.ScaleTo(0f, ANIMATION_TIME))
            .AppendCallback(() =>
            {
                m_CheckMark.SceneObject.SetActive(false);
                m_Image.Sprite = m_NextReward;
                m_Lock.Color = m_Lock.Color.WithAlpha(1f);
            })
            .Append(icon.ScaleTo(1f, ANIMATION_TIME))
            .AppendCallback(() => m_SequenceIsPlaying = false)
            .SetTarget(this);
    }
}
