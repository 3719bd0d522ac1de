using ConfigurationData;

namespace ZORurirur.LiveOps;

/// <summary>The application identifier (bundle id).</summary>
public sealed class ApplicationIdInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => ConfigController.GetBundleName;
}
