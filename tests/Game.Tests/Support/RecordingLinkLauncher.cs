using Engine.Services.Links;

namespace Game.Tests.Support;

/// <summary>The device's opener replaced: it keeps each link it is handed, as the one argument it would pass on.</summary>
public sealed class RecordingLinkLauncher : ILinkLauncher
{
    public List<string> Links { get; } = [];

    public bool Launch(string link)
    {
        Links.Add(link);
        return true;
    }

    /// <summary>Puts a recorder in place of the game's opener; call before the game scene is built.</summary>
    public static RecordingLinkLauncher On(TestGame game)
    {
        var recorder = new RecordingLinkLauncher();
        game.Host.Services.Set(new LinkOpener(recorder));
        return recorder;
    }
}
