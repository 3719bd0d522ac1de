/*
 * Builds the panel's controls and holds no cheat logic of its own. Create makes the window and
 * runs Layout, which prepares the text styles, the number field and the scroll list. Only then can
 * Row, Switch and NotificationRow be called, since they add to that list and use those styles.
 * Callers pass in the action of a button, or take the returned control and read it themselves.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI.Build;
using Engine.UI;
using UI.Windows;

namespace Cheats;

/// <summary>
/// The testers' panel: the shared number field at the top and a scrolling list of the handlers below it. Its
/// labels stay English: only testers see it.
/// </summary>
public sealed class CheatsWindow : Window
{
    public const float RowHeight = 76f;

    /// <summary>
    /// These fields stay null until Layout has run, so a window is usable only when it comes from
    /// Create.
    /// </summary>
    public InputField m_Number = null!;
    public ScrollRect m_List = null!;
    public Button m_CloseButton = null!;

    private TextStyle m_Caption = null!;
    private TextStyle m_Text = null!;

    public static CheatsWindow Create(RectTransform windows)
    {
        var window = WindowLayout.Create<CheatsWindow>(windows, nameof(CheatsWindow));
        window.Layout();
        return window;
    }

    /// <summary>Each opening ends at the top of the list, however the pop-in's overshoot pushed it.</summary>
    public override void AtEndShow()
    {
        // The speed is cleared along with the position, as leftover movement would carry the list
        // away from the top again.
        m_List.Velocity = System.Numerics.Vector2.Zero;
        m_List.Content!.AnchoredPosition = System.Numerics.Vector2.Zero;
        base.AtEndShow();
    }

    /// <summary>A button row of the list.</summary>
    public Button Row(string caption, Action onClick)
    {
        var sprites = World.Host.Content.Sprites;
        // The caption serves as both the object's name and the visible text.
        var button = m_List.Content!.Button(caption, sprites.Get("ui/button_blue"), onClick, caption, m_Caption);
        button.Size(0f, RowHeight);
        return button;
    }

    /// <summary>A row with a switch and its caption.</summary>
    public Toggle Switch(string caption)
    {
        var sprites = World.Host.Content.Sprites;
        var row = m_List.Content!.Image(caption, sprites.Get("ui/panel_inner")).Size(0f, RowHeight);
        // The 160 kept free on the right holds the switch: 112 wide and 20 from the edge, it takes
        // 132 and leaves a gap of 28.
        row.Label("Caption", caption, m_Text).Stretch(24f, 160f, 4f, 4f);
        var back = row.Image("Switch", sprites.Get("ui/toggle_off")).Anchor(TextAnchor.MiddleRight).Size(112f, 60f).At(-20f, 0f);
        var knob = back.Image("Knob", sprites.Get("ui/toggle_on")).Stretch();
        // The knob covers the whole switch, so it must let taps through to the image behind it,
        // which carries the Toggle.
        knob.RaycastTarget = false;
        var toggle = back.SceneObject.AddComponent<Toggle>();
        toggle.Checkmark = knob;
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>A row with a number field, a list to pick from and a button, for the test notification.</summary>
    public (Dropdown Keys, InputField Minutes) NotificationRow(IEnumerable<string> keys, Action send)
    {
        var sprites = World.Host.Content.Sprites;
        var row = m_List.Content!.Rect("Notification").Size(0f, RowHeight);
        var list = row.Image("Keys", sprites.Get("ui/panel_inner")).Anchor(TextAnchor.MiddleLeft).Size(300f, RowHeight);
        var dropdown = list.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionText = list.Label("Caption", "", m_Text with { BestFit = true }).Stretch(12f, 12f, 4f, 4f);
        dropdown.Options.AddRange(keys);
        dropdown.ListColor = Color.Hex("#FFF4DE");
        dropdown.ItemTextColor = WindowLayout.Dark;
        // Comes after the caption label and the options are set, because it fills the one from the
        // other.
        dropdown.RefreshCaption();
        // The row is 640 wide, the panel's 720 less 40 on each side. Keys end at 300, this field
        // spans 330 to 450 and Send starts at 460, so widening one means moving the others.
        var minutes = Field(row, "Minutes").Anchor(TextAnchor.MiddleCenter).Size(120f, RowHeight).At(70f, 0f);
        row.Button("Send", sprites.Get("ui/button_green"), send, "Send", m_Caption).Anchor(TextAnchor.MiddleRight).Size(180f, RowHeight);
        return (dropdown, minutes.SceneObject.GetComponent<InputField>()!);
    }

    private void Layout()
    {
        // Styles come first, since the label and Field below already use m_Text.
        var font = WindowLayout.Font(this);
        m_Caption = WindowLayout.Caption(font) with { Size = 28f };
        m_Text = WindowLayout.Body(font) with { Size = 26f };
        var panel = WindowLayout.Panel(this, "TESTER", 720f, 940f, out m_CloseButton);
        m_CloseButton.OnClick.AddAuthoredListener(Hide);
        panel.Label("Number Label", "Number", m_Text).Anchor(TextAnchor.UpperLeft).Size(160f, 70f).At(40f, -80f);
        m_Number = Field(panel, "Number").Anchor(TextAnchor.UpperRight).Size(460f, 70f).At(-40f, -80f).SceneObject.GetComponent<InputField>()!;
        // The number field starts 80 below the top and is 70 high, so it ends at 150; the list
        // begins at 170.
        m_List = panel.ScrollView("List", spacing: 10f).Stretch(40f, 40f, 170f, 40f);
    }

    /// <summary>
    /// Returns the background image so that the caller can place it; the InputField sits on the
    /// same object and is fetched from there.
    /// </summary>
    private Image Field(Component parent, string name)
    {
        var sprites = World.Host.Content.Sprites;
        var back = parent.Image(name, sprites.Get("ui/panel_inner"));
        var field = back.SceneObject.AddComponent<InputField>();
        field.TextComponent = back.Label("Text", "", m_Text with { BestFit = true }).Stretch(14f, 14f, 4f, 4f);
        field.CharacterLimit = 120;
        return back;
    }
}
