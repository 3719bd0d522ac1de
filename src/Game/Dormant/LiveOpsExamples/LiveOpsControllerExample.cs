using Core;
using Engine.SceneGraph;
using ZORurirur.LiveOps.Presenter;

namespace ZORurirur.LiveOps.Model.Examples;

/// <summary>The package's example start: the same user properties and request as the game's boot, then one part.</summary>
public sealed class LiveOpsControllerExample : Component
{
    public MVLiveOpsImpl? m_Impl;

    protected override void Awake()
    {
        LiveOpsPresenter.SetUserProperty("platform", ConfigurationData.ConfigController.Platform);
        LiveOpsPresenter.SetUserProperty("language", DeviceLanguage.Name);
        LiveOpsPresenter.SetUserProperty("app_version", AppVersion.Version);
        LiveOpsPresenter.UpdateRemoteInfo();
    }

    protected override void Start() => LiveOpsPresenter.RegisterImpl(m_Impl, updateParameters: true);

    protected override void OnDestroy() => LiveOpsPresenter.UnregisterImpl(m_Impl);
}
