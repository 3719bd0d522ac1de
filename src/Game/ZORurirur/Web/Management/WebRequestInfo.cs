using Engine.Network;

namespace ZORurirur.Web.Management;

/// <summary>One request in flight, with its progress and completion listeners.</summary>
public sealed class WebRequestInfo
{
    public delegate void RequestResultCallback(bool result);

    public const int DefaultTimeout = 15;

    public string Url;
    public DateTime RequestExpirationDate;
    public float Progress;
    public WebRequestProgressCallback? OnProgress;
    public RequestResultCallback? OnRequestCompleted;
    public Action? abortRelatedWebRequest;

    public WebRequestInfo(string url, int timeout, Action? abort, DateTime now)
    {
        Url = url;
        RequestExpirationDate = now.AddSeconds(timeout);
        abortRelatedWebRequest = abort;
    }

    /// <summary>The record of a request; its expiry is 15 s whatever the request's own time-out.</summary>
    public WebRequestInfo(WebRequest request, DateTime now) : this(request.Url, DefaultTimeout, request.Abort, now)
    {
    }

    public void InvokeOnProgress(float progress)
    {
        Progress = progress;
        OnProgress?.Invoke(progress);
    }

    public void InvokeOnCompleted(bool result) => OnRequestCompleted?.Invoke(result);
}
