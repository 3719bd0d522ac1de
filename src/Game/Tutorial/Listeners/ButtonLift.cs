using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>
/// A watched button of a button listener: optionally lifted under an overlay node for its step, clicked once to
/// complete. The click action stays on the button after the step; a later click then completes nothing.
/// </summary>
public sealed class ButtonLift
{
    private readonly OverlayMove m_Move = new();

    public Button? Button { get; private set; }

    /// <summary>Watches <paramref name="button"/>: under <paramref name="overlay"/> when given, <paramref name="clicked"/> on its click.</summary>
    public void Watch(Button? button, SceneObject? overlay, Action clicked)
    {
        Button = button;
        if (button is null) return;
        button.OnClick.AddListener(clicked);
        m_Move.Move(button.SceneObject, overlay);
    }

    /// <summary>The button goes back under its own parent.</summary>
    public void Back() => m_Move.Back();
}
