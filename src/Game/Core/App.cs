using Engine.Hosting;
using Engine.Services;

namespace Core;

/// <summary>
/// The host the game runs in, for the few static helpers that have no component to
/// ask (the player state's dates, the build configuration, the server clock). Set once at start-up;
/// a test of plain records may set only <see cref="Clock"/>.
/// </summary>
public static class App
{
    private static readonly SystemClock s_systemClock = new();
    private static IDeviceClock? s_clock;

    public static GameHost? Host { get; private set; }

    /// <summary>The device clock: the one given to tests, else the host's, else the machine's.</summary>
    public static IDeviceClock Clock
    {
        get => s_clock ?? Host?.Clock ?? s_systemClock;
        set => s_clock = value;
    }

    public static void Install(GameHost host)
    {
        Host = host;
        s_clock = null;
    }
}
