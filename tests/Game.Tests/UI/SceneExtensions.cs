using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Game.Tests.UI;

public static class SceneExtensions
{
    /// <summary>A full-screen rectangle on a new canvas, to build windows under.</summary>
    public static RectTransform CreateCanvasRoot(this Scene scene)
    {
        var root = scene.CreateCanvas("Canvas").Rect("Root");
        root.Stretch();
        return root;
    }
}
