using System.Globalization;
using Core;
using Data.Repository;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// The current event in the main game: its name and description, the countdown, the last three steps of its key
/// track, and the buttons to start it or to see all its rewards. It only shows and forwards taps.
/// </summary>
public sealed class EventWindow : Window
{
    public const string m_KeyPreffix = "event_";
    public const string m_NameKeySuffix = "_name";
    public const string m_BodyKeySuffix = "_body";
    public const string m_StartKey = "event_ends_in";
    public const string m_SoonKey = "event_starts_in";
    public const string m_BtnStartKey = "event_launch";
    public const string m_BtnSoonKey = "event_starts_soon";
    public const string m_BtnLockKey = "event_opens_in";
    public const string m_MoreKey = "rewards_head";
    public const string HCOLOR = "E33655";

    public const float Width = 660f;
    public const float Height = 820f;

    public Action<EventWindow>? OnHide;
    public Action? OnStart;
    public Action? OnExit;
    public Action? OnShowRewards;
    public Action<RewardEvents, int>? OnReward;
    public Action<int>? OnChest;

    public Label m_EventName = null!;
    public Label m_EventTime = null!;
    public Label m_Description = null!;
    public Label m_BtnStartText = null!;
    public Label m_BtnLockText = null!;
    public Button m_BtnClose = null!;
    public Button m_BtnStart = null!;
    public Button m_MoreButton = null!;
    public Outline m_BtnStartTextOutline = null!;
    public Core.Values.TwoColors m_BtnStartTextOutlineColor = new() { True = Color.Hex("#2FA84F"), False = Color.Hex("#8E8EA0") };
    public Engine.SceneGraph.SceneObject m_BtnLock = null!;
    public Engine.SceneGraph.SceneObject m_LockButton = null!;
    public List<RewardEvents> m_Rewards = [];
    public Addressable.SkinChange m_SkinChange = null!;
    public string m_EventTimerDescription = "";

    private (bool, bool, int, int) m_Shown = (false, false, -1, -1);

    public static EventWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventWindow>(root, nameof(EventWindow));
        window.Layout();
        return window;
    }

    /// <summary>Binds the buttons and the step views' chest taps once, then fills the texts for the mode.</summary>
    public void Init(StateType eventType)
    {
        m_BtnLock.SetActive(false);
        m_BtnClose.OnClick.AddListener(() => OnHide?.Invoke(this));
        m_BtnStart.OnClick.AddListener(() => OnStart?.Invoke());
        m_MoreButton.OnClick.AddListener(() => OnShowRewards?.Invoke());
        foreach (var view in m_Rewards) view.OnChest = id => OnChest?.Invoke(id);
        UpdateData(eventType);
    }

    /// <summary>The mode's name and description, and the last three steps of the track, the highest last.</summary>
    public void UpdateData(StateType eventType)
    {
        var mode = eventType.ToString().ToLowerInvariant();
        m_EventName.Text = (m_KeyPreffix + mode + m_NameKeySuffix).LocalizeUpper();
        m_Description.Text = (m_KeyPreffix + mode + m_BodyKeySuffix).Localize();
        for (var i = 0; i < m_Rewards.Count; i++) OnReward?.Invoke(m_Rewards[i], m_Rewards.Count - i);
    }

    /// <summary>Once a second: the lock below the opening level, else the start button; the time to the start or the end.</summary>
    public void UpdateView(int eventLevel, bool isEventStart, double value)
    {
        var locked = Repository.Info.m_Level < eventLevel;
        // A second that changes nothing shown makes no new text.
        var shown = (locked, isEventStart, eventLevel, ((int)Math.Clamp(value, 0, int.MaxValue)).TimeFormatStep());
        if (shown == m_Shown) return;
        m_Shown = shown;
        m_BtnStart.SceneObject.SetActive(!locked);
        m_LockButton.SetActive(locked);
        if (locked) m_BtnLockText.Text = m_BtnLockKey.Localize().Replace("#", eventLevel.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        else m_BtnStartText.Text = (isEventStart ? m_BtnStartKey : m_BtnSoonKey).LocalizeTitle();
        m_EventTimerDescription = (isEventStart ? m_StartKey : m_SoonKey).LocalizeUpper();
        m_EventTime.Text = TimerText(m_EventTimerDescription, value, HCOLOR);
        m_BtnStart.Interactable = isEventStart;
        m_BtnStartTextOutline.EffectColor = m_BtnStartTextOutlineColor.GetValue(isEventStart);
    }

    /// <summary>Each step view takes its done look exactly when the keys reach it.</summary>
    public void UpdateRewardView(double keyCount)
    {
        foreach (var view in m_Rewards) view.Visual(keyCount >= view.Key);
    }

    /// <summary>The event mode's look.</summary>
    public void SetEventSkin(StateType stateType) => m_SkinChange.UpdateData(stateType);

    /// <summary>The timer text: every "###" of <paramref name="description"/> is the time, coloured; a negative time shows as none.</summary>
    public static string TimerText(string description, double seconds, string color) =>
        description.Replace("###", "<color=#" + color + ">" + Math.Max(0, seconds).TimeFormat() + "</color>", StringComparison.Ordinal);

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_BtnClose);
        m_EventName = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_BtnClose.SceneObject.AddComponent<ButtonSound>();
        m_Description = panel.Label("Description", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Size = 28f, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(580f, 120f).At(0f, -80f);
        m_EventTime = panel.Label("Time", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Color = WindowLayout.Frame })
            .Anchor(TextAnchor.UpperCenter).Size(580f, 56f).At(0f, -206f);
        m_EventTime.RichText = true;
        var steps = panel.Rect("Rewards").Anchor(TextAnchor.UpperCenter).Size(580f, RewardEvents.Height).At(0f, -276f);
        for (var i = 0; i < 3; i++)
        {
            var view = RewardEvents.Create(steps, "Reward " + i);
            view.Anchor(TextAnchor.MiddleCenter).At((i - 1) * (RewardEvents.Width + 16f), 0f);
            view.SceneObject.SetActive(true);
            m_Rewards.Add(view);
        }
        m_MoreButton = panel.Button("More", sprites.Get("ui/button_blue"), null, m_MoreKey.LocalizeTitle(), WindowLayout.Caption(font) with { Size = 28f })
            .Anchor(TextAnchor.LowerCenter).Size(300f, 80f).At(0f, 168f);
        m_MoreButton.SceneObject.AddComponent<ButtonSound>();
        m_BtnStart = panel.Button("Start", sprites.Get("ui/button_green"))
            .Anchor(TextAnchor.LowerCenter).Size(380f, 104f).At(0f, 50f);
        m_BtnStart.SceneObject.AddComponent<ButtonSound>();
        // Until the event runs the start button stands grey.
        m_BtnStart.SpriteState = new SpriteState(Disabled: sprites.Get("ui/button_grey"));
        m_BtnStartText = m_BtnStart.Label("Caption", "", WindowLayout.Caption(font)).Stretch(16f, 16f, 8f, 8f);
        m_BtnStartTextOutline = m_BtnStartText.SceneObject.GetComponent<Outline>()!;
        var lockButton = panel.Image("Lock", sprites.Get("ui/button_grey")).Anchor(TextAnchor.LowerCenter).Size(380f, 104f).At(0f, 50f);
        lockButton.Image("Icon", sprites.Get("ui/lock")).Anchor(TextAnchor.MiddleLeft).Size(44f, 54f).At(22f, 0f).RaycastTarget = false;
        m_BtnLockText = lockButton.Label("Caption", "", WindowLayout.Caption(font) with { Size = 28f }).Stretch(72f, 16f, 8f, 8f);
        m_LockButton = lockButton.SceneObject;
        m_LockButton.SetActive(false);
        m_BtnLock = panel.Rect("Lock Mark").SceneObject;
        m_SkinChange = EventSkins.Wear(this, panel);
    }
}
