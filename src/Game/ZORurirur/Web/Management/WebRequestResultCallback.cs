namespace ZORurirur.Web.Management;

/// <summary>The end of a request: the read reply (or none), its type, success, and the error text (empty on success).</summary>
public delegate void WebRequestResultCallback(object? content, Type? outputType, bool result, string error);
