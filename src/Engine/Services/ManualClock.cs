namespace Engine.Services;

/// <summary>A clock that moves only when told: tests and the headless host use it.</summary>
public sealed class ManualClock(DateTime utcStart, TimeZoneInfo? zone = null) : IDeviceClock
{
    public TimeZoneInfo Zone { get; } = zone ?? TimeZoneInfo.Utc;

    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    public void Advance(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
