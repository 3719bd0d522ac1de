using Board.Map;
using Core;
using Tutorial;

namespace LevelObjects.Boxes;

/// <summary>The thief box timer (one box per period, bonuses off the period) and the secret box timer, with the catch-up for time away.</summary>
public sealed partial class BoxController
{
    public const float TIME_THIEF_BASE = 2700f;
    public const float TIME_SERET = 40f;

    public float m_TimerStep = 1f;
    public double m_RemainingTimeToTheif;
    public float m_RemainingTimeToSecret;
    public float m_TimeBonusSpawn;
    public float m_TimeChecpointSpawn;
    public string? m_SecretBoxBonusGold;
    public int m_IncomeMultiplier = 1;

    /// <summary>Set once a timed secret box found room; from then on every expiry restarts the secret timer.</summary>
    public bool HasPlace;

    private bool m_ticking;

    /// <summary>The thief box period: the base less the card's and the gates' seconds.</summary>
    public float TimeToThief => TIME_THIEF_BASE - m_TimeBonusSpawn - m_TimeChecpointSpawn;

    public float TimerStep
    {
        get => m_TimerStep;
        set => m_TimerStep = value;
    }

    public float TimeBonusSpawn
    {
        get => m_TimeBonusSpawn;
        set => m_TimeBonusSpawn = value;
    }

    public float TimeChecpointSpawn
    {
        get => m_TimeChecpointSpawn;
        set => m_TimeChecpointSpawn = value;
    }

    /// <summary>Takes the seconds off the running thief timer.</summary>
    public float RemainingTimeToTheif
    {
        set => m_RemainingTimeToTheif -= value;
    }

    /// <summary>Called once at level start with the seconds away: catches up, then both timers tick once a second, secret first.</summary>
    public void LoadAutoSpawner(double secondsAway)
    {
        CreateBoxForTime(secondsAway);
        m_RemainingTimeToSecret = TIME_SERET;
        m_DrillView?.SetTime((float)m_RemainingTimeToTheif, TimeToThief);
        if (m_ticking) return;
        TimerController.OnSecondUpdate += CountTimeForSecret;
        TimerController.OnSecondUpdate += CountTimeForThief;
        m_ticking = true;
    }

    /// <summary>
    /// One thief box per whole period in <paramref name="seconds"/>, then the saved timer runs down by the rest.
    /// A timer that came due in the rest without a box from the periods stands at 0, so the next tick brings the
    /// box: time away never leaves the timer longer than it was, nor longer than a period.
    /// </summary>
    public void CreateBoxForTime(double seconds)
    {
        var period = TimeToThief;
        var t = Math.Max(seconds, 0);
        var requested = false;
        while (t >= period)
        {
            OnTimeIsOver?.Invoke(TileType.thief);
            t -= period;
            requested = true;
        }
        var left = Data.m_TimeLeft;
        double remaining;
        if (left > t) remaining = left - t;
        else if (requested || left <= 0) remaining = period - (t - left);
        else remaining = 0;
        m_RemainingTimeToTheif = Math.Min(remaining, period);
        Data.m_TimeLeft = m_RemainingTimeToTheif;
    }

    /// <summary>One second of the thief timer; at zero it asks for a box and restarts.</summary>
    public void CountTimeForThief()
    {
        if (!TutorialController.IsCompliteBase) return;
        var period = TimeToThief;
        var remaining = Math.Clamp((float)m_RemainingTimeToTheif - m_TimerStep, 0f, period);
        m_DrillView?.SetTime(remaining, period);
        if (remaining <= 0f)
        {
            OnTimeIsOver?.Invoke(TileType.thief);
            remaining = period;
        }
        m_RemainingTimeToTheif = remaining;
    }

    /// <summary>
    /// One second of the secret timer, which stands still while a secret box is on the board. Until a timed box
    /// first found room an expired timer asks again every second; afterwards each expiry restarts it.
    /// </summary>
    public void CountTimeForSecret()
    {
        if (!TutorialController.IsCompliteBase) return;
        if (!HasSecretBox())
        {
            m_RemainingTimeToSecret -= m_TimerStep;
            if (m_RemainingTimeToSecret <= 0f && TutorialController.IsCompliteSecretBox)
            {
                OnTimeIsOver?.Invoke(TileType.currency);
                if (HasPlace) m_RemainingTimeToSecret = TIME_SERET;
            }
        }
        Data.m_TimeLeft = m_RemainingTimeToTheif;
    }

    /// <summary>A gate boost: the whole checkpoint reduction comes off the running timer, then one thief tick runs at once.</summary>
    public void UpdateTimeForThief()
    {
        m_RemainingTimeToTheif -= m_TimeChecpointSpawn;
        CountTimeForThief();
    }

    protected override void OnDestroy()
    {
        if (m_ticking)
        {
            TimerController.OnSecondUpdate -= CountTimeForSecret;
            TimerController.OnSecondUpdate -= CountTimeForThief;
        }
        base.OnDestroy();
    }
}
