using Core;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>
/// The base of every live-ops model asset: the reply store, how long a reply stays fresh, the clock and
/// the request body. A model adds its address, its success status and its body factory.
/// </summary>
public abstract class BaseLiveOpsModel : ILiveOpsModel
{
    public LiveOpsServerResponseDataHandler? m_ServerResponseDataHandler;
    public int m_DurationOfDataObsolescence;
    public IDateHandler? m_DateHandler;

    public DateTime LastInfoReceiveDate { get; private set; } = DateTime.MinValue;

    public LiveOpsServerResponseDataHandler? SerializedData => m_ServerResponseDataHandler;

    public abstract string? RequestUrl { get; }

    public abstract IStatusValidator StatusValidator { get; }

    /// <summary>The device's local now is later than the last reply plus the obsolescence span.</summary>
    public bool InfoIsOutdated => App.Clock.Now > LastInfoReceiveDate + DurationOfDataObsolescence;

    public TimeSpan DurationOfDataObsolescence => TimeSpan.FromSeconds(m_DurationOfDataObsolescence);

    public DateTime DateTimeNow => m_DateHandler?.Now ?? App.Clock.Now;

    /// <summary>The factory of the request body.</summary>
    protected abstract IJsonFactory? RequestFactory { get; }

    public void SetUserProperty(string key, object? value) => RequestFactory?.SetProperty(key, value);

    public string? CreateRequestInfoJson() => RequestFactory?.Create();

    /// <summary>A present reply is valid; its status and error are judged per key by the lookup.</summary>
    public bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error)
    {
        error = "";
        if (content is not null) return true;
        error = this + ": Given object is null!";
        return false;
    }

    public void SetResponseInfoJson(ILiveOpsServerResponse data)
    {
        LastInfoReceiveDate = DateTimeNow;
        m_ServerResponseDataHandler?.Save(data);
    }

    public bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters)
    {
        parameters = null;
        return m_ServerResponseDataHandler is { } store && store.Data.GetLiveOpsParameters(impl, statusValidator, out parameters);
    }

    /// <summary>The asset's name, as the log lines name it.</summary>
    public override string ToString() => GetType().Name;
}
