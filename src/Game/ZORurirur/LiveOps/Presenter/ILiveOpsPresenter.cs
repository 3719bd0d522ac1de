namespace ZORurirur.LiveOps.Presenter;

/// <summary>The live-ops client: user properties, the one request, and the registered parts it hands parameters to.</summary>
public interface ILiveOpsPresenter
{
    Type ResponseType { get; }

    void UpdateRemoteInfo();

    void UpdateRemoteInfoIfOutdate();

    /// <summary>Carried in every later request body.</summary>
    void SetUserProperty(string key, object? value);

    void RegisterImpl(ILiveOpsImpl? impl, bool updateParameters);

    void UnregisterImpl(ILiveOpsImpl? impl);

    bool IsImplRegistered(ILiveOpsImpl? impl);

    void UpdateImplParams(ILiveOpsImpl? impl);

    void UpdateAllImpls();

    event Action? OnUpdateFailed;
}
