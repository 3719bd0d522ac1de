namespace ZORurirur.Web.Management;

/// <summary>The time source that stamps request records.</summary>
public delegate DateTime WebTimeNow();
