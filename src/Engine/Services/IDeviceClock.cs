namespace Engine.Services;

/// <summary>The device's calendar clock. Game code asks this (or the server clock) instead of DateTime.Now.</summary>
public interface IDeviceClock
{
    DateTime UtcNow { get; }

    /// <summary>Local time of the device's time zone.</summary>
    DateTime Now { get; }

    /// <summary>The device's time zone, for readings at another instant than now (an offset can change between two instants).</summary>
    TimeZoneInfo Zone => TimeZoneInfo.Utc;
}
