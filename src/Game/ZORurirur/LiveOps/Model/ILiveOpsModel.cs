namespace ZORurirur.LiveOps.Model;

/// <summary>What the presenter asks of its model: the request, the reply's acceptance and storage, the lookups.</summary>
public interface ILiveOpsModel : ILiveOpsData
{
    void SetUserProperty(string key, object? value);

    string? CreateRequestInfoJson();

    bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error);

    string? RequestUrl { get; }

    bool InfoIsOutdated { get; }

    IStatusValidator StatusValidator { get; }

    void SetResponseInfoJson(ILiveOpsServerResponse data);
}
