/*
 * Sets the Enabled flag of linked components at the step phases chosen by disableIn and enableIn.
 * When both name the same phase, the components end up on, since Disabling.Run disables first.
 */
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Switches components off and on as its step starts or ends.</summary>
public sealed class TutorialDisablerMB : Component, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialComponentLink> targets = [];
    public UseIn disableIn;
    public UseIn enableIn;

    public void Init() => Disabling.Run(UseIn.Start, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    public void End() => Disabling.Run(UseIn.End, disableIn, enableIn, () => SetTargets(false), () => SetTargets(true));

    private void SetTargets(bool on)
    {
        foreach (var target in targets)
            if (target.Resolve() is { } component) component.Enabled = on;
    }
}
