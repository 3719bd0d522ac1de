using Engine.Diagnostics;

namespace Engine.Services.Links;

/// <summary>A device without an opener (the headless host): a link is logged as not opened.</summary>
public sealed class NoLinkLauncher : ILinkLauncher
{
    public bool Launch(string link)
    {
        Log.Info("Links: this device has no opener; the link is not opened.");
        return false;
    }
}
