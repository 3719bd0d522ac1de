using Core;
using Data.Repository;
using UI.Buttons;
using UI.Windows;

namespace Events;

// The start, the once-a-second step, the button's look, the end of an event and the reset for a new one.
public sealed partial class EventController
{
    private string m_SoonText = "";
    private string m_ExitText = "";
    private string m_ClaimText = "";
    private string m_LockText = "";
    private int m_ShownStep = -1;

    /// <summary>Whether rewards wait to be claimed: chips held or steps of the track reached.</summary>
    private bool IsClaimPending => m_Chip > 0 || Data.m_RewardCount > 0;

    /// <summary>
    /// Once per game-scene start, after the level start. Below two levels under the opening level the button keeps
    /// its scene look and nothing runs; otherwise the record is renewed when it is marked, the calendar folded in,
    /// the current event chosen, its windows and wallets wired, and the once-a-second step joined.
    /// </summary>
    public void Initialization()
    {
        if (m_Started || PlayerLevel < m_LevelStart - 2) return;
        m_Started = true;
        m_Choice = new EventChoice(m_EventsConfigScriptableObject, m_ConfigDefault);
        if (m_RewardPath is not null)
        {
            m_Claim = new EventClaim(m_RewardPath);
            m_RewardPath.OnNext = ChestRewardNext;
            m_RewardPath.OnCup = ChestRewardNext;
        }
        CacheTexts();
        if (Data.IsReset) ResetEventData();
        m_Key = m_KeyWallet?.Value ?? 0;
        m_Chip = m_ChipWallet?.Value ?? 0;
        m_IsDefaultState = Repository.IsStateDefault;
        m_EventBtnLock.SetActive(false);
        m_EventBtnSmallLock.SetActive(PlayerLevel < m_LevelStart);
        m_EventBtn.OnClick.AddListener(EventBtnPressed);
        m_IsClaimAvailable = IsClaimPending;
        GetUpdateEventData();
        CheckEndOfEvent();
        if (IsEventDataAvailable) Wire();
        SecondUpdate();
        Action tick = SecondUpdate;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
    }

    /// <summary>Once a second: the button's text and the windows' timers follow the current event; then the end check.</summary>
    public void SecondUpdate()
    {
        m_EventBtn.Interactable = IsEventDataAvailable;
        if (m_Choice is null || ClosestEvent is not { } current)
        {
            if (PlayerLevel >= m_LevelStart) Describe(m_SoonText);
            if (m_EventWindow.FullVisible) WindowsController.Instance?.CloseAllWindows(null);
            return;
        }
        var now = Now;
        var toStart = (int)Math.Clamp((current.m_StartTime - now).TotalSeconds, int.MinValue, int.MaxValue);
        var toEnd = (int)Math.Clamp((current.m_EndTime - now).TotalSeconds, int.MinValue, int.MaxValue);
        var running = current.m_StartTime <= now && now < current.m_EndTime;
        m_Choice.m_IsEventStart = running;
        var timer = running ? toEnd : toStart;
        UpdateLeaderBoard(Elapsed(current, now));
        RefreshWindows(timer);
        if (!m_IsDefaultState)
        {
            Describe(m_ExitText);
            m_ProgressBar.UpdateTime(toEnd);
        }
        else if (current.m_EndTime > now && PlayerLevel >= m_LevelStart)
        {
            if (!running && toStart >= m_TimeBeforeEvent) Describe(m_SoonText);
            else ShowCountdown(timer);
        }
        CheckEndOfEvent();
    }

    /// <summary>The button's look for the main game or an event map: its row, the mode's picture, the header, and the lock text below the opening level.</summary>
    public void ChangeBtnState(bool isDefaultState)
    {
        var available = IsEventDataAvailable;
        m_EventBtn.Interactable = available;
        var row = Row(isDefaultState ? ButtonStateType.Default : ButtonStateType.Event);
        Apply(row);
        var picture = !available ? StateType.Default : isDefaultState ? Mode : StateType.None;
        m_EventBtnImage.Sprite = m_EventBtnImages.LoadSprite(picture);
        m_EventBtnHeader.SetActive(isDefaultState);
        if (row is not null && m_EventBtnHeaderText.SceneObject.GetComponent<Engine.UI.Outline>() is { } outline)
            outline.EffectColor = row.m_OutlineColors.GetValue(available);
        if (PlayerLevel < m_LevelStart) Describe(m_LockText);
    }

    /// <summary>
    /// When the current event has ended: on its map the end window shows; in the main game with nothing to claim
    /// the next event is chosen at once; with rewards waiting the button takes the claim look.
    /// </summary>
    public void CheckEndOfEvent()
    {
        if (m_Choice is null || ClosestEvent is not { } current || current.m_EndTime >= Now) return;
        m_Choice.m_IsEventStart = false;
        var windows = WindowsController.Instance;
        if (!m_IsDefaultState)
        {
            if (m_EventEndWindow.SceneObject.ActiveSelf) return;
            m_EventEndWindow.Show(needEnableWindowInStack: true);
            windows?.RemoveAllWindowFromStack();
            return;
        }
        if (!IsClaimPending)
        {
            GetUpdateEventData();
            if (windows is not null) windows.CloseAllWindows(UpdateRewards);
            else UpdateRewards();
            SecondUpdate();
            return;
        }
        if (m_EventWindow.SceneObject.ActiveSelf) windows?.CloseAllWindows(null);
        var claim = Row(ButtonStateType.Claim);
        Apply(claim);
        Describe(m_ClaimText);
        if (claim is not null && m_EventBtnDescription.SceneObject.GetComponent<Engine.UI.Outline>() is { } outline)
            outline.EffectColor = claim.m_OutlineColors.GetValue(m_EventBtn.Interactable);
    }

    /// <summary>
    /// A new event's state: the event-mode records emptied in the save file, a fresh event offer, the ended events
    /// dropped, the claim mode left, a fresh record and empty key and chip wallets; then the calendar and the views again.
    /// </summary>
    public void ResetEventData()
    {
        MasterController.Instance?.RestartEvent();
        Tutorial.TutorialController.DeActivatedFirstEventBase();
        Repository.Instance?.Data?.ResetEventOffer();
        m_EventsConfigScriptableObject.RemovePastEvents();
        m_EventRewardsWindow.IsClaimRewards = false;
        m_IsClaimAvailable = false;
        Reset();
        m_KeyWallet?.SetValue(0, 0f);
        m_ChipWallet?.SetValue(0, 0f);
        m_Key = 0;
        m_Chip = 0;
        if (m_Choice is null) return;
        // The event just left behind is over and done: it must not mark the fresh record for reset.
        m_Choice.m_ClosestEvent = null;
        GetUpdateEventData();
        UpdateRewards();
        SecondUpdate();
    }

    /// <summary>The saved-list update and the choice, then the button's look and the leaderboard's clock.</summary>
    private void GetUpdateEventData()
    {
        var elapsed = m_Choice!.GetUpdateEventData(Data, IsClaimPending, Now);
        m_Leaderboard.SetParams(Params);
        ChangeBtnState(m_IsDefaultState);
        if (elapsed is { } seconds) UpdateLeaderBoard(seconds);
    }

    /// <summary>What the leaderboard's clock is brought to: the time run so far, the whole event once it is over, nothing before it starts.</summary>
    private static double Elapsed(EventsData.EventInfo current, DateTime now) =>
        now < current.m_StartTime ? 0 : now < current.m_EndTime ? (now - current.m_StartTime).TotalSeconds : (current.m_EndTime - current.m_StartTime).TotalSeconds;

    /// <summary>The countdown on the button, written without a new text while its shown value stays.</summary>
    private void ShowCountdown(int seconds)
    {
        var step = seconds.TimeFormatStep();
        if (step == m_ShownStep) return;
        m_ShownStep = step;
        Span<char> text = stackalloc char[IntExtensions.TimeFormatRoom];
        m_EventBtnDescription.SetText(text[..seconds.WriteTimeFormat(text)]);
    }

    /// <summary>The open windows' timers; a hidden window is refreshed when it opens.</summary>
    private void RefreshWindows(int timer)
    {
        if (m_EventWindow.SceneObject.ActiveSelf) m_EventWindow.UpdateView(m_LevelStart, IsEventStart, timer);
        if (m_EventRewardsWindow.SceneObject.ActiveSelf) m_EventRewardsWindow.UpdateView(m_IsDefaultState, m_LevelStart, IsEventStart, timer);
    }

    // A loop, not a lookup with a closure: the claim look is given again every second.
    private ButtonState? Row(ButtonStateType type)
    {
        foreach (var row in m_ButtonStates)
            if (row.m_ButtonStateType == type) return row;
        return null;
    }

    private void Apply(ButtonState? row)
    {
        if (row is null) return;
        if (m_EventBtn.SceneObject.GetComponent<Engine.UI.Image>() is { } image) image.Sprite = row.m_DefaultStateSprite;
        m_EventBtn.SpriteState = row.m_SpriteState;
    }

    private void Describe(string text)
    {
        m_EventBtnDescription.Text = text;
        m_ShownStep = -1;
    }

    private void CacheTexts()
    {
        m_SoonText = m_EventSoonKey.LocalizeUpper();
        m_ExitText = m_ExitKey.LocalizeUpper();
        m_ClaimText = m_ClaimKey.LocalizeUpper();
        m_LockText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", m_EventLevelKey.LocalizeUpper(), m_LevelStart);
    }
}
