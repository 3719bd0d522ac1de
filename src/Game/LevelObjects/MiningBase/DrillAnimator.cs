using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using UI.Sound;
using UI.Widgets;

namespace LevelObjects.MiningBase;

/// <summary>
/// Plays the drill's arrival: the bit comes down turning while the hatch under it shakes, and the hatch then
/// slides from its start point to its end point. Each of the two is a played animation that calls back at
/// its middle and at its end.
/// </summary>
public sealed class DrillAnimator : Component
{
    public const string DrillSound = "Drill";

    public PlayAnimation? m_Drill;
    public PlayAnimation? m_Floor;
    public SceneObject? m_Stone;
    public Vector3 m_FloorStartPoint;
    public Vector3 m_FloorEndPoint;

    /// <summary>Seconds of the hatch's slide.</summary>
    public float m_Time = 0.6f;

    private Tween? m_slide;

    /// <summary>The drill's sound, and the drill and hatch animations together.</summary>
    public void PlayAnimation()
    {
        SoundController.Instance?.PlayAudio(DrillSound);
        m_Drill?.Play();
        m_Floor?.Play();
    }

    /// <summary>
    /// The hatch's slide away, from the start point to the end point, with the tweens' default ease. It is built
    /// once, before the level plays, and replayed, so the drill's arrival makes no garbage.
    /// </summary>
    public Tween? FloorHide()
    {
        if (m_Floor is null) return null;
        var floor = m_Floor.Transform;
        floor.LocalPosition = m_FloorStartPoint;
        if (m_slide is { IsKilled: false })
        {
            m_slide.Restart();
            return m_slide;
        }
        m_slide = floor.LocalMoveTo(m_FloorEndPoint, m_Time).SetTarget(this).SetAutoKill(false);
        return m_slide;
    }

    protected override void Start() => FloorHide()?.Pause();

    public void DrillListener(Action callback) => m_Drill?.OnFinalAnimationCallback.AddListener(callback);

    public void FloorListener(Action callback) => m_Floor?.OnFinalAnimationCallback.AddListener(callback);

    public void FloorMidListener(Action callback) => m_Floor?.OnMidAnimatonCallback.AddListener(callback);

    public void ShowStone(bool visible) => m_Stone?.SetActive(visible);
}
