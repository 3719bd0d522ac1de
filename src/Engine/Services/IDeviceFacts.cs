namespace Engine.Services;

/// <summary>What the device tells about itself that the game asks before acting.</summary>
public interface IDeviceFacts
{
    /// <summary>The device can reach the internet now.</summary>
    bool IsInternetReachable { get; }
}
