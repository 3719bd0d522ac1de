using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>Clips everything under its object to its rectangle (a scissor on screen), for drawing and for the pointer.</summary>
public sealed class RectMask : Component;
