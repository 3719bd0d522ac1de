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
}
