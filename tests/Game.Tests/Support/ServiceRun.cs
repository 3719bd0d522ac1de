using Config;
using ConfigurationData;
using SyncTime;
using ZORurirur.LiveOps.Presenter;

namespace Game.Tests.Support;

/// <summary>
/// One run with service addresses and short time-outs set before the boot, undone when disposed: the
/// addresses, the time-outs and every configuration asset that a reply may have replaced.
/// </summary>
public sealed class ServiceRun : IDisposable
{
    public const double ShortTimeout = 0.3;

    public ServiceRun(string? liveOps = null, string? api = null)
    {
        ConfigAssets.Unload();
        ConfigController.SetServiceAddresses(liveOps, api);
        LiveOpsPresenter.RequestTimeout = ShortTimeout;
        ServerTimeHandler.Timeout = ShortTimeout;
    }

    public void Dispose()
    {
        ConfigController.SetServiceAddresses(null, null);
        LiveOpsPresenter.RequestTimeout = LiveOpsPresenter.DefaultRequestTimeout;
        ServerTimeHandler.Timeout = ServerTimeHandler.DefaultTimeout;
        ConfigAssets.Unload();
    }
}
