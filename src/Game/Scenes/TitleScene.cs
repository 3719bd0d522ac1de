using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Scenes;

/// <summary>A camera over the floor colour and the game's name, until the boot scene takes over.</summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.Hex("#E8D9C0");
        scene.Create("Title").AddComponent<TitleCard>();
    }
}
