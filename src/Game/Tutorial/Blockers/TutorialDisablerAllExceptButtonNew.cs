using Engine.SceneGraph;

namespace Tutorial;

/// <summary>The blocker whose shadow lifts the control above itself for the length of the step.</summary>
public sealed class TutorialDisablerAllExceptButtonNew : ExceptButtonBlocker
{
    public TutorialShadowButton? Shadow { get; private set; }

    protected override void PlaceShadow(SceneObject? control)
    {
        if (TutorialShadowButton.Create() is not { } shadow) return;
        Shadow = shadow;
        if (isButton && control is not null) shadow.LinkButton(control);
        else if (isEventTrigger) shadow.LinkEventTrigger(Control(control).Trigger);
    }

    protected override void RemoveShadow()
    {
        Shadow?.Remove();
        Shadow = null;
    }
}
