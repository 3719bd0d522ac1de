using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;
using Engine.SceneGraph;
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

    /// <summary>The installed host's world; throws naming <paramref name="user"/> when the game was not started.</summary>
    public static World RequireWorld(string user) => Host?.World ?? throw new InvalidOperationException(
        $"{user} needs the game's host; start the game through GameScenes first.");

    /// <summary>
    /// Whether <paramref name="component"/> lives in the installed host's world: not destroyed and not left
    /// by an earlier host (tests run many hosts one after another, and the game's singletons are static).
    /// </summary>
    public static bool IsCurrent([NotNullWhen(true)] Component? component) =>
        component is { IsDestroyed: false } && Host is { } host && ReferenceEquals(component.SceneObject.World, host.World);

    public static void Install(GameHost host)
    {
        Host = host;
        s_clock = null;
    }
}
