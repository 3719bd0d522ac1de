using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.Decor;

/// <summary>
/// The help hints' pointing arrow: it fades in on its target and bobs towards it without end, until hidden.
/// A second show before a hide is ignored.
/// </summary>
public sealed class Arrow : Component
{
    public const string KEY_PLAY = "ArrowClick";
    public const string KEY_IDLE = "Idle";
    public const float MOVE_TIME = 1f;
    public const float FadeTime = 0.25f;
    public static readonly Vector2 MOVEDIST = new(0f, 50f);

    public Animator? m_Animator;
    public RectTransform? m_Arrow;
    public CanvasGroup? m_Group;
    public Ease m_Ease = Ease.InOutSine;

    private Routine? m_show;
    private Tween? m_bob;

    public void Init()
    {
        if (m_Group is not null) m_Group.Alpha = 0f;
    }

    public void Show(Transform targetPos)
    {
        if (m_show is not null) return;
        m_show = StartRoutine(Showing(targetPos));
    }

    public void Hide()
    {
        if (m_show is not null)
        {
            m_bob?.Kill();
            StopRoutine(m_show);
            m_show = null;
        }
        m_Group?.FadeTo(0f, FadeTime);
        m_bob?.Kill();
        m_bob = null;
    }

    private IEnumerator Showing(Transform target)
    {
        yield return Wait.EndOfFrame;
        m_bob?.Kill();
        var depth = Transform.LocalPosition.Z;
        SceneObject.SetParent(target.SceneObject, keepWorld: true);
        Transform.LocalPosition = new Vector3(0f, 0f, depth);
        m_Group?.FadeTo(1f, FadeTime);
        if (m_Arrow is null) yield break;
        m_Arrow.AnchoredPosition = MOVEDIST;
        var bob = World.Tweens.Sequence()
            .AppendCallback(() => m_Animator?.Play(KEY_IDLE))
            .Append(m_Arrow.AnchorPosTo(Vector2.Zero, MOVE_TIME).SetEase(m_Ease))
            .AppendCallback(() => m_Animator?.Play(KEY_PLAY))
            .AppendInterval(FadeTime);
        m_bob = bob.SetDelay(0.01f).SetLoops(-1, LoopType.Yoyo);
    }
}
