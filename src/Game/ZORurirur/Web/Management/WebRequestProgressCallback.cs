namespace ZORurirur.Web.Management;

/// <summary>Progress of a request, 0 to 1.</summary>
public delegate void WebRequestProgressCallback(float progress);
