using System.ComponentModel;
using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Services.Links;

namespace Desktop;

/// <summary>
/// The desktop's opener: the system's open program started directly with the link as its one argument, never
/// through a shell, so no character of the link is read as a command.
/// </summary>
public sealed class DesktopLinkLauncher(string program) : ILinkLauncher
{
    /// <summary>The opener of this system: xdg-open on Linux, open on macOS, the file explorer on Windows.</summary>
    public static DesktopLinkLauncher ForThisSystem() =>
        new(OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open");

    public bool Launch(string link)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(link);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Links: {program} could not be started ({exception.Message}); the link is not opened.");
            return false;
        }
    }
}
