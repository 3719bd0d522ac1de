/*
 * Supplies a live-ops address segment from a settable field, empty until set.
 */
namespace ZORurirur.LiveOps;

public sealed class CustomInfoHandler : IApplicationInfoHandler
{
    public string m_CustomInstaller = "";

    public string GetInfo() => m_CustomInstaller;
}
