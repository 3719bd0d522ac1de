namespace ZORurirur.LiveOps.Model;

/// <summary>The package's first model: a fixed address, a factory asset, status 0 counts as success.</summary>
public sealed class LiveOpsModel : BaseLiveOpsModel
{
    public string? m_ServerUrl;
    public JsonFactoryObject? m_JsonFactoryObject;

    public JsonFactoryObject? JsonFactory => m_JsonFactoryObject;

    public override string? RequestUrl => m_ServerUrl;

    public override IStatusValidator StatusValidator => new Status0Validator();

    protected override Web.Json.IJsonFactory? RequestFactory => m_JsonFactoryObject;
}
