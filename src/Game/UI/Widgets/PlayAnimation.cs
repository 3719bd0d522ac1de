using Engine.Animation;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Widgets;

/// <summary>
/// Plays the start or the fast-open state of an animator and passes on its animation events:
/// the clips' events call <see cref="MidlCallback"/> and <see cref="FinalCallback"/> by name.
/// </summary>
public sealed class PlayAnimation : Component
{
    public Animator? m_Anim;
    public string m_keyStart = "";
    public string m_keyFastOpen = "";

    public UIEvent OnFinalAnimationCallback { get; } = new();

    public UIEvent OnMidAnimatonCallback { get; } = new();

    public void Play() => PlayState(m_keyStart);

    public void OpenFast() => PlayState(m_keyFastOpen);

    public void MidlCallback() => OnMidAnimatonCallback.Invoke();

    public void FinalCallback() => OnFinalAnimationCallback.Invoke();

    private void PlayState(string state)
    {
        if (m_Anim is null)
        {
            Log.Error($"PlayAnimation on '{SceneObject.Name}' has no m_Anim to play \"{state}\" on.");
            return;
        }
        m_Anim.Play(state);
    }
}
