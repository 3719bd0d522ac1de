/*
 * Gives a tutorial step a shadow with openings for its control and for further buttons. The base
 * class decides when PlaceShadow and RemoveShadow run. Shadow is held in between, so the end of
 * the step removes the one that was placed.
 */
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>The blocker whose shadow leaves the control in place, shown through an opening, with extra openings for <see cref="subButtons"/>.</summary>
public sealed class TutorialDisablerAllExceptButton : ExceptButtonBlocker
{
    public List<SubButtonsHole> subButtons = [];

    public TutorialShadow? Shadow { get; private set; }

    protected override void PlaceShadow(SceneObject? control)
    {
        if (TutorialShadow.Create() is not { } shadow) return;
        Shadow = shadow;
        var (button, trigger) = Control(control);
        // Without a button the trigger is linked, even when it is null.
        if (button is not null) shadow.LinkButton(button);
        else shadow.LinkEventTrigger(trigger);
        foreach (var entry in subButtons)
        {
            if (Tutorial.Recognize(entry.button)?.GetComponent<Button>() is not { } target) continue;
            foreach (var preset in entry.presets) shadow.CreateSubButton(preset, target);
        }
    }

    protected override void RemoveShadow()
    {
        Shadow?.Remove();
        Shadow = null;
    }
}
