namespace ZORurirur.LiveOps.Model;

/// <summary>The base of every live-ops model asset.</summary>
public abstract class BaseLiveOpsModel : ILiveOpsModel
{
    public abstract void SetUserProperty(string key, object? value);

    public abstract string? CreateRequestInfoJson();

    public abstract bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error);

    public abstract string? RequestUrl { get; }

    public abstract bool InfoIsOutdated { get; }

    public abstract IStatusValidator StatusValidator { get; }

    public abstract void SetResponseInfoJson(ILiveOpsServerResponse data);

    public abstract bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters);

    /// <summary>The asset's name, as the log lines name it.</summary>
    public override string ToString() => GetType().Name;
}
