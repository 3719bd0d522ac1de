/*
 * Answers from the machine's clock and time zone at each read.
 */
namespace Engine.Services;

public sealed class SystemClock : IDeviceClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
