using System.Collections;
using Core;
using Data.Repository;
using Engine.Routines;
using LevelObjects.Buses;
using UI.Windows;

namespace Events;

// The windows' wiring, the button's tap, entering and leaving an event map, and the small handlers.
public sealed partial class EventController
{
    /// <summary>Shortest and longest whole game seconds the load screen stands before an event map loads.</summary>
    public const int EnterWaitMin = 1;
    public const int EnterWaitMax = 2;

    /// <summary>The tap on the event button: the claim once an event with rewards waiting has ended, else the event window, or on an event map the exit window.</summary>
    public void EventBtnPressed()
    {
        if (IsClaimPending && ClosestEvent is { } current && current.m_EndTime < Now && Params is { } parameters)
        {
            m_EventRewardsWindow.ClaimRewards(Data.m_RewardCount, parameters.m_RewardConfig.Count);
            m_EventRewardsWindow.SetRewardWindowActive();
            m_EventRewardsWindow.Show(needEnableWindowInStack: true);
            return;
        }
        if (!m_IsDefaultState)
        {
            ShowExitWindow();
            return;
        }
        m_EventWindow.UpdateRewardView(m_Key);
        RefreshWindowsNow(m_EventWindow);
        m_EventWindow.Show(needEnableWindowInStack: true);
    }

    /// <summary>
    /// Enters the current event: a marked record is renewed first; the launch is counted and saved; the load screen
    /// stands for a second or two of game time; a first entry empties the event-mode records; then its map loads.
    /// </summary>
    public void StartEvent()
    {
        if (m_IsLeaving || ClosestEvent is null || !EventChoice.IsPlayable(ClosestEvent)) return;
        m_IsLeaving = true;
        if (Data.IsReset) ResetEventData();
        if (ClosestEvent is not { } current || Params is not { } parameters)
        {
            m_IsLeaving = false;
            return;
        }
        Data.LaunchCount++;
        if (Data.LaunchCount > 1) EventAnalytics.LogGameEventLaunch(Data.LaunchCount, current.m_CalendarId);
        MasterController.Instance?.SaveData();
        m_EventLoadingScreen.UpdateData(parameters.m_EventType);
        m_EventLoadingScreen.Show();
        m_StatusLine?.SetActive(false);
        Repository.GetEvent = parameters.m_EventType;
        StartRoutine(Enter(parameters.m_EventType));
    }

    /// <summary>Leaves the event map for the main game.</summary>
    public void ExitEvent()
    {
        if (m_IsLeaving) return;
        m_IsLeaving = true;
        MasterController.Instance?.SaveData();
        Repository.GetEvent = StateType.Default;
        SceneController.SetStateType(StateType.Default);
        SceneController.LoadScene(Core.Scenes.Game);
    }

    /// <summary>The map's finish safe was cracked: the map is done, so the way back is offered.</summary>
    public void FinishMap(bool isOpen) => ShowExitWindow();

    /// <summary>A school bus opened on the event map: the event level rises.</summary>
    public void IncreaseEventLevel(int index, SchoolBusType schoolBusType)
    {
        if (Repository.IsStateDefault) return;
        EventAnalytics.LogGameEventOpenConveyor(index + 1, schoolBusType.ToString());
        Data.EventLevel = Data.m_EventLevel + 1;
    }

    /// <summary>The first visit of the event's map has begun: it is counted, and later entries keep the map.</summary>
    public void EventTutorHide()
    {
        Tutorial.TutorialController.ActivatedFirstEventBase();
        Repository.Info.m_AnalyticInfo.m_EventStart++;
        EventAnalytics.LogGameEventFirstLaunch(Mode.ToString());
        Data.IsFirstLaunch = false;
    }

    public void ShowRewards()
    {
        m_EventRewardsWindow.SetRewardWindowActive();
        RefreshWindowsNow(m_EventRewardsWindow);
        m_EventRewardsWindow.Show(needEnableWindowInStack: true);
    }

    public void ShowLeaderBoard()
    {
        m_EventRewardsWindow.SetLeaderBoardWindowActive();
        RefreshWindowsNow(m_EventRewardsWindow);
        m_EventRewardsWindow.Show(needEnableWindowInStack: true);
    }

    public void ShowExitWindow() => m_EventExitWindow.Show(needEnableWindowInStack: true);

    /// <summary>Hides the given window when there is one.</summary>
    public void HideEventWindow(Window? window) => window?.Hide();

    /// <summary>The windows and the HUD's leaderboard button, joined once when the scene starts with a current event.</summary>
    private void Wire()
    {
        if (Data.IsFirstLaunch) Data.FirstLaunchDate = Now;
        m_LeaderBoardButton.SceneObject.SetActive(!m_IsDefaultState);
        m_LeaderBoardButton.OnClick.AddListener(ShowLeaderBoard);
        m_EventEndWindow.Init();
        m_EventExitWindow.Init();
        m_EventTutor.OnHide = EventTutorHide;
        m_EventTutor.Init(!m_IsDefaultState && Data.IsFirstLaunch, Mode);
        m_EventWindow.OnHide = HideEventWindow;
        m_EventWindow.OnStart = StartEvent;
        m_EventWindow.OnExit = ShowExitWindow;
        m_EventWindow.OnShowRewards = ShowRewards;
        m_EventWindow.OnReward = EventWindowOnReward;
        m_EventWindow.OnChest = RewardsChest;
        m_EventExitWindow.OnClickExit = ExitEvent;
        m_EventExitWindow.OnClickClose = HideEventWindow;
        m_EventEndWindow.OnClickExit = ExitEvent;
        m_EventEndWindow.OnClickClose = HideEventWindow;
        m_EventRewardsWindow.OnInitLeaderBoard = InitLeaderBoard;
        m_EventRewardsWindow.OnCloseWindow = HideEventWindow;
        m_EventRewardsWindow.OnStartEvent = StartEvent;
        m_EventRewardsWindow.OnReward = InitReward;
        m_EventRewardsWindow.OnChest = RewardsChest;
        m_EventRewardsWindow.OnChestLeaderBoard = LeaderBoardChest;
        m_EventRewardsWindow.OnClaimReward = GetRewards;
        var steps = Params?.m_RewardConfig.Count ?? 0;
        var rows = Params?.m_LeaderBoardScoreConfig.Count ?? 0;
        m_EventRewardsWindow.Init(steps, rows, Mode);
        m_EventWindow.Init(Mode);
        UpdateRewards();
        // The steps reached follow the keys held, whatever the record last counted.
        Data.m_RewardCount = EventClaim.RewardCount(Params, m_Key);
        m_ProgressBar.OnGetCurrentReward = GetCurrentRewardSprite;
        m_ProgressBar.OnShowRewards = ShowRewards;
        m_ProgressBar.Init(!m_IsDefaultState, steps, Data.m_RewardCount);
        if (m_KeyWallet is { } keys)
        {
            Action<double> onKeys = KeyChangeValue;
            m_Links.Connect(() => keys.OnChangeValue += onKeys, () => keys.OnChangeValue -= onKeys);
        }
        if (m_ChipWallet is { } chips)
        {
            Action<double> onChips = ChipChangeValue;
            m_Links.Connect(() => chips.OnChangeValue += onChips, () => chips.OnChangeValue -= onChips);
        }
        ChipChangeValue(m_Chip);
        UpdateIndicator(IsPlayAnimation: false);
    }

    /// <summary>A window about to open shows the current timer at once.</summary>
    private void RefreshWindowsNow(Window window)
    {
        if (ClosestEvent is not { } current) return;
        var now = Now;
        var timer = (int)Math.Clamp(((IsEventStart ? current.m_EndTime : current.m_StartTime) - now).TotalSeconds, int.MinValue, int.MaxValue);
        if (ReferenceEquals(window, m_EventWindow)) m_EventWindow.UpdateView(m_LevelStart, IsEventStart, timer);
        else m_EventRewardsWindow.UpdateView(m_IsDefaultState, m_LevelStart, IsEventStart, timer);
    }

    private IEnumerator Enter(StateType mode)
    {
        yield return Wait.Seconds(RandomSource.Range(EnterWaitMin, EnterWaitMax + 1));
        if (Data.IsFirstLaunch)
        {
            Repository.Info.SetDateOff();
            MasterController.Instance?.RestartEvent();
        }
        SceneController.SetStateType(mode);
        SceneController.LoadScene(Core.Scenes.Game);
    }
}
