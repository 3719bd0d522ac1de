namespace ZORurirur.LiveOps.Presenter;

/// <summary>The live-ops client as the boot uses it; the configuration issue adds the rest of its operations.</summary>
public interface ILiveOpsPresenter
{
    /// <summary>Carried in every later request body.</summary>
    void SetUserProperty(string key, string value);

    /// <summary>The one remote request of a launch; the game does not wait for it.</summary>
    void UpdateRemoteInfo();
}
