using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Deactivates and activates its targets as its step starts or ends; each target is resolved afresh every time.</summary>
public sealed class TutorialDisabler : Component, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> targets = [];
    public UseIn disableIn;
    public UseIn enableIn;

    public void Init() => Disabling.Run(UseIn.Start, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    public void End() => Disabling.Run(UseIn.End, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    private void SetTargets(bool active)
    {
        foreach (var target in targets) Tutorial.Recognize(target)?.SetActive(active);
    }
}
