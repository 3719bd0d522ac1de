using Core;
using Engine.SceneGraph;

namespace UI;

/// <summary>The cover shown while the game is away. Only its state so far; the UI issue gives it its look.</summary>
public sealed class FocusPanel : Component
{
    public static FocusPanel? Instance { get; private set; }

    public bool IsShow { get; private set; }

    /// <summary>The mode whose look the cover has.</summary>
    public StateType Look { get; private set; } = StateType.Default;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void ShowPanel() => IsShow = true;

    public void HidePanel() => IsShow = false;

    public void UpdateBackground(StateType stateType) => Look = stateType;
}
