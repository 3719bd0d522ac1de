using Engine.Hosting;

namespace Scenes;

/// <summary>The game's scenes, registered with the host, and the one a launch starts in.</summary>
public static class GameScenes
{
    public const string Title = "Title";

    public static void Install(GameHost host)
    {
        host.World.SortingLayers.Define("Background", "Default", "Objects", "Effects");
        host.Scenes.Register(Title, TitleScene.Build);
    }

    /// <summary>Registers the scenes and loads the first one (it becomes active on the next frame).</summary>
    public static void Start(GameHost host)
    {
        Install(host);
        host.Scenes.Load(Title);
    }
}
