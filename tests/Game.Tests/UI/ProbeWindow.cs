using UI.Windows;

namespace Game.Tests.UI;

/// <summary>A window that notes when the manager resets it, and whether it was on screen then.</summary>
public sealed class ProbeWindow : PopupPanel
{
    public List<string> Resets { get; } = [];

    public override void SetActiveHide(bool isActive) =>
        Resets.Add($"{isActive} {(SceneObject.ActiveSelf ? "active" : "inactive")}");
}
