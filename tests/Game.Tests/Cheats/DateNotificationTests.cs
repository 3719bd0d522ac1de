using CoolPush;

namespace Game.Tests.Cheats;

public sealed class DateNotificationTests
{
    /// <summary>A fire time in the quiet hours moves to the first whole number of hours, at least nine, that lands from 09:00 to 22:59.</summary>
    [Theory]
    [InlineData("2026-03-10 12:00:00", 0, 0, "2026-03-10 12:00:00")]
    [InlineData("2026-03-10 12:00:00", 30, 10, "2026-03-10 22:30:00")]
    [InlineData("2026-03-10 22:30:00", 0, 1, "2026-03-11 09:30:00")]
    [InlineData("2026-03-10 22:00:00", 0, 1, "2026-03-11 09:00:00")]
    [InlineData("2026-03-10 03:15:00", 0, 0, "2026-03-10 12:15:00")]
    [InlineData("2026-12-31 23:59:00", 0, 0, "2027-01-01 09:59:00")]
    public void Quiet_hours_move_the_fire_time_by_whole_hours(string now, int minutes, int hours, string fires)
    {
        var at = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);

        var fire = new DateNotification(0, minutes, hours).ToDateTime(at);

        Assert.Equal(DateTime.Parse(fires, System.Globalization.CultureInfo.InvariantCulture), fire);
        Assert.InRange(fire.Hour, 9, 22);
    }
}
