namespace Engine.Rendering;

public enum DrawSpace
{
    /// <summary>Drawn through the main camera, sorted by layer, order and depth.</summary>
    World,

    /// <summary>Drawn over the world in screen pixels (interface canvases), sorted by layer and order.</summary>
    Screen,
}
