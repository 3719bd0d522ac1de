using Core;
using Core.Scripts.Push;
using Data.Repository;
using Tutorial;

namespace LevelObjects.Boxes;

// The thief-limit notification: told when the boxes of the running mode will have filled the thief limit.
public sealed partial class BoxController : IPushSender
{
    /// <summary>Room left under the thief limit once the waiting boxes are counted; null when nobody answers.</summary>
    private int? RoomLeft => OnGetCountRemainingThieves is { } remaining ? remaining() - Count : null;

    /// <summary>Whole seconds until the boxes fill the limit: the running timer and a period for each further box.</summary>
    public int TimeToMaxThiefs
    {
        get
        {
            var room = RoomLeft ?? 0;
            var seconds = room > 1 ? m_RemainingTimeToTheif + TimeToThief * (float)room : m_RemainingTimeToTheif;
            return (int)Math.Clamp(seconds, 0, int.MaxValue);
        }
    }

    /// <summary>
    /// Only the running mode's boxes ask. Before the secret-box lesson only a full board asks. In an event the
    /// limit must fill before the first known event ends.
    /// </summary>
    public bool IsPossible()
    {
        if (Type != MasterController.StateRemake(Repository.GetEvent)) return false;
        if (!TutorialController.IsCompliteSecretBox && RoomLeft is not 0) return false;
        if (Repository.IsStateDefault) return true;
        return Repository.Instance?.Data?.m_EventData?.m_EventInfos is [var first, ..] && App.Clock.Now.AddSeconds(TimeToMaxThiefs) < first.m_EndTime;
    }

    public string GetKeyNotification() => Repository.IsStateDefault ? NotificationKeys.MAX_THIEF : NotificationKeys.EVENT_MAX_THIEF;

    public bool IsSpecificDate(out int seconds)
    {
        seconds = TimeToMaxThiefs;
        return true;
    }

    public bool RegEventPush(out List<EventPush> pushs)
    {
        pushs = [];
        return false;
    }
}
