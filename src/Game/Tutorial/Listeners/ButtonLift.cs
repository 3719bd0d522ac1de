using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>
/// A watched button of a button listener, clicked once to complete; with an overlay node given, the canvas it stands
/// on draws above the shade for the step (a control cannot leave its canvas and still be drawn). The click action
/// stays on the button after the step; a later click then completes nothing.
/// </summary>
public sealed class ButtonLift
{
    private readonly DrawableSorting m_Canvas = new();

    public Button? Button { get; private set; }

    /// <summary>Watches <paramref name="button"/>: lifted when <paramref name="overlay"/> is given, <paramref name="clicked"/> on its click.</summary>
    public void Watch(Button? button, SceneObject? overlay, Action clicked)
    {
        Button = button;
        if (button is null) return;
        button.OnClick.AddListener(clicked);
        if (overlay is not null) m_Canvas.Lift(Canvas.Of(button.SceneObject), ListenerSteps.TileOrder);
    }

    /// <summary>The button's canvas sorts as its own again.</summary>
    public void Back() => m_Canvas.Restore();
}
