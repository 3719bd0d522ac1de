/*
 * Keeps the registered live-ops parts supplied with parameters fetched from a server.
 * UpdateRemoteInfo takes a body from the model and posts it through WebManager;
 * OnReceiveLiveOpsInfo later checks the reply, stores it in the model and runs UpdateAllImpls,
 * which calls UpdateImplParams for each registered part. The static methods forward to the
 * singleton's interface methods of the same names, where the work is done. The model must be set
 * before a request or a parameter lookup can succeed.
 */
using System.Globalization;
using Engine.Diagnostics;
using ZORurirur.LiveOps.Model;
using ZORurirur.Patterns;
using ZORurirur.Web.Json;
using ZORurirur.Web.Management;

namespace ZORurirur.LiveOps.Presenter;

/// <summary>
/// Sends the launch's live-ops request through its model, stores an accepted reply, and hands every
/// registered part the parameters under its key, or tells it to keep its defaults. Nothing is thrown;
/// every refusal is logged and the parts concerned keep what they have.
/// </summary>
public sealed class LiveOpsPresenter : ConverterSingleton<LiveOpsPresenter, ILiveOpsPresenter>, ILiveOpsPresenter
{
    public const int DefaultRequestTimeout = 15;

    /// <summary>
    /// This class never assigns it, so it must be set from outside; while it is null, the
    /// operations that need it log an error and send or store nothing.
    /// </summary>
    public BaseLiveOpsModel? m_Model;

    /// <summary>Seconds the request may take. Static so a test can shorten it before the boot sends the request.</summary>
    public static double RequestTimeout = DefaultRequestTimeout;

    /// <summary>
    /// Holds a part at most once, in registration order, which is also the order UpdateAllImpls
    /// serves them in.
    /// </summary>
    private readonly List<ILiveOpsImpl> m_RegisteredImpls = [];
    /// <summary>
    /// True from just before the post until the reply callback, so a second request can't start in
    /// between.
    /// </summary>
    private bool requestInProgress;

#pragma warning disable CS0067 // Listeners may subscribe; no path of the client raises it.
    /// <summary>
    /// Static, so subscriptions outlive any one component and stay until they are removed; the
    /// interface's event forwards here.
    /// </summary>
    public static event Action? OnUpdateFailed;
#pragma warning restore CS0067

    public Type ResponseType => typeof(LiveOpsResponceJsonContainer);

    public IReadOnlyList<ILiveOpsImpl> RegisteredImpls => m_RegisteredImpls;

    event Action? ILiveOpsPresenter.OnUpdateFailed
    {
        add => OnUpdateFailed += value;
        remove => OnUpdateFailed -= value;
    }

    /// <summary>
    /// These static forms share their names with the interface methods, which are therefore
    /// implemented explicitly. Inside the class an unqualified call means the static form and goes
    /// through Instance, while a cast to ILiveOpsPresenter stays on this object. Instance needs a
    /// running world in which to find or create the component.
    /// </summary>
    public static void SetUserProperty(string key, object? value) => Instance.SetUserProperty(key, value);

    public static void UpdateRemoteInfo() => Instance.UpdateRemoteInfo();

    public static void UpdateRemoteInfoIfOutdate() => Instance.UpdateRemoteInfoIfOutdate();

    public static void RegisterImpl(ILiveOpsImpl? impl, bool updateParameters) => Instance.RegisterImpl(impl, updateParameters);

    public static void UnregisterImpl(ILiveOpsImpl? impl) => Instance.UnregisterImpl(impl);

    public static bool IsImplRegistered(ILiveOpsImpl? impl) => Instance.IsImplRegistered(impl);

    public static void UpdateImplParams(ILiveOpsImpl? impl) => Instance.UpdateImplParams(impl);

    public static void UpdateAllImpls() => Instance.UpdateAllImpls();

    public override string ToString() => SceneObject.Name + " (" + GetType().FullName + ")";

    void ILiveOpsPresenter.SetUserProperty(string key, object? value)
    {
        if (m_Model is null) LogNoModel();
        else m_Model.SetUserProperty(key, value);
    }

    void ILiveOpsPresenter.UpdateRemoteInfo()
    {
        if (requestInProgress)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Info request for {0} already in progress! Wait for a {1}s.", this, RequestTimeout));
            return;
        }
        if (m_Model is null)
        {
            LogNoModel();
            return;
        }
        // Set before posting, because the callback is what clears it; setting it afterwards could
        // overwrite a reset that had already happened.
        requestInProgress = true;
        var body = m_Model.CreateRequestInfoJson();
        WebManager.PostRequest(body, ResponseType, m_Model.RequestUrl ?? "", OnReceiveLiveOpsInfo, RequestTimeout, Converter.General, null);
    }

    void ILiveOpsPresenter.UpdateRemoteInfoIfOutdate()
    {
        if (m_Model is null) LogNoModel();
        else if (m_Model.InfoIsOutdated) UpdateRemoteInfo();
        else Log.Info(string.Format(CultureInfo.InvariantCulture, "LiveOps Info still relevant [{0}]!", this));
    }

    void ILiveOpsPresenter.RegisterImpl(ILiveOpsImpl? impl, bool updateParameters)
    {
        if (impl is null)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}]: Given liveOps impl to register is null!", this));
            return;
        }
        // A duplicate is only warned about and not added again, yet the parameter update below
        // still runs for it when asked.
        if (m_RegisteredImpls.Contains(impl))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}]: Can't add liveOps impl {1} because it's already added!", this, impl));
        else
            m_RegisteredImpls.Add(impl);
        if (updateParameters) ((ILiveOpsPresenter)this).UpdateImplParams(impl);
    }

    void ILiveOpsPresenter.UnregisterImpl(ILiveOpsImpl? impl)
    {
        if (impl is null)
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}]: Given liveOps impl to register is null!", this));
        else if (!m_RegisteredImpls.Remove(impl))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}]: Can't remove liveOps impl with key {1} because it isn't in added!", this, impl.ImplKey));
    }

    bool ILiveOpsPresenter.IsImplRegistered(ILiveOpsImpl? impl) => impl is not null && m_RegisteredImpls.Contains(impl);

    void ILiveOpsPresenter.UpdateImplParams(ILiveOpsImpl? impl)
    {
        if (m_Model is null)
        {
            if (impl is not null) impl.SetDefaultParameters();
            else Log.Error("LiveOpsPresenter: Given implementation is null!");
            LogNoModel();
            return;
        }
        // Both conditions count: with an empty service address but information that is still
        // current, the lookup below runs as usual. A null part also skips this branch and reaches
        // the lookup.
        if (impl is not null && ConfigurationData.ConfigController.LiveOpsApi.Length == 0 && m_Model.InfoIsOutdated)
        {
            // No service to ask and nothing received: the boot says so once; every part keeps its authored values quietly.
            impl.SetDefaultParameters();
            return;
        }
        // The "impl!" below relies on the model answering true only for a non-null part. On false,
        // the part is told to use its defaults instead.
        if (m_Model.GetLiveOpsParameters(impl, m_Model.StatusValidator, out var parameters))
        {
            impl!.UpdateParameters(parameters);
            return;
        }
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "LiveOpsPresenter: Model for implementation {0} has no parameters!", impl));
        impl?.SetDefaultParameters();
    }

    void ILiveOpsPresenter.UpdateAllImpls()
    {
        // A copy: a part may register or leave while parameters are handed out.
        foreach (var impl in m_RegisteredImpls.ToArray())
        {
            if (impl is not null) ((ILiveOpsPresenter)this).UpdateImplParams(impl);
        }
    }

    private void OnReceiveLiveOpsInfo(object? content, Type? outputType, bool result, string error)
    {
        // Cleared before any check, so a failed or refused reply still lets the next request
        // start.
        requestInProgress = false;
        // Success needs both signs: a true result and no error text. A true result with the error
        // "timeout" is refused as well.
        if (!result || !string.IsNullOrEmpty(error))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOpsPresenter: Info request for {0} failed with result: [{1}]; error: [{2}];", this, result, error));
            return;
        }
        // Also catches a null reply: WebManager reports success with null content when the reply
        // text is empty.
        if (content is not ILiveOpsServerResponse reply)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOpsPresenter: Output content isn't ILiveOpsServerResponse! Content [{0}]; Output type: [{1}];", content, outputType));
            return;
        }
        if (m_Model is null)
        {
            LogNoModel();
            return;
        }
        if (!m_Model.ValidateResponseJson(reply, out var message))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOpsPresenter: Info request for {0} failed with validation error: [{1}]!", this, message));
            return;
        }
        // Stored first, because UpdateAllImpls reads the parameters back out of the model; in the
        // other order the parts would get the previous ones.
        m_Model.SetResponseInfoJson(reply);
        ((ILiveOpsPresenter)this).UpdateAllImpls();
    }

    private void LogNoModel() => Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOpsPresenter: Model for {0} is null!", this));
}
