using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Layers.Planted;

/// <summary>Set in the interface's layer by the planted-violation test: an interface piece that starts a tween.</summary>
internal static class FadingLabel
{
    public static Tween Hide(Graphic label) => label.FadeTo(0f, 0.2f);
}
