using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Board.Map;

/// <summary>
/// A part of a map object's view that hides the floor under it: a world-space panel (each of its shown images) or a
/// tall sprite. No box or thief is spawned on a tile it covers, where it would be hidden or its taps would reach the
/// control instead. Parts are measured against <see cref="m_Root"/>, the map object, at its resting size, so the
/// object popping in or bouncing does not change which tiles are covered.
/// </summary>
public sealed class TileCover : Component
{
    /// <summary>A tile counts as covered when a part overlaps its square by at least this much each way (world units).</summary>
    public const float MinOverlap = 0.1f;

    private const float TileHalf = 0.5f;

    /// <summary>The map object this part belongs to.</summary>
    public Transform? m_Root;

    private readonly List<Image> m_images = [];

    /// <summary>Whether a shown part overlaps the square of the tile centred on <paramref name="centre"/>.</summary>
    public bool Covers(Vector2 centre)
    {
        if (!SceneObject.ActiveInHierarchy || m_Root is not { } root) return false;
        var square = new RectF(centre.X - TileHalf, centre.Y - TileHalf, 2f * TileHalf, 2f * TileHalf);
        var toRoot = root.WorldToLocal;
        var origin = root.Position;
        if (SceneObject.GetComponent<SpriteRenderer>() is { IsActiveAndEnabled: true, Sprite: { } sprite } renderer)
            return Overlaps(square, AtRest(SpriteRect(sprite), renderer.Transform.LocalToWorld * toRoot, origin));
        SceneObject.GetComponentsInChildren(m_images);
        try
        {
            foreach (var image in m_images)
                if (image.IsActiveAndEnabled && Overlaps(square, AtRest(image.RectTransform.Rect, image.Transform.LocalToWorld * toRoot, origin)))
                    return true;
            return false;
        }
        finally
        {
            m_images.Clear();
        }
    }

    /// <summary>The sprite's rectangle in its object's space, around the pivot.</summary>
    private static RectF SpriteRect(Sprite sprite)
    {
        var size = sprite.WorldSize;
        return new RectF(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>A rectangle of a part's space taken into the root's space, then placed at the root's position unscaled.</summary>
    private static RectF AtRest(RectF rect, Matrix4x4 toRoot, Vector3 origin)
    {
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), toRoot);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toRoot);
        var offset = new Vector2(origin.X, origin.Y);
        return RectF.FromMinMax(Vector2.Min(a, b) + offset, Vector2.Max(a, b) + offset);
    }

    private static bool Overlaps(RectF square, RectF part)
    {
        var shared = square.Intersect(part);
        return shared.Width >= MinOverlap && shared.Height >= MinOverlap;
    }
}
