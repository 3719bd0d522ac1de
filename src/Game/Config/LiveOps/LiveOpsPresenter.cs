using Engine.Diagnostics;
using ZORurirur.Patterns;

namespace ZORurirur.LiveOps.Presenter;

/// <summary>The live-ops client. It keeps the user properties; the request itself comes with the configuration issue.</summary>
public sealed class LiveOpsPresenter : ConverterSingleton<LiveOpsPresenter, ILiveOpsPresenter>, ILiveOpsPresenter
{
    private readonly Dictionary<string, string> m_UserProperties = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> UserProperties => m_UserProperties;

    public void SetUserProperty(string key, string value) => m_UserProperties[key] = value;

    public void UpdateRemoteInfo() => Log.Info("LiveOpsPresenter: no live-ops service in this build yet; the authored configuration stays.");
}
