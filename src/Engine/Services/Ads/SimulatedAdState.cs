namespace Engine.Services.Ads;

/// <summary>Where a simulated unit stands: nothing loaded, loading, an ad ready, on screen, or its last load failed.</summary>
public enum SimulatedAdState
{
    Empty = 0,
    Loading = 1,
    Ready = 2,
    Showing = 3,
    Failed = 4,
}
