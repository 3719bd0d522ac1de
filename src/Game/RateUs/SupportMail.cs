using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Web;

namespace RateUs;

/// <summary>The support mail link: a prepared subject and a body with the game version, the device and the player's id.</summary>
public static class SupportMail
{
    public const string Subject = "Pilferon support";
    public const string Intro = "Describe a problem that is preventing you from playing or your proposal to improve the game:\n";
    public const string DeviceFormat = "Version: {0} Device: {1} OS Family: {2} OS: {3} Platform: {4}";
    public const string UserIdPrefix = "User ID: ";

    /// <summary>What the mail tells of the device: the machine's kind, never a name or serial of it.</summary>
    public static string DeviceLine(string version) =>
        string.Format(CultureInfo.InvariantCulture, DeviceFormat, version, DeviceName(), Family(), RuntimeInformation.OSDescription, Platform());

    /// <summary>"mailto:" + address + the escaped subject and body; an empty address leaves the recipient to the player.</summary>
    public static string Link(string address, string deviceLine, string userIdLine) =>
        "mailto:" + address + "?subject=" + MyEscapeURL(Subject) + "&body=" + MyEscapeURL(Intro + deviceLine + "\n" + userIdLine);

    /// <summary>Escaped as a form value (UTF-8, a space as "+"), then every "+" as "%20", which every mail application reads as a space.</summary>
    public static string MyEscapeURL(string text) => HttpUtility.UrlEncode(text, Encoding.UTF8).Replace("+", "%20", StringComparison.Ordinal);

    private static string DeviceName() => RuntimeInformation.OSArchitecture.ToString() + " desktop";

    private static string Family() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOSX" : OperatingSystem.IsLinux() ? "Linux" : "Other";

    private static string Platform() =>
        OperatingSystem.IsWindows() ? "WindowsDesktop" : OperatingSystem.IsMacOS() ? "MacOSDesktop" : OperatingSystem.IsLinux() ? "LinuxDesktop" : "Desktop";
}
