using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.Physics;

/// <summary>
/// Ray queries straight into the screen: the colliders under a screen point, seen through the main
/// camera, nearest first (smallest z; ties in hierarchy order). No distance limit.
/// </summary>
public static class Physics2D
{
    /// <summary>Fills <paramref name="hits"/> (cleared first) with every active collider under the point.</summary>
    public static void RaycastAll(World world, Vector2 screenPoint, List<Collider2D> hits)
    {
        hits.Clear();
        if (world.MainCamera is not { } camera) return;
        var point = camera.ScreenToWorld(screenPoint);
        world.FindObjectsOfType(hits);
        var kept = 0;
        for (var i = 0; i < hits.Count; i++)
            if (hits[i].IsActiveAndEnabled && hits[i].OverlapPoint(new Vector2(point.X, point.Y))) hits[kept++] = hits[i];
        hits.RemoveRange(kept, hits.Count - kept);
        // A stable sort: colliders at one depth keep hierarchy order.
        for (var i = 1; i < hits.Count; i++)
        {
            var moving = hits[i];
            var j = i - 1;
            while (j >= 0 && hits[j].Transform.Position.Z > moving.Transform.Position.Z)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = moving;
        }
    }

    /// <summary>The nearest collider under the point, or null.</summary>
    public static Collider2D? Raycast(World world, Vector2 screenPoint)
    {
        var hits = new List<Collider2D>();
        RaycastAll(world, screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }
}
