using ConfigurationData;

namespace ZORurirur.LiveOps;

/// <summary>The running platform's name in lower case ("android").</summary>
public sealed class PlatformInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => ConfigController.Platform.ToLowerInvariant();
}
