/*
 * Gives the base model its address, body factory, success test and clock. Properties set through
 * the base reach m_JsonFactory by way of RequestFactory and are dropped while it is null.
 */
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>The package's second model: a built address, a plain factory, status 200 counts as success.</summary>
public sealed class TelviraLiveOpsModel : BaseLiveOpsModel
{
    public IUrlBuilder? m_UrlBuilder = new LiveOpsUrlBuilder();
    public IJsonFactory? m_JsonFactory = new TestLiveOpsJsonFactory();

    public TelviraLiveOpsModel()
    {
        // Counted in seconds: a reply becomes outdated after 30 minutes.
        m_DurationOfDataObsolescence = 1800;
        m_DateHandler = new DefaultDateHandler();
    }

    public IJsonFactory? JsonFactory => m_JsonFactory;

    public override string? RequestUrl => m_UrlBuilder?.GetUrl();

    public override IStatusValidator StatusValidator => new Status200Validator();

    protected override IJsonFactory? RequestFactory => m_JsonFactory;
}
