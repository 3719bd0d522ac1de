using Core;
using JsonDataManager;

namespace Data.Repository;

/// <summary>The player-state controller. Every mode reads the record through <see cref="Info"/>.</summary>
public sealed class Repository : DataController<Repository, RepositoryData>
{

    /// <summary>Set at the end of every level start, cleared when a finished level restarts.</summary>
    public static bool IsStartLaunch { get; set; }

    /// <summary>Offline income is paid only while this is set; it is set for the whole run.</summary>
    public static bool IsOffline { get; set; } = true;

    /// <summary>The current game mode. Not saved: every launch starts in the main game.</summary>
    public static StateType GetEvent { get; set; } = StateType.Default;

    public static RepositoryData Info => Instance?.Data
        ?? throw new InvalidOperationException("No player state yet: the game scene's Repository controller has no record before the start-up hands it one.");

    public static bool IsStateDefault => GetEvent == StateType.Default;

    /// <summary>The main game's level, or the event level in an event.</summary>
    public static int Level => IsStateDefault ? Info.m_Level : Info.m_EventData?.m_EventLevel ?? 1;

    public static AdsOffer AdsOffer => Info.GetAdsOffer();

    public static LimitedOffer LimitedOffer => Info.GetLimitedOffer();

    public static EventOffer EventOffer => Info.GetEventOffer();

    public static DefaultOffer DefaultOffer => Info.GetDefaultOffer();

    public override int LoadOrder => 0;

    /// <summary>A loaded record with a level of 0 starts at 1.</summary>
    protected override void RecordChanged(bool loaded)
    {
        if (loaded && Data.m_Level == 0) Data.m_Level = 1;
    }
}
