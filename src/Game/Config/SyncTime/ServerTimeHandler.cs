using Core;

namespace SyncTime;

/// <summary>
/// The game's clock. Until the server clock is built it gives the device's local time, which is
/// what it falls back to when the server cannot be reached.
/// </summary>
public static class ServerTimeHandler
{
    public static bool IsCheats { get; private set; }

    public static DateTime Now => App.Clock.Now;

    /// <summary>The tester switch that turns the server time off.</summary>
    public static void SetCheats(bool isCheats) => IsCheats = isCheats;
}
