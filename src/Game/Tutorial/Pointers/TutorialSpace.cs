using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// Where the visual aids meet what they point at. A control on a screen canvas has no place in the game world of its
/// own: it stands at the point of the world the camera shows under it. An offset is in the target's own units
/// (canvas units for a control, world units for a world object).
/// </summary>
public static class TutorialSpace
{
    /// <summary>The game-world point at which <paramref name="target"/> (moved by <paramref name="offset"/>) is seen; a control's middle.</summary>
    public static Vector3 WorldPoint(SceneObject target, Vector3 offset)
    {
        if (ScreenCanvasOf(target) is not { } canvas || target.World?.MainCamera is not { } camera) return target.Transform.Position + offset;
        var world = camera.ScreenToWorld(canvas.CanvasToScreen(ControlPoint(canvas, target, offset)));
        return new Vector3(world.X, world.Y, 0f);
    }

    /// <summary>The screen pixel at which <paramref name="target"/> (moved by <paramref name="offset"/>) is seen; a control's middle.</summary>
    public static Vector2 ScreenPoint(SceneObject target, Vector3 offset)
    {
        if (Canvas.Of(target) is { } canvas && target.GetComponent<RectTransform>() is not null) return canvas.CanvasToScreen(ControlPoint(canvas, target, offset));
        var point = target.Transform.Position + offset;
        return target.World?.MainCamera is { } camera ? camera.WorldToScreen(point) : new Vector2(point.X, point.Y);
    }

    /// <summary>The screen box an object covers: a control's rectangle, or a world object's sprite; empty when it shows neither.</summary>
    public static Engine.Mathematics.RectF ScreenBounds(SceneObject target)
    {
        if (target.GetComponent<RectTransform>() is { } rect && Canvas.Of(target) is not null) return rect.ScreenBounds();
        if (target.GetComponentInChildren<SpriteRenderer>() is not { } sprite || target.World?.MainCamera is not { } camera) return default;
        var world = sprite.WorldBounds();
        var a = camera.WorldToScreen(new Vector3(world.X, world.Y, 0f));
        var b = camera.WorldToScreen(new Vector3(world.XMax, world.YMax, 0f));
        return Engine.Mathematics.RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Canvas? ScreenCanvasOf(SceneObject target) =>
        target.GetComponent<RectTransform>() is not null && Canvas.Of(target) is { RenderMode: CanvasRenderMode.ScreenSpace } canvas ? canvas : null;

    // A control is seen at the middle of its rectangle, wherever its pivot lies (a corner, for one anchored there).
    private static Vector2 ControlPoint(Canvas canvas, SceneObject target, Vector3 offset) =>
        canvas.ScreenToCanvas(target.GetComponent<RectTransform>()!.ScreenBounds().Center) + new Vector2(offset.X, offset.Y);
}
