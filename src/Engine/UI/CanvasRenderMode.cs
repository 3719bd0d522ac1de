namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the world in screen pixels, sized by its scaler.</summary>
    ScreenSpace,

    /// <summary>Placed in the world by its transform and drawn through the camera with the world's objects.</summary>
    WorldSpace,
}
