using System.Numerics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// A tap pointer tilted by <see cref="angleZ"/>, pulsing along its own direction, at the uniform size
/// <see cref="arrowSize"/>. Its flags reach the pointer crossed: <see cref="listenPosition"/> hides the pointer while
/// the target is inactive, and <see cref="TapClicker.listenActive"/> is the pointer's following of the position, which it always does.
/// </summary>
public sealed class TutorialArrowClickerByAngle : TapClicker
{
    public float angleZ;
    public float arrowSize = 1f;
    public Vector3 moveDistance = new(0f, -1f, 0f);
    public bool listenPosition;

    protected override TutorialArrowClick? Place(SceneObject found)
    {
        if (Tutorial.CreateArrowClick() is not { } arrow) return null;
        var placed = arrow.Attach(found, offset, angleZ, moveDistance, listenActive: listenPosition, listenAlpha);
        if (placed is null) return null;
        placed.Transform.LocalScale = new Vector3(arrowSize);
        if (Tutorial.Recognize(parent) is { } under) placed.SceneObject.SetParent(under, keepWorld: true);
        return placed;
    }
}
