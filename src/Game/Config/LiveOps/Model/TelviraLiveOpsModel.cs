/*
 * Collects user properties in the JSON factory, creates the request body from them, and looks
 * parameters up in the data handler's stored reply. The receipt time set by SetResponseInfoJson
 * drives InfoIsOutdated. URL builder, factory and date handler have defaults, but the data handler
 * must be assigned, or replies are dropped and each lookup returns false.
 */
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>The package's second model: a built address, a plain factory, status 200 counts as success.</summary>
public sealed class TelviraLiveOpsModel : BaseLiveOpsModel
{
    public IUrlBuilder? m_UrlBuilder = new LiveOpsUrlBuilder();
    public IJsonFactory? m_JsonFactory = new TestLiveOpsJsonFactory();
    public LiveOpsServerResponseDataHandler? m_ServerResponseDataHandler;
    /// <summary>
    /// In seconds: a reply received at 12:00:00 still counts as current at 12:30:00 and is outdated
    /// just after.
    /// </summary>
    public int m_DurationOfDataObsolescence = 1800;
    public IDateHandler? m_DateHandler = new DefaultDateHandler();

    public DateTime LastInfoReceiveDate { get; private set; } = DateTime.MinValue;

    public IJsonFactory? JsonFactory => m_JsonFactory;

    public LiveOpsServerResponseDataHandler? SerializedData => m_ServerResponseDataHandler;

    /// <summary>
    /// Asks the builder again on each read, so the address is not cached here.
    /// </summary>
    public override string? RequestUrl => m_UrlBuilder?.GetUrl();

    public override IStatusValidator StatusValidator => new Status200Validator();

    public override bool InfoIsOutdated => LiveOpsModelRules.IsOutdated(LastInfoReceiveDate, DurationOfDataObsolescence);

    public DateTime DateTimeNow => LiveOpsModelRules.Now(m_DateHandler);

    public TimeSpan DurationOfDataObsolescence => TimeSpan.FromSeconds(m_DurationOfDataObsolescence);

    public override void SetUserProperty(string key, object? value) => m_JsonFactory?.SetProperty(key, value);

    public override string? CreateRequestInfoJson() => m_JsonFactory?.Create();

    public override bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error) => LiveOpsModelRules.Validate(this, content, out error);

    public override void SetResponseInfoJson(ILiveOpsServerResponse data)
    {
        // Stamped before Save, so the receipt time moves even if saving throws.
        LastInfoReceiveDate = DateTimeNow;
        m_ServerResponseDataHandler?.Save(data);
    }

    public override bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters) =>
        LiveOpsModelRules.Lookup(m_ServerResponseDataHandler, impl, statusValidator, out parameters);
}
