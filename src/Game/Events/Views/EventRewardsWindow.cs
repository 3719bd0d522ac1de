/*
 * Builds a window once and then repaints it from data handed in by its owner, reporting taps and
 * asking for content through delegates. Create runs Layout, which makes all the controls; Init
 * then binds the buttons and does the first fill, so OnReward and OnInitLeaderBoard have to be
 * assigned before it. UpdateRewardConfig repeats the fill for another event, and UpdateView
 * refreshes the timer and the bottom button. The flag m_IsClaimRewards ties the rest together:
 * ClaimRewards sets it, UpdateView does nothing while it is set, and the start button's tap goes
 * to a different delegate.
 */
using System.Globalization;
using Core;
using Data.Repository;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards.Chests;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// All of an event's prizes on two tabs: the key track's steps and the leaderboard's brackets, with the countdown
/// and, in the main game, the start button. Once an event has ended with rewards waiting it is the claim screen:
/// the start button claims, and the close button waits until it has.
/// </summary>
public sealed class EventRewardsWindow : Window
{
    public const string m_HeaderKey = "rewards_head";
    public const string m_StartKey = "event_starts_in";
    public const string m_EventTimeKey = "event_ends_in";
    public const string m_KeyDescriptionKey = "event_keys_body";
    /// <summary>
    /// The leaderboard keys are joined from this prefix, the mode in lower case and a suffix:
    /// StateType.Cave gives "event_cave_leaderboard_body" and "event_cave_leaderboard_collect".
    /// </summary>
    public const string m_KeyPrefix = "event_";
    public const string m_ScoreBodyKeySuffix = "_leaderboard_body";
    public const string m_ScoreColletKeySuffix = "_leaderboard_collect";
    public const string m_NoticeKey = "event_keys_bottom";
    public const string m_BtnStartKey = "event_launch";
    public const string m_BtnSoonKey = "event_starts_soon";
    public const string m_BtnLockKey = "event_opens_in";
    public const string m_ClaimRewardsKey = "event_claim_rewards";
    public const string m_RewardEarnedKey = "rewards_earned";
    public const string HCOLOR = "E33655";

    /// <summary>
    /// Three rows of three cards. Layout makes this many views once, and steps past the ninth get a
    /// logged warning instead of a card.
    /// </summary>
    public const int MaxRewards = 9;
    public const float Width = 680f;
    public const float Height = 940f;

    public Action<EventRewardsWindow>? OnCloseWindow;
    public Action? OnStartEvent;
    public Action? OnClaimReward;
    /// <summary>
    /// Asks the owner to fill one card. The index counts from zero at the first step, unlike
    /// EventWindow, which passes its numbers from the card count down to one.
    /// </summary>
    public Action<RewardEvents, int>? OnReward;
    public Action<int>? OnChest;
    public Action<int>? OnChestLeaderBoard;
    public Action<LeaderBoardPanel, int>? OnInitLeaderBoard;

    public SceneObject m_KeysWindow = null!;
    public LeaderBordPanels m_LeaderBoardWindow = null!;
    public Label m_HeaderText = null!;
    public Label m_EventTimeText = null!;
    public Label m_KeysDescriptionText = null!;
    public Label m_ScoreDescriptionText = null!;
    public Label m_ScoreNoticeText = null!;
    public Label m_NoticeText = null!;
    public Label m_ButtonStartText = null!;
    public Label m_ButtonLockText = null!;
    public Button m_KeysButton = null!;
    public Button m_LeaderBoardsButton = null!;
    public Button m_CloseButton = null!;
    public Button m_StartButton = null!;
    public SceneObject m_Lock = null!;
    public List<RewardEvents> m_Rewards = [];
    public Outline m_BtnStartTextOutline = null!;
    /// <summary>
    /// True colours the caption's outline while the button can be pressed, False while it stands
    /// disabled.
    /// </summary>
    public Core.Values.TwoColors m_BtnStartTextOutlineColor = new() { True = Color.Hex("#2FA84F"), False = Color.Hex("#8E8EA0") };
    public SceneObject m_RewardNotice = null!;
    public Addressable.SkinChange m_WindowSkin = null!;

    /// <summary>The inline sprites of each mode's leaderboard text.</summary>
    public Config.ScoreSpriteScriptableObject m_ScoreSprites = new();

    /// <summary>
    /// The localized timer line with its "###" still in place; TimerText puts the time there.
    /// </summary>
    public string m_EventTimerDescription = "";
    public bool m_IsClaimRewards;
    public bool m_IsEventActive;

    /// <summary>
    /// The step count last warned about. WarnShort updates it by reference, so refilling with the
    /// same long track logs nothing new.
    /// </summary>
    private int m_WarnedSteps;
    /// <summary>
    /// What UpdateView last painted: locked, event started, opening level, time step. The -1 values
    /// mean nothing is painted yet, so the first call gets through.
    /// </summary>
    private (bool, bool, int, int) m_Shown = (false, false, -1, -1);

    /// <summary>
    /// Setting this only flips the flag and repaints nothing. Entering claim mode with its texts
    /// and buttons is done by ClaimRewards; clearing the flag lets the next UpdateView paint again.
    /// </summary>
    public bool IsClaimRewards
    {
        get => m_IsClaimRewards;
        set => m_IsClaimRewards = value;
    }

    public List<RewardEvents> Rewards => m_Rewards;

    public static EventRewardsWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventRewardsWindow>(root, nameof(EventRewardsWindow));
        window.Layout();
        return window;
    }

    /// <summary>Once, from the controller's start: texts, buttons, the track's steps and the leaderboard's brackets.</summary>
    public void Init(int countReward, int countPlaces, StateType stateType)
    {
        m_HeaderText.Text = m_HeaderKey.LocalizeTitle();
        m_EventTimeText.Text = m_EventTimeKey.LocalizeUpper();
        m_KeysDescriptionText.Text = m_KeyDescriptionKey.Localize();
        m_NoticeText.Text = m_NoticeKey.Localize();
        m_ButtonStartText.Text = m_BtnStartKey.LocalizeTitle();
        // Read once here. On an event map the start button gives way to the notice, which lies in
        // the same strip at the bottom; in the main game it is the other way round.
        m_IsEventActive = !Repository.IsStateDefault;
        m_StartButton.SceneObject.SetActive(!m_IsEventActive);
        m_RewardNotice.SetActive(m_IsEventActive);
        // Listeners are added and not removed in this class, so a second Init would make every tap
        // count twice.
        m_KeysButton.OnClick.AddListener(SetRewardWindowActive);
        m_LeaderBoardsButton.OnClick.AddListener(SetLeaderBoardWindowActive);
        m_CloseButton.OnClick.AddListener(() => OnCloseWindow?.Invoke(this));
        m_StartButton.OnClick.AddListener(StartTapped);
        // The lambda reads OnChest at the moment of the tap, so that delegate may be assigned or
        // replaced after Init.
        foreach (var view in m_Rewards) view.OnChest = id => OnChest?.Invoke(id);
        FillRewards(countReward);
        // The three callbacks are attached before the leaderboard's own Init, so they are in place
        // for whatever it raises while filling.
        m_LeaderBoardWindow.OnInit = (panel, id) => OnInitLeaderBoard?.Invoke(panel, id);
        m_LeaderBoardWindow.OnChest = id => OnChestLeaderBoard?.Invoke(id);
        // The line urging the player to collect shows only while there is no score.
        m_LeaderBoardWindow.OnUpdateValue = score => m_ScoreNoticeText.SceneObject.SetActive(score <= 0);
        m_LeaderBoardWindow.Init(countPlaces);
    }

    /// <summary>Refilled for the current event: its leaderboard texts with the mode's inline sprites, its look, its steps and brackets.</summary>
    public void UpdateRewardConfig(int countReward, int countPlaces, StateType eventType)
    {
        var mode = m_KeyPrefix + eventType.ToString().ToLowerInvariant();
        var sprites = World.Host.Content.Sprites;
        var set = m_ScoreSprites.GetSprite(eventType);
        // Resolves an inline sprite name inside the mode's set. A name the atlas lacks gives null
        // instead of being requested from it.
        m_ScoreDescriptionText.SpriteSheet = name => sprites.Contains(set + "/" + name) ? sprites.Get(set + "/" + name) : null;
        m_ScoreDescriptionText.Text = (mode + m_ScoreBodyKeySuffix).Localize();
        m_ScoreNoticeText.Text = (mode + m_ScoreColletKeySuffix).Localize();
        m_WindowSkin.UpdateData(eventType);
        FillRewards(countReward);
        m_LeaderBoardWindow.UpdateLeaderBoard(countPlaces);
    }

    /// <summary>Once a second, except in claim mode: the lock or the start button, and the timer.</summary>
    public void UpdateView(bool defaultState, int eventLevel, bool isEventStart, double eventTimer)
    {
        // Without this the countdown would overwrite the claim texts and could disable the claim
        // button.
        if (m_IsClaimRewards) return;
        // Reaching the level is enough: with an opening level of 8, level 7 is locked and level 8
        // is not.
        var locked = Repository.Info.m_Level < eventLevel;
        // A second that changes nothing shown makes no new text.
        var shown = (locked, isEventStart, eventLevel, ((int)Math.Clamp(eventTimer, 0, int.MaxValue)).TimeFormatStep());
        // The time is clamped before its cast to int, so a timer of -3 compares as 0 and a huge
        // one cannot overflow.
        if (shown == m_Shown) return;
        m_Shown = shown;
        // Outside the default state the visibility chosen by Init stands, and only the texts and
        // colours below change.
        if (defaultState)
        {
            m_StartButton.SceneObject.SetActive(!locked);
            m_Lock.SetActive(locked);
        }
        // Only the caption in view is written. A change of the lock changes the compared tuple, so
        // the other caption is written when its turn comes.
        if (locked) m_ButtonLockText.Text = m_BtnLockKey.Localize().Replace("#", eventLevel.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        else m_ButtonStartText.Text = (isEventStart ? m_BtnStartKey : m_BtnSoonKey).LocalizeTitle();
        m_EventTimerDescription = (isEventStart ? m_EventTimeKey : m_StartKey).LocalizeUpper();
        m_EventTimeText.Text = EventWindow.TimerText(m_EventTimerDescription, eventTimer, HCOLOR);
        m_StartButton.Interactable = isEventStart;
        m_BtnStartTextOutline.EffectColor = m_BtnStartTextOutlineColor.GetValue(isEventStart);
    }

    public void UpdateViewReward(int index, bool isActive)
    {
        // Steps beyond the last card are ignored, since a track may be longer than the views. The
        // index must not be negative.
        if (index < m_Rewards.Count) m_Rewards[index].Visual(isActive);
    }

    public void SetRewardWindowActive() => Tab(keys: true);

    public void SetLeaderBoardWindowActive() => Tab(keys: false);

    /// <summary>The claim screen: no way out but the claim, which the timer line counts.</summary>
    public void ClaimRewards(int rewardCount, int maxReward)
    {
        m_IsClaimRewards = true;
        // Forgets the last painted state, so the first UpdateView after claim mode repaints even
        // if its values match those from before.
        m_Shown = (false, false, -1, -1);
        m_CloseButton.SceneObject.SetActive(false);
        // The lock covers the same spot as the start button and would hide the claim.
        m_Lock.SetActive(false);
        m_StartButton.SceneObject.SetActive(true);
        m_StartButton.Interactable = true;
        m_BtnStartTextOutline.EffectColor = m_BtnStartTextOutlineColor.True;
        // With 3 and 5 passed in, "#" becomes 3 and "@" becomes 5.
        m_EventTimeText.Text = m_RewardEarnedKey.LocalizeTitle()
            .Replace("#", rewardCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("@", maxReward.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        m_ButtonStartText.Text = m_ClaimRewardsKey.LocalizeTitle();
    }

    public void ResetLeaderboard() => m_LeaderBoardWindow.ResetLeaderboard();

    public void UpdateLeaderBoard(int index, int nextIndex, int pos, double score, double nextScore, StateType stateType) =>
        m_LeaderBoardWindow.UpdateLeaderBoardPosition(index, nextIndex, pos, score, nextScore, stateType);

    /// <summary>One page shows; its tab stands out in front.</summary>
    private void Tab(bool keys)
    {
        m_KeysWindow.SetActive(keys);
        m_LeaderBoardWindow.Visible(!keys);
        var sprites = World.Host.Content.Sprites;
        // This is the Image on the button's own object, its background; the currency icon is a
        // child and stays as it is.
        m_KeysButton.SceneObject.GetComponent<Image>()!.Sprite = sprites.Get(keys ? "ui/tab_on" : "ui/tab_off");
        m_LeaderBoardsButton.SceneObject.GetComponent<Image>()!.Sprite = sprites.Get(keys ? "ui/tab_off" : "ui/tab_on");
    }

    private void StartTapped()
    {
        if (!m_IsClaimRewards)
        {
            OnStartEvent?.Invoke();
            return;
        }
        // The way out returns before the callback, so the handler has the last word on the window.
        // The claim flag stays set here, and UpdateView stays silent until the flag is cleared.
        m_CloseButton.SceneObject.SetActive(true);
        OnClaimReward?.Invoke();
    }

    private void FillRewards(int countReward)
    {
        EventViews.WarnShort(nameof(EventRewardsWindow), "steps of the key track", countReward, m_Rewards.Count, ref m_WarnedSteps);
        // Hiding all cards first clears leftovers of a longer track: going from 7 steps to 4
        // leaves cards 0 to 3 shown and 4 to 8 hidden.
        foreach (var view in m_Rewards) view.SceneObject.SetActive(false);
        for (var i = 0; i < Math.Min(countReward, m_Rewards.Count); i++)
        {
            // The card is filled while still hidden, then shown.
            OnReward?.Invoke(m_Rewards[i], i);
            m_Rewards[i].SceneObject.SetActive(true);
        }
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_CloseButton);
        // Relies on the object path that WindowLayout.Panel builds; a renamed header or title
        // would make this lookup fail.
        m_HeaderText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        var body = WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true };
        m_EventTimeText = panel.Label("Time", "", body with { Color = WindowLayout.Frame }).Anchor(TextAnchor.UpperCenter).Size(600f, 52f).At(0f, -80f);
        m_EventTimeText.RichText = true;
        // The tabs are 170 wide and centred at -90 and 90, which leaves a gap of 10 between them.
        m_KeysButton = Tab(panel, "Keys Tab", ChestContents.Icon(Currency.CurrencyType.Event), -90f);
        m_LeaderBoardsButton = Tab(panel, "Leaderboard Tab", ChestContents.Icon(Currency.CurrencyType.Chip), 90f);
        var page = panel.Rect("Page").Anchor(TextAnchor.UpperCenter).Size(620f, 560f).At(0f, -224f);
        var keys = page.Rect("Keys");
        keys.Stretch();
        m_KeysWindow = keys.SceneObject;
        m_KeysDescriptionText = keys.Label("Description", "", body with { Size = 26f }).Anchor(TextAnchor.UpperCenter).Size(600f, 60f);
        for (var i = 0; i < MaxRewards; i++)
        {
            var view = RewardEvents.Create(keys, "Reward " + i);
            // Column and row come from the index by integer arithmetic: card 5 has column 5 % 3 -
            // 1 = 1, the right one, and row 5 / 3 = 1, the second. The row step is multiplied by
            // 0.8 to match the scale below; the column step is not, so the gaps between columns
            // are wider.
            view.Anchor(TextAnchor.UpperCenter).At((i % 3 - 1) * (RewardEvents.Width + 14f), -70f - i / 3 * (RewardEvents.Height + 10f) * 0.8f);
            view.Transform.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1f);
            m_Rewards.Add(view);
        }
        // The margins keep the list clear of the description, 60 high at the top, and of the score
        // notice, which reaches 56 up from the bottom.
        m_LeaderBoardWindow = LeaderBordPanels.Create(page, top: 64f, bottom: 58f);
        // The description and the score notice belong to the leaderboard's page and show and hide with it.
        m_ScoreDescriptionText = m_LeaderBoardWindow.Label("Description", "", body with { Size = 26f }).Anchor(TextAnchor.UpperCenter).Size(600f, 60f);
        m_ScoreDescriptionText.RichText = true;
        m_ScoreNoticeText = m_LeaderBoardWindow.Label("Score Notice", "", body with { Size = 26f }).Anchor(TextAnchor.LowerCenter).Size(600f, 54f).At(0f, 2f);
        // Needs both pages and both tab buttons, so it cannot move above their creation.
        Tab(keys: true);
        // Attached to the panel and not to a page, so switching tabs leaves it alone.
        m_NoticeText = panel.Label("Notice", "", body with { Size = 26f }).Anchor(TextAnchor.LowerCenter).Size(600f, 90f).At(0f, 56f);
        m_RewardNotice = m_NoticeText.SceneObject;
        m_StartButton = panel.Button("Start", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(380f, 100f).At(0f, 50f);
        m_StartButton.SceneObject.AddComponent<ButtonSound>();
        // Until the event runs the start button stands grey.
        m_StartButton.SpriteState = new SpriteState(Disabled: sprites.Get("ui/button_grey"));
        m_ButtonStartText = m_StartButton.Label("Caption", "", WindowLayout.Caption(font)).Stretch(16f, 16f, 8f, 8f);
        m_BtnStartTextOutline = m_ButtonStartText.SceneObject.GetComponent<Outline>()!;
        // Same anchor, size and offset as the start button, so only one of the two should be
        // active at a time. It is a plain image without a click handler.
        var lockButton = panel.Image("Lock", sprites.Get("ui/button_grey")).Anchor(TextAnchor.LowerCenter).Size(380f, 100f).At(0f, 50f);
        lockButton.Image("Icon", sprites.Get("ui/lock")).Anchor(TextAnchor.MiddleLeft).Size(44f, 54f).At(22f, 0f).RaycastTarget = false;
        m_ButtonLockText = lockButton.Label("Caption", "", WindowLayout.Caption(font) with { Size = 28f }).Stretch(72f, 16f, 8f, 8f);
        m_Lock = lockButton.SceneObject;
        m_Lock.SetActive(false);
        // Must stay last: Wear collects the skin appliers under this window once, inactive ones
        // included, and an applier added afterwards would miss the event's look.
        m_WindowSkin = EventSkins.Wear(this, panel);
    }

    private Button Tab(Component panel, string name, string icon, float x)
    {
        var sprites = World.Host.Content.Sprites;
        var tab = panel.Button(name, sprites.Get("ui/tab_on")).Anchor(TextAnchor.UpperCenter).Size(170f, 76f).At(x, -140f);
        // The icon lets taps through to the tab beneath it.
        tab.Image("Icon", sprites.Get(icon)).Size(56f, 56f).RaycastTarget = false;
        tab.SceneObject.AddComponent<ButtonSound>();
        return tab;
    }
}
