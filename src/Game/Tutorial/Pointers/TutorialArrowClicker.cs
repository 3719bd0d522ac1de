using System.Numerics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>A tap pointer with a straight pulse, placed beneath <see cref="TapClicker.parent"/> (its place kept) at the scale <see cref="scale"/>.</summary>
public sealed class TutorialArrowClicker : TapClicker
{
    public Vector3 scale = Vector3.One;

    /// <summary>For lesson content: one more pointer on the target as it is now, with the clicker's offset; the earlier one stays.</summary>
    public void RestartArrowPosition()
    {
        if (Arrow is null || Tutorial.Recognize(target) is not { ActiveInHierarchy: true } found) return;
        if (Tutorial.CreateArrowClick() is { } arrow) Arrow = arrow.Attach(found, offset, listenActive, listenAlpha);
    }

    protected override TutorialArrowClick? Place(SceneObject found)
    {
        if (Tutorial.CreateArrowClick() is not { } arrow) return null;
        if (Tutorial.Recognize(parent) is { } under) arrow.SceneObject.SetParent(under, keepWorld: true);
        arrow.Transform.LocalScale = scale;
        return arrow.Attach(found, offset, listenActive, listenAlpha);
    }
}
