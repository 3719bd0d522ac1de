using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>Makes canvas groups stop and start catching the pointer as its step starts or ends.</summary>
public sealed class TutorialDisablerCanvasGroup : Component, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> targets = [];
    public UseIn disableIn;
    public UseIn enableIn;

    public void Init() => Disabling.Run(UseIn.Start, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    public void End() => Disabling.Run(UseIn.End, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    private void SetTargets(bool blocks)
    {
        foreach (var target in targets)
            if (Tutorial.Recognize(target)?.GetComponent<CanvasGroup>() is { } group) group.BlocksRaycasts = blocks;
    }
}
