namespace ZORurirur.LiveOps;

/// <summary>The store that installed the application; a desktop build has none.</summary>
public sealed class ApplicationInstallerInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => "";
}
