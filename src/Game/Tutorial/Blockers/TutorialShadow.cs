using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The shadow that leaves its linked control where it is: the control shows through an opening over it and takes its
/// taps there. Extra openings (<see cref="CreateSubButton"/>) each tap a button of their own.
/// </summary>
public sealed class TutorialShadow : TutorialShadowBase
{
    /// <summary>The space left around the linked control, in canvas units.</summary>
    public const float Margin = 14f;

    public Image? hole;
    public Image? subButton;

    private readonly List<Image> m_SubButtons = [];

    public static TutorialShadow? Create() => Tutorial.CreateShadow();

    public void LinkButton(Button? button) => TargetButton = button;

    /// <summary>An extra opening shaped by <paramref name="preset"/> at <paramref name="target"/>'s place; a tap on it taps the target.</summary>
    public TutorialShadow CreateSubButton(HolePreset preset, Button target)
    {
        if (subButton is null) return this;
        var copy = SceneObject.Scene!.Instantiate(() => Copy(subButton), SceneObject);
        copy.SetActive(true);
        var rect = copy.GetComponent<RectTransform>()!;
        rect.Pivot = preset.Pivot;
        rect.SizeDelta = preset.Size;
        var centre = TutorialSpace.ScreenPoint(target.SceneObject, default);
        if (RectTransform.ScreenToLocal(centre, out var local)) copy.Transform.LocalPosition = new System.Numerics.Vector3(local, 0f);
        copy.GetComponent<Button>()!.OnClick.AddListener(target.OnClick.Invoke);
        m_SubButtons.Add(copy.GetComponent<Image>()!);
        return this;
    }

    protected override void Openings()
    {
        var linked = TargetButton?.SceneObject ?? ClickArea?.SceneObject;
        var box = linked is { IsDestroyed: false, ActiveInHierarchy: true } ? LocalBox(linked, Margin) : default;
        if (hole is not null)
        {
            hole.SceneObject.SetActive(box.Width > 0f);
            if (box.Width > 0f) Frame(hole, box);
        }
        if (box.Width > 0f) shadow!.AddOpening(box);
        foreach (var sub in m_SubButtons)
        {
            var subBox = LocalBox(sub.SceneObject, 0f);
            if (subBox.Width <= 0f) continue;
            shadow!.AddOpening(subBox);
            sub.Color = shadow.Color;
        }
    }

    /// <summary>A new sub-button like the template: a frame image that takes the pointer, with a button.</summary>
    private static SceneObject Copy(Image template)
    {
        var copy = new SceneObject(template.SceneObject.Name);
        var rect = copy.AddComponent<RectTransform>();
        rect.SizeDelta = template.RectTransform.SizeDelta;
        var image = copy.AddComponent<Image>();
        image.Sprite = template.Sprite;
        image.Type = template.Type;
        copy.AddComponent<Button>();
        return copy;
    }
}
