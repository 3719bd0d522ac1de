using Engine.SceneGraph;
using Engine.UI;

namespace Currency;

/// <summary>Sits on a counter's icon and marks its anchor rectangle.</summary>
public sealed class CurrencyIconAnimator : Component
{
    public RectTransform? anchor;

    public RectTransform? Anchor => anchor;
}
