namespace Engine.Services;

/// <summary>Facts that change only when told: tests and the headless host use it.</summary>
public sealed class ManualDeviceFacts : IDeviceFacts
{
    public bool IsInternetReachable { get; set; } = true;
}
