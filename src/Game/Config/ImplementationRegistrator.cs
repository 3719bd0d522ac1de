using ZORurirur.LiveOps;
using ZORurirur.LiveOps.Presenter;

namespace Config;

/// <summary>Joins a remotely configured part to the live-ops client and takes it out again.</summary>
public sealed class ImplementationRegistrator
{
    public ILiveOpsImpl? m_Implementation;

    /// <summary>Registers the part and has its parameters applied at once.</summary>
    public void Register(ILiveOpsImpl part)
    {
        m_Implementation = part;
        LiveOpsPresenter.RegisterImpl(part, updateParameters: true);
    }

    public void RegisterImpl() => LiveOpsPresenter.RegisterImpl(m_Implementation, updateParameters: true);

    /// <summary>Leaves the client; with no client left (the run is closing) there is nothing to leave.</summary>
    public void Unregister()
    {
        if (LiveOpsPresenter.GetInstance(out var presenter, create_if_not_found: false)) presenter!.UnregisterImpl(m_Implementation);
    }
}
