using Engine.Diagnostics;

namespace Core.Scripts.Push;

/// <summary>
/// Asks for local notifications. A desktop has none to schedule, so a request is logged and kept as the last one.
/// </summary>
public static class PushService
{
    /// <summary>The last request: its key and its seconds from the moment it was made.</summary>
    public static (string Key, int Seconds)? Last { get; private set; }

    public static void Send(string key, int seconds)
    {
        Last = (key, seconds);
        Log.Info($"Push: \"{key}\" in {seconds} s.");
    }

    /// <summary>Forgets the last request.</summary>
    public static void Clear() => Last = null;
}
