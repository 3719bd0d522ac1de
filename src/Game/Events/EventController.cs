using Config;
using Core;
using Currency;
using Data.Repository;
using Events.Views;
using JsonDataManager;
using SyncTime;
using UI.Windows;

namespace Events;

/// <summary>
/// The live events of the game scene, in the main game and on event maps: it keeps the saved event record, folds
/// the downloaded calendar into it and chooses the current event (<see cref="EventChoice"/>), drives the event
/// button and the event windows once a second, takes the player into an event map and back, notices the end of an
/// event, replaces the record when a new event begins, and asks for the event notifications. The key track's claim
/// is <see cref="EventClaim"/>, the leaderboard <see cref="Leaderboard"/>. Every time is a game-clock reading
/// except the notifications', which follow the device.
/// </summary>
public sealed partial class EventController : DataController<EventController, EventData>
{
    /// <summary>A start further away than this shows "event_soon" instead of a countdown.</summary>
    public const int m_TimeBeforeEvent = 43200;

    public const string m_ClaimKey = "event_claim";
    public const string m_EventSoonKey = "event_soon";
    public const string m_EventLevelKey = "vault";
    public const string m_ExitKey = "exit/exit";

    /// <summary>The player level from which events are open; two levels below it the button shows the lock.</summary>
    public const int DefaultLevelStart = 3;

    public int m_LevelStart = DefaultLevelStart;

    public EventsConfigScriptableObject m_ConfigDefault = new();
    public EventsConfigScriptableObject m_EventsConfigScriptableObject = new();
    public StorageScriptableObject? m_StorageSprite;
    public StorageScriptableObject? m_StorageCups;

    public EventWindow m_EventWindow = null!;
    public EventExitWindow m_EventExitWindow = null!;
    public EventEndWindow m_EventEndWindow = null!;
    public EventRewardsWindow m_EventRewardsWindow = null!;
    public EventLoadscreen m_EventLoadingScreen = null!;
    public EventProgressBar m_ProgressBar = null!;
    public EventTutor m_EventTutor = null!;
    public Rewards.Chests.GetChestWindow? m_ChestWindow;
    public Rewards.Chests.LootBoxManager? m_LootManager;

    /// <summary>The claim's way to the chest opening; none leaves the claim granting nothing.</summary>
    public ChestRewardPath? m_RewardPath;

    /// <summary>The keys and chips: they are read and emptied in the main game too, where they are not started.</summary>
    public KeyCurrencyController? m_KeyWallet;
    public ChipCurrencyController? m_ChipWallet;

    public Engine.UI.Button m_EventBtn = null!;
    /// <summary>The header tag over the button, shown in the main game only, and its text.</summary>
    public Engine.SceneGraph.SceneObject m_EventBtnHeader = null!;
    public Engine.UI.Label m_EventBtnHeaderText = null!;
    public Engine.UI.Label m_EventBtnDescription = null!;
    public Engine.SceneGraph.SceneObject m_EventBtnLock = null!;
    public Engine.UI.Image m_EventBtnImage = null!;
    public Engine.SceneGraph.SceneObject m_EventBtnSmallLock = null!;
    public Addressable.HandleSpriteData m_EventBtnImages = new();
    public List<UI.Buttons.ButtonState> m_ButtonStates = [];
    public Engine.UI.Button m_LeaderBoardButton = null!;
    public Engine.UI.Label m_LeaderBoardScore = null!;

    /// <summary>Hidden while an event map is being loaded.</summary>
    public Engine.SceneGraph.SceneObject? m_StatusLine;

    public double m_Key;
    public double m_Chip;
    public bool m_IsClaimAvailable;
    public bool m_IsDefaultState;

    private readonly Connections m_Links = new();
    private EventChoice? m_Choice;
    private EventClaim? m_Claim;
    private readonly Leaderboard m_Leaderboard = new();
    private bool m_Started;
    private bool m_IsLeaving;

    public EventController()
    {
        Type = StateType.None;
        IsRestart = false;
    }

    /// <summary>The saved record; the player state holds the same object.</summary>
    public EventData EventData => Data;

    public override int LoadOrder => 11;

    /// <summary>The current event, or none.</summary>
    public EventsData.EventInfo? ClosestEvent => m_Choice?.m_ClosestEvent;

    public bool IsEventDataAvailable => m_Choice?.m_IsEventDataAvailable ?? false;

    public bool IsEventStart => m_Choice?.m_IsEventStart ?? false;

    public int StepTime => m_Leaderboard.m_StepTime;

    public int Index => m_Leaderboard.m_Index;

    public int IndexReward => m_Claim?.m_IndexReward ?? 0;

    public int IndexLeaderBoard => m_Claim?.m_IndexLeaderBoard ?? -1;

    protected override string NewRecordNote => "a new event record is started.";

    /// <summary>The player's main-game level, also while an event map runs.</summary>
    private static int PlayerLevel => Repository.Info.m_Level;

    private static DateTime Now => ServerTimeHandler.Now;

    private EventParams? Params => ClosestEvent?.m_EventParamsData;

    private StateType Mode => Params?.m_EventType ?? StateType.None;

    /// <summary>Replaces the record with one for a new event, dated by the game clock, and links it into the player state at once.</summary>
    public void Reset()
    {
        Data = new EventData(Now);
        LinkRecord();
    }

    /// <summary>Shares the record with the player state, through which the board, income and chests read it.</summary>
    public void LinkRecord()
    {
        if (Repository.Instance?.Data is { } state) state.m_EventData = Data;
    }

    /// <summary>Hard currency spent in an event mode, for the end's report.</summary>
    public void CrystallSpent(int value) => Data.CrystallSpent += value;

    protected override EventData NewRecord() => new(Now);

    /// <summary>A saved record is safe to use: its level at least 1, its chip safes at least 0, its place a text.</summary>
    protected override EventData Checked(EventData data)
    {
        data.EventLevel = data.m_EventLevel;
        data.EventChestsCount = data.m_EventChestsCount;
        data.m_LeaderBoardPlace ??= EventData.NoPlace;
        data.m_EventInfos?.RemoveAll(static e => e is null);
        return data;
    }

    protected override void OnDestroy()
    {
        m_Links.Disconnect();
        base.OnDestroy();
    }
}
