using System.Net.NetworkInformation;

namespace Engine.Services;

/// <summary>The machine's own answers: reachable while any network interface is up.</summary>
public sealed class SystemDeviceFacts : IDeviceFacts
{
    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();
}
