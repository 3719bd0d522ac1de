using ZORurirur.LiveOps;
using ZORurirur.LiveOps.Model;
using ZORurirur.Web.Json;

namespace Config;

/// <summary>The game's live-ops model: its address builder, the default body factory, status 200 counts, replies held in memory.</summary>
public sealed class LiveOpsModel : BaseLiveOpsModel
{
    public IUrlBuilder? m_UrlBuilder = new LiveOpsUrl();
    public IDateHandler? m_DateHandler = new DefaultDateHandler();
    public IJsonFactory? m_JsonFactory = new TestLiveOpsJsonFactory();
    public LiveOpsServerResponseDataHandler? m_ServerResponseDataHandler = new LiveOpsServer();
    public int m_DurationOfDataObsolescence = 1800;

    public DateTime LastInfoReceiveDate { get; private set; } = DateTime.MinValue;

    public IJsonFactory? JsonFactory => m_JsonFactory;

    public LiveOpsServerResponseDataHandler? SerializedData => m_ServerResponseDataHandler;

    public override string? RequestUrl => m_UrlBuilder?.GetUrl();

    public override IStatusValidator StatusValidator => new Status200Validator();

    public override bool InfoIsOutdated => LiveOpsModelRules.IsOutdated(LastInfoReceiveDate, DurationOfDataObsolescence);

    public DateTime DateTimeNow => LiveOpsModelRules.Now(m_DateHandler);

    public TimeSpan DurationOfDataObsolescence => TimeSpan.FromSeconds(m_DurationOfDataObsolescence);

    /// <summary>Refreshes the builder's last address; an authoring command.</summary>
    public void CreateUrl() => m_UrlBuilder?.GetUrl();

    public override void SetUserProperty(string key, object? value) => m_JsonFactory?.SetProperty(key, value);

    public override string? CreateRequestInfoJson() => m_JsonFactory?.Create();

    public override bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error) => LiveOpsModelRules.Validate(this, content, out error);

    public override void SetResponseInfoJson(ILiveOpsServerResponse data)
    {
        LastInfoReceiveDate = DateTimeNow;
        m_ServerResponseDataHandler?.Save(data);
    }

    public override bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters) =>
        LiveOpsModelRules.Lookup(m_ServerResponseDataHandler, impl, statusValidator, out parameters);
}
