using Engine.SceneGraph;

namespace Core.Values;

/// <summary>Two objects of two states: the chosen one is shown and the other hidden.</summary>
public sealed class TwoObjectActive : TwoValue<SceneObject>
{
    public override SceneObject GetValue(bool isValue)
    {
        // Both calls always run in this order, so when both fields hold one object the second wins.
        True.SetActive(isValue);
        False.SetActive(!isValue);
        return base.GetValue(isValue);
    }
}
