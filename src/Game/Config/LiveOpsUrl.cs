using ConfigurationData;
using Core;
using ZORurirur.LiveOps;
using ZORurirur.LiveOps.Model;

namespace Config;

/// <summary>The game's live-ops address: base/bundle id/platform/version/live.</summary>
public sealed class LiveOpsUrl : IUrlBuilder
{
    /// <summary>The service's base address (deployment data, from the build configuration).</summary>
    public string m_Api = "";
    public string m_Result = "";
    public IApplicationInfoHandler? m_PlatformInfo = new LiveOpsPlatformInfoHandler();

    public string GetUrl()
    {
        m_Result = string.Join("/", m_Api, ConfigController.GetBundleName, m_PlatformInfo?.GetInfo() ?? "", AppVersion.Version, "live");
        return m_Result;
    }
}
