using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.Tweens;

/// <summary>
/// Tweens of a material's texture offset and float properties. A material belongs to no object, so
/// each tween is bound to the component that runs it and dies with it.
/// </summary>
public static class MaterialTweens
{
    public static Tweener<Vector2> OffsetTo(this Material material, Component owner, Vector2 end, float duration) =>
        TransformTweens.RunnerOf(owner.SceneObject)
            .To(() => material.TextureOffset, o => material.TextureOffset = o, end, duration).SetTarget(owner);

    /// <summary>Tweens the float property <paramref name="name"/> from its current value (0 if never set).</summary>
    public static Tweener<float> FloatTo(this Material material, Component owner, string name, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(name);
        return TransformTweens.RunnerOf(owner.SceneObject)
            .To(() => material.GetFloat(name), v => material.SetFloat(name, v), end, duration).SetTarget(owner);
    }
}
