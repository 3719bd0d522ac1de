using System.Net.NetworkInformation;
using System.Net.Sockets;
using Engine.Diagnostics;

namespace BigDataSave;

/// <summary>The first IPv4 and IPv6 address of the device's interfaces, in the platform's order; "" when none or when the look-up fails.</summary>
public static class IPMAnager
{
    public static string GetIPv4() => First(AddressFamily.InterNetwork);

    public static string GetIPv6() => Socket.OSSupportsIPv6 ? First(AddressFamily.InterNetworkV6) : "";

    private static string First(AddressFamily family)
    {
        try
        {
            foreach (var networkInterface in NetworkInterface.GetAllNetworkInterfaces())
                foreach (var address in networkInterface.GetIPProperties().UnicastAddresses)
                    if (address.Address.AddressFamily == family) return address.Address.ToString();
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException or InvalidOperationException)
        {
            Log.Info($"Device record: network interfaces could not be read ({exception.Message}).");
        }
        return "";
    }
}
