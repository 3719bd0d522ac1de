/*
 * Builds a request body from user properties through the factory and answers parameter lookups
 * from the data handler. SetResponseInfoJson stores a reply without checking it, so
 * ValidateResponseJson has to come first. With no factory or data handler assigned, calls return
 * null or false, or do nothing.
 */
namespace ZORurirur.LiveOps.Model;

/// <summary>The package's first model: a fixed address, a factory asset, status 0 counts as success.</summary>
public sealed class LiveOpsModel : BaseLiveOpsModel
{
    public string? m_ServerUrl;
    public JsonFactoryObject? m_JsonFactoryObject;
    public LiveOpsServerResponseDataHandler? m_ServerResponseDataHandler;
    /// <summary>
    /// In seconds; at 0 a reply is outdated as soon as the clock passes its receipt time.
    /// </summary>
    public int m_DurationOfDataObsolescence;
    public IDateHandler? m_DateHandler;

    /// <summary>
    /// The minimum date keeps InfoIsOutdated true until a first reply is stored.
    /// </summary>
    public DateTime LastInfoReceiveDate { get; private set; } = DateTime.MinValue;

    public JsonFactoryObject? JsonFactory => m_JsonFactoryObject;

    public LiveOpsServerResponseDataHandler? SerializedData => m_ServerResponseDataHandler;

    public override string? RequestUrl => m_ServerUrl;

    public override IStatusValidator StatusValidator => new Status0Validator();

    public override bool InfoIsOutdated => LiveOpsModelRules.IsOutdated(LastInfoReceiveDate, DurationOfDataObsolescence);

    public TimeSpan DurationOfDataObsolescence => TimeSpan.FromSeconds(m_DurationOfDataObsolescence);

    public DateTime DateTimeNow => LiveOpsModelRules.Now(m_DateHandler);

    public override void SetUserProperty(string key, object? value) => m_JsonFactoryObject?.SetProperty(key, value);

    public override string? CreateRequestInfoJson() => m_JsonFactoryObject?.Create();

    public override bool ValidateResponseJson(ILiveOpsServerResponse? content, out string error) => LiveOpsModelRules.Validate(this, content, out error);

    public override void SetResponseInfoJson(ILiveOpsServerResponse data)
    {
        LastInfoReceiveDate = DateTimeNow;
        m_ServerResponseDataHandler?.Save(data);
    }

    /// <summary>
    /// Judges by the validator passed in, not by this model's own StatusValidator.
    /// </summary>
    public override bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters) =>
        LiveOpsModelRules.Lookup(m_ServerResponseDataHandler, impl, statusValidator, out parameters);
}
