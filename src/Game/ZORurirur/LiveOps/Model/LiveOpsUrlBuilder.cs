using Core;

namespace ZORurirur.LiveOps.Model;

/// <summary>The address base/application id/platform/version/live; a missing provider leaves its segment empty.</summary>
public sealed class LiveOpsUrlBuilder : IUrlBuilder
{
    /// <summary>The service's base address: deployment data, empty in this build.</summary>
    public string m_Api = "";
    public IApplicationInfoHandler? m_PlatformInfo = new PlatformInfoHandler();
    public IApplicationInfoHandler? m_AppIdInfo = new CustomApplicationIdInfoHandler();

    public string GetUrl() => string.Join("/", m_Api, m_AppIdInfo?.GetInfo() ?? "", m_PlatformInfo?.GetInfo() ?? "", AppVersion.Version, "live");
}
