using ZORurirur.LiveOps.Model;
using ZORurirur.Web.Json;

namespace Config;

/// <summary>The game's live-ops model: its address builder, the default body factory, status 200 counts, replies held in memory.</summary>
public sealed class LiveOpsModel : BaseLiveOpsModel
{
    public IUrlBuilder? m_UrlBuilder = new LiveOpsUrl();
    public IJsonFactory? m_JsonFactory = new TestLiveOpsJsonFactory();

    public LiveOpsModel()
    {
        m_DateHandler = new DefaultDateHandler();
        m_ServerResponseDataHandler = new LiveOpsServer();
        m_DurationOfDataObsolescence = 1800;
    }

    public IJsonFactory? JsonFactory => m_JsonFactory;

    public override string? RequestUrl => m_UrlBuilder?.GetUrl();

    public override IStatusValidator StatusValidator => new Status200Validator();

    /// <summary>Refreshes the builder's last address; an authoring command.</summary>
    public void CreateUrl() => m_UrlBuilder?.GetUrl();

    protected override IJsonFactory? RequestFactory => m_JsonFactory;
}
