using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.Decor;

/// <summary>
/// The help hints' pointing arrow: it fades in on its target and bobs towards it without end, until hidden. A
/// second show before a hide is ignored. It stands on its target in the target's own units (a control of the main
/// screen or of a map object's canvas alike), and goes back where it was prepared once it has faded out, so it
/// never goes down with a target that is taken away.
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
    private Sequence? m_bob;
    private Tweener<float>? m_fadeIn;
    private Tweener<float>? m_fadeOut;
    private SceneObject? m_home;
    private int m_homeIndex;

    /// <summary>A show was asked for and no hide since.</summary>
    public bool IsShowing => m_show is not null;

    /// <summary>The target the arrow stands on while shown, or none.</summary>
    public SceneObject? Target => m_show is null ? null : SceneObject.Parent;

    /// <summary>
    /// Remembers where the arrow stands now, to come back to after each hide, and makes it invisible. Its fades and
    /// its bob are built now, paused, so that showing it makes no tweens.
    /// </summary>
    public void Init()
    {
        m_home = SceneObject.Parent;
        m_homeIndex = SceneObject.SiblingIndex;
        if (m_Group is not null) m_Group.Alpha = 0f;
        FadeIn()?.Pause();
        FadeOut()?.Pause();
        Bob()?.Pause();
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
            StopRoutine(m_show);
            m_show = null;
        }
        m_bob?.Pause();
        m_fadeIn?.Pause();
        if (FadeOut() is { } fade) fade.Replay(0f, FadeTime);
        else GoHome();
    }

    private IEnumerator Showing(Transform target)
    {
        yield return Wait.EndOfFrame;
        m_bob?.Pause();
        m_fadeOut?.Pause();
        var depth = Transform.LocalPosition.Z;
        SceneObject.SetParent(target.SceneObject, keepWorld: false);
        Transform.LocalScale = Vector3.One;
        if (SceneObject.GetComponent<RectTransform>() is { } rect) rect.Stretch();
        Transform.LocalPosition = Transform.LocalPosition with { Z = depth };
        SceneObject.SetAsLastSibling();
        FadeIn()?.Replay(1f, FadeTime);
        if (m_Arrow is null) yield break;
        m_Arrow.AnchoredPosition = MOVEDIST;
        Bob()?.Restart();
    }

    /// <summary>The fade up, kept and replayed (auto-kill off); made anew only when killed.</summary>
    private Tweener<float>? FadeIn() =>
        m_Group is null ? null
        : m_fadeIn is { IsKilled: false } kept ? kept
        : m_fadeIn = m_Group.FadeTo(1f, FadeTime).SetAutoKill(false);

    /// <summary>The fade away, kept like the fade up; once it is over the arrow goes home.</summary>
    private Tweener<float>? FadeOut() =>
        m_Group is null ? null
        : m_fadeOut is { IsKilled: false } kept ? kept
        : m_fadeOut = m_Group.FadeTo(0f, FadeTime).SetAutoKill(false).OnComplete(GoHome);

    /// <summary>
    /// From the start distance to the target and back without end, kept like the fades. Its start is read on its
    /// first play and kept: every show starts it from <see cref="MOVEDIST"/>.
    /// </summary>
    private Sequence? Bob()
    {
        if (m_Arrow is null) return null;
        if (m_bob is { IsKilled: false } kept) return kept;
        m_bob = World.Tweens.Sequence()
            .AppendCallback(PlayIdle)
            .Append(m_Arrow.AnchorPosTo(Vector2.Zero, MOVE_TIME).SetEase(m_Ease))
            .AppendCallback(PlayClick)
            .AppendInterval(FadeTime)
            .SetDelay(0.01f).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false);
        return m_bob;
    }

    private void PlayIdle() => m_Animator?.Play(KEY_IDLE);

    private void PlayClick() => m_Animator?.Play(KEY_PLAY);

    private void GoHome()
    {
        if (m_show is not null || m_home is null || m_home.IsDestroyed || ReferenceEquals(SceneObject.Parent, m_home)) return;
        SceneObject.SetParent(m_home, keepWorld: false);
        SceneObject.SiblingIndex = m_homeIndex;
    }
}
