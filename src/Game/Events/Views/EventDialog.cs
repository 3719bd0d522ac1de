using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>The parts the event map's small dialogs share: the panel with its title and close button, the body text and a captioned button.</summary>
public static class EventDialog
{
    public const float Width = 600f;

    public static Image Panel(Window window, float height, out Button close, out Label header, out Label description)
    {
        var panel = WindowLayout.Panel(window, "", Width, height, out close);
        close.SceneObject.AddComponent<ButtonSound>();
        header = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        description = panel.Label("Description", "", WindowLayout.Body(WindowLayout.Font(window)) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 80f, 180f).At(0f, -96f);
        EventSkins.Wear(window, panel);
        return panel;
    }

    /// <summary>The event mode's look on a dialog built here.</summary>
    public static void SetEventSkin(Window window, Core.StateType stateType) => window.SceneObject.GetComponent<Addressable.SkinChange>()!.UpdateData(stateType);

    /// <summary>A button at the panel's foot, <paramref name="x"/> off its middle.</summary>
    public static Button Button(Image panel, string name, string sprite, float x, float width, out Label caption)
    {
        var button = panel.Button(name, panel.World.Host.Content.Sprites.Get(sprite)).Anchor(TextAnchor.LowerCenter).Size(width, 98f).At(x, 56f);
        caption = button.Label("Caption", "", WindowLayout.Caption(WindowLayout.Font(panel))).Stretch(12f, 12f, 8f, 8f);
        button.SceneObject.AddComponent<ButtonSound>();
        return button;
    }
}
