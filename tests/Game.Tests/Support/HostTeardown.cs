using Engine.Hosting.Headless;

namespace Game.Tests.Support;

public static class HostTeardown
{
    /// <summary>
    /// Closes the game as the desktop does (leave, pause, settings saved), then destroys every object so
    /// the game's statics (Instance, OnFocus, OnSecondUpdate) do not outlive this test's host.
    /// </summary>
    public static void Close(HeadlessHost headless)
    {
        var host = headless.Host;
        host.NotifyFocus(false);
        host.NotifyPause(true);
        host.Preferences.Save();
        foreach (var root in host.World.ActiveScene.Roots.ToArray()) host.World.Destroy(root);
        foreach (var root in host.World.KeptScene.Roots.ToArray()) host.World.Destroy(root);
        headless.Step();
        headless.Dispose();
    }

    /// <summary>
    /// The process killed: no leave, no pause, no quit, nothing saved. Every object is destroyed only so the game's
    /// statics let go of this host; the data folder keeps what the game had written.
    /// </summary>
    public static void Kill(HeadlessHost headless)
    {
        var host = headless.Host;
        foreach (var root in host.World.ActiveScene.Roots.ToArray()) host.World.Destroy(root);
        foreach (var root in host.World.KeptScene.Roots.ToArray()) host.World.Destroy(root);
        headless.Step();
    }
}
