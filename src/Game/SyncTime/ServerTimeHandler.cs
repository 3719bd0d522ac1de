using System.Collections;
using System.Globalization;
using ConfigurationData;
using Core;
using Engine.Diagnostics;
using Engine.Network;
using Engine.Routines;
using Engine.SceneGraph;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace SyncTime;

/// <summary>
/// The game's clock. Once per life it asks the game API host for the time; from then on <see cref="Now"/>
/// is that instant advanced by the device's real time since the request was sent, so moving the wall
/// clock moves nothing. Without an address, after any failure, or with the cheat switch on, it is the
/// device clock. The component sits on a kept object, so its base pair survives scene loads.
/// </summary>
public sealed class ServerTimeHandler : Component
{
    public const string Path = "/api/data/time";
    public const double DefaultTimeout = 15;

    // A reply is taken only as a plausible present: from 2000-01-01 to 2200-01-01 (UTC). The device
    // clock is no judge of it, since a moved device clock is what the server clock is there to ignore.
    public const long EarliestUnixSeconds = 946684800;
    public const long LatestUnixSeconds = 7258118400;

    // The component that Now and SetCheats use: the last one created.
    private static ServerTimeHandler? m_Instance;

    /// <summary>Seconds the time request may take. Static so a test can shorten it before the boot sends the request.</summary>
    public static double Timeout = DefaultTimeout;

    public TimeJsonHolder? m_TimeServer;

    private DateTime m_Now;
    private double m_RealtimeSinceFirst;
    private double m_SentAt;
    private bool m_IsSynchronised;
    private Routine? m_routine;
    private bool m_IsCheats;

    /// <summary>The time service's address: the game API host followed by the fixed path.</summary>
    public static string URL => ConfigController.ApiHost + Path;

    /// <summary>
    /// Local time of the device's zone, from the server's instant when one was obtained. Never throws:
    /// a sum beyond the dates a <see cref="DateTime"/> holds gives the device clock.
    /// </summary>
    public static DateTime Now
    {
        get
        {
            var clock = App.Clock;
            if (Current is not { m_IsCheats: false, m_IsSynchronised: true } instance) return clock.Now;
            var start = instance.m_Now.Ticks;
            var delta = (instance.Time.RealTimeSinceStartup - instance.m_RealtimeSinceFirst) * TimeSpan.TicksPerSecond
                + Math.Round((clock.Now - clock.UtcNow).TotalMinutes) * TimeSpan.TicksPerMinute;
            return delta >= DateTime.MinValue.Ticks - start && delta <= DateTime.MaxValue.Ticks - start
                ? new DateTime(start + (long)delta, instance.m_Now.Kind)
                : clock.Now;
        }
    }

    /// <summary>True after a good reply, until the component goes.</summary>
    public static bool IsSynchronised => Current is { m_IsSynchronised: true };

    private static ServerTimeHandler? Current =>
        App.IsCurrent(m_Instance) ? m_Instance : null;

    /// <summary>The tester switch: true gives the device clock.</summary>
    public static void SetCheats(bool value)
    {
        if (Current is { } instance) instance.m_IsCheats = value;
    }

    public float RealtimeSinceStartup() => (float)Time.RealTimeSinceStartup;

    public void LogTime() => Log.Error(Now.ToString(CultureInfo.InvariantCulture) + " - " + App.Clock.Now.ToString(CultureInfo.InvariantCulture));

    public IEnumerator UpdateTime()
    {
        if (ConfigController.ApiHost.Length == 0)
        {
            Log.Info("ServerTimeHandler: no game API address is configured; the clock follows the device.");
            yield break;
        }
        yield return Request(UpdateTime);
    }

    /// <summary>Asks the server; <paramref name="onComplete"/> gets the server's UTC instant, or null on any failure.</summary>
    public IEnumerator Request(Action<DateTime?> onComplete)
    {
        m_SentAt = Time.RealTimeSinceStartup;
        using var request = WebRequest.Get(URL);
        request.TimeoutSeconds = Timeout;
        yield return request.Send();
        if (request.IsHttpError || request.IsNetworkError)
        {
            Log.Warning($"ServerTimeHandler: the time request to {URL} failed ({request.Error}); the clock follows the device.");
            onComplete(null);
            yield break;
        }
        onComplete(Read(request.Text));
    }

    /// <summary>Takes a new base: the server's UTC instant at the moment the request was sent; null falls back to the device.</summary>
    public void UpdateTime(DateTime? time)
    {
        m_IsSynchronised = time is not null;
        if (time is not { } utc) return;
        m_RealtimeSinceFirst = m_SentAt;
        m_Now = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
    }

    protected override void Awake() => m_Instance = this;

    // Routines start once the component runs: its first frame, before any request could be answered.
    protected override void Start() => m_routine = StartRoutine(UpdateTime());

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_Instance, this)) m_Instance = null;
    }

    private DateTime? Read(string? text)
    {
        string reason;
        try
        {
            m_TimeServer = JsonConvert.DeserializeObject<TimeJsonHolder>(text ?? "", GeneralJsonConverter.ReadSettings);
            reason = m_TimeServer switch
            {
                null => "an empty reply",
                { error.Length: > 0 } => "the reply has an error",
                { data: <= 0 } => "the reply has no time",
                { data: < EarliestUnixSeconds or > LatestUnixSeconds } => "the reply's time is not a plausible present (2000 to 2200)",
                _ => "",
            };
        }
        catch (JsonException exception)
        {
            reason = "the reply can't be read (" + exception.GetType().Name + ")";
        }
        if (reason.Length == 0) return DateTimeOffset.FromUnixTimeSeconds(m_TimeServer!.data).UtcDateTime;
        Log.Warning($"ServerTimeHandler: {reason}; the clock follows the device.");
        return null;
    }
}
