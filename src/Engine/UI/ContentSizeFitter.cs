using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>Sizes its rectangle to what the layout group on the same object needs (a scroll view's content, say).</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;

    protected override void OnEnable() => SceneObject.GetComponent<RectTransform>()?.MarkLayoutDirty();

    internal void Fit()
    {
        if (SceneObject.GetComponent<LayoutGroup>() is not { IsActiveAndEnabled: true } group) return;
        group.Measure();
        var rect = group.RectTransform;
        if (FitWidth) rect.SetSize(0, group.PreferredSize.X);
        if (FitHeight) rect.SetSize(1, group.PreferredSize.Y);
    }
}
