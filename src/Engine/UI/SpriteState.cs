using Engine.Rendering;

namespace Engine.UI;

/// <summary>The sprites a control shows in its states; a missing one shows the image's own sprite.</summary>
public readonly record struct SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);
