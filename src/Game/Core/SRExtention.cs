/*
 * Changes a sprite renderer in place; the sprite and order setters return that same renderer so
 * calls chain, while SetAlpha returns nothing and can only end a chain.
 */
using Engine.Rendering;

namespace Core;

/// <summary>Alpha, sprite and draw order of a sprite renderer, chainable.</summary>
public static class SRExtention
{
    public static void SetAlpha(this SpriteRenderer renderer, float a) => renderer.Color = renderer.Color.WithAlpha(a);

    public static float GetAlpha(this SpriteRenderer renderer) => renderer.Color.A;

    public static SpriteRenderer SetSprite(this SpriteRenderer renderer, Sprite? sprite)
    {
        renderer.Sprite = sprite;
        return renderer;
    }

    /// <summary>
    /// Leaves the sorting layer as it was, unlike the two overloads below.
    /// </summary>
    public static SpriteRenderer SetOrder(this SpriteRenderer renderer, int order)
    {
        renderer.SortingOrder = order;
        return renderer;
    }

    public static SpriteRenderer SetOrder(this SpriteRenderer renderer, string layer, int order)
    {
        renderer.SortingOrder = order;
        renderer.SortingLayer = layer;
        return renderer;
    }

    /// <summary>Draws with <paramref name="offset"/> orders above <paramref name="source"/>, in its layer.</summary>
    public static SpriteRenderer SetOrder(this SpriteRenderer renderer, SpriteRenderer source, int offset = 0)
    {
        // Read once, at the call: a source at order 5 with offset 2 gives 7, and later changes to
        // the source don't carry over.
        renderer.SortingOrder = source.SortingOrder + offset;
        renderer.SortingLayer = source.SortingLayer;
        return renderer;
    }
}
