/*
 * Init turns the listed objects and components off and End turns them on. No earlier state is
 * kept, so End also switches on a target that was already off before the step.
 */
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Hides objects and switches components off for the length of its step.</summary>
public sealed class TutorialDisablerWindowClose : Component, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> toHide = [];
    public List<TutorialComponentLink> toDisable = [];

    public void Init()
    {
        Log.Info("Tutor disable");
        Set(false);
    }

    public void End() => Set(true);

    private void Set(bool on)
    {
        foreach (var target in toHide) Tutorial.Recognize(target)?.SetActive(on);
        foreach (var target in toDisable)
            if (target.Resolve() is { } component) component.Enabled = on;
    }
}
