namespace Engine.Tweens;

/// <summary>Which component of a vector tween moves; the others keep whatever value they have at each step.</summary>
public enum AxisConstraint
{
    None,
    X,
    Y,
    Z,
}
