using System.Numerics;
using Core;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Board.Input;

/// <summary>
/// The merge highlight shown on the thief (or dynamite) a dragged one would merge with. An effect is
/// shown by moving it to the front at a point and hidden by sending it far back; the camera has no far
/// plane, so an effect sent back is also switched off.
/// </summary>
public sealed class EffectController : Controller<EffectController>
{
    public const float Z_DEF = -0.1f;
    public const float Z_OFF = -500f;
    public const float HideTime = 0.4f;

    public List<SceneObject> m_Particles = [];

    public EffectController() => IsSave = false;

    public override void Init()
    {
        base.Init();
        foreach (var effect in m_Particles) SendBack(effect);
    }

    /// <summary>Shows effect <paramref name="index"/> at <paramref name="pos"/>, finishing any move it was making.</summary>
    public void Play(int index, Vector2 pos)
    {
        if (index < 0 || index >= m_Particles.Count) return;
        var effect = m_Particles[index];
        World.Tweens.Kill(effect.Transform, complete: true);
        effect.SetActive(true);
        effect.Transform.Position = new Vector3(pos, Z_DEF);
    }

    /// <summary>Sends effect <paramref name="index"/> back over 0.4 s; one already hidden or going back is left to finish (a drag asks every frame).</summary>
    public void Stop(int index)
    {
        if (index < 0 || index >= m_Particles.Count) return;
        var effect = m_Particles[index];
        if (!effect.ActiveSelf || World.Tweens.IsTweening(effect.Transform)) return;
        var at = effect.Transform.Position;
        effect.Transform.MoveTo(at with { Z = Z_OFF }, HideTime).OnComplete(() => SendBack(effect));
    }

    private static void SendBack(SceneObject effect)
    {
        effect.Transform.Position = new Vector3(0f, 0f, Z_OFF);
        effect.SetActive(false);
    }
}
