using Engine.Rendering;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>The glow a highlighter puts on its target, made of sprites that sort just in front of the target.</summary>
public sealed class TutorialGlow : Component
{
    /// <summary>Every sprite of the glow on <paramref name="layer"/>, at <paramref name="order"/> plus its own order.</summary>
    public TutorialGlow SetOrder(string layer, int order)
    {
        foreach (var sprite in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.SortingLayer = layer;
            sprite.SortingOrder = order + sprite.SortingOrder;
        }
        return this;
    }
}
