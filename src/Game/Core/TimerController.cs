using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.SceneGraph;
using Localize;

namespace Core;

/// <summary>
/// The once-a-second tick of game time that every timer of the game runs on, and the time-text helpers.
/// The tick stops while game time is stopped (focus loss); time away is applied separately.
/// </summary>
public sealed class TimerController : Component
{
    public const string m_KeySeconds = "ss";
    public const string m_KeyMinutes = "mm";
    public const string m_KeyHours = "hh";
    public const string m_KeyDays = "dd";

    public float SECOND = 1f;
    private bool m_isTimer;
    private Routine? m_routine;

    /// <summary>Raised once per second of game time; listeners are cleared when the tick's scene ends.</summary>
    public static event Action? OnSecondUpdate;

    public bool IsInit { get; set; }

    public void Init()
    {
        m_isTimer = true;
        m_routine = StartRoutine(Tick());
        IsInit = true;
    }

    protected override void OnDestroy() => OnSecondUpdate = null;

    private IEnumerator Tick()
    {
        // Ticks are due on a fixed grid of game time, so frame lengths do not add up into drift.
        var next = new DueWait { Due = Time.GameTime };
        while (true)
        {
            next.Due += SECOND;
            yield return next;
            if (next.Due < Time.GameTime - SECOND) next.Due = Time.GameTime;
            Callbacks.Raise(OnSecondUpdate, nameof(OnSecondUpdate));
            if (!m_isTimer) yield break;
        }
    }

    public static string GetSecondLocalize(bool isDoubleSymbol) => Unit(m_KeySeconds, isDoubleSymbol);

    public static string GetMinutesLocalize(bool isDoubleSymbol) => Unit(m_KeyMinutes, isDoubleSymbol);

    public static string GetHoursLocalize(bool isDoubleSymbol) => Unit(m_KeyHours, isDoubleSymbol);

    public static string GetDaysLocalize(bool isDoubleSymbol) => Unit(m_KeyDays, isDoubleSymbol);

    public static string DateToStringMS(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);

    public static string DateToStringHMS(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);

    public static string DateToStringDHMS(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);

    public static string DateToString(TimeSpan span) =>
        span.Days != 0 ? DateToStringDHMS(span) : span.TotalHours == 0 ? DateToStringMS(span) : DateToStringHMS(span);

    /// <summary>The wait for the next tick, made once per tick routine, so a steady second allocates nothing.</summary>
    private sealed class DueWait : IRoutineWait
    {
        public double Due;

        public void Begin(Engine.Timing.Time time)
        {
        }

        public bool IsDone(Engine.Timing.Time time) => time.GameTime >= Due;
    }

    private static string Unit(string key, bool isDoubleSymbol)
    {
        var text = Localization.Localize(key);
        return isDoubleSymbol || text.Length == 0 ? text : text[..1];
    }
}
