namespace Engine.Services.Ads;

/// <summary>One unit of the simulated provider: how it loads (latency, failure) and where it stands.</summary>
public sealed class SimulatedAdUnit(AdFormat format, string id, double loadLatencySeconds)
{
    public AdFormat Format { get; } = format;

    public string Id { get; } = id;

    /// <summary>Real seconds from a load request to its answer.</summary>
    public double LoadLatencySeconds { get; set; } = loadLatencySeconds;

    /// <summary>Every load answers "no fill" (a network without ads).</summary>
    public bool FailLoad { get; set; }

    /// <summary>A loaded ad fails when it is shown.</summary>
    public bool FailDisplay { get; set; }

    public SimulatedAdState State { get; internal set; } = SimulatedAdState.Empty;

    /// <summary>Load requests received, for the debugger and for tests.</summary>
    public int Loads { get; internal set; }

    /// <summary>Ads shown to their end or closed early.</summary>
    public int Shown { get; internal set; }

    public bool IsReady => State == SimulatedAdState.Ready;
}
