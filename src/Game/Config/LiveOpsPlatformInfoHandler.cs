using ZORurirur.LiveOps;

namespace Config;

/// <summary>The platform segment of the game's live-ops address: always "Android".</summary>
public sealed class LiveOpsPlatformInfoHandler : IApplicationInfoHandler
{
    public string GetInfo() => "Android";
}
