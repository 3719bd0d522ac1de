namespace Engine.Rendering;

public enum DrawSpace
{
    /// <summary>Drawn through the main camera.</summary>
    World,

    /// <summary>Drawn in screen pixels (interface canvases), on the "UI" layer unless set otherwise.</summary>
    Screen,
}
