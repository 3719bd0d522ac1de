namespace Engine.Services.Links;

/// <summary>The device's own opener of links (browser, mail application); it receives a link <see cref="LinkOpener"/> let through.</summary>
public interface ILinkLauncher
{
    /// <summary>Hands the link over as it stands; false when the device could not start its opener.</summary>
    bool Launch(string link);
}
