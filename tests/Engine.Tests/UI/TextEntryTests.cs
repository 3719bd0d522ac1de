/*
 * Runs an input field and a dropdown through whole interactions with simulated typing and clicks,
 * then checks the value, the event log and the focused or expanded state. Typed text is queued on
 * the headless input and consumed by the following Step, so each Type call is paired with one.
 */
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

public sealed class TextEntryTests
{
    [Fact]
    public void A_pressed_input_field_takes_typing_until_enter()
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 28f, Color.Black);
        var image = ui.Canvas.Image("field", null).Size(400f, 80f);
        var field = image.SceneObject.AddComponent<InputField>();
        field.TextComponent = image.Label("Text", "", style).Stretch();
        field.CharacterLimit = 5;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // Nothing has focus yet, so this text must not reach the field; the Step also lays out the
        // field before the click.
        ui.Headless.Input.Type("ignored");
        ui.Headless.Step();
        ui.Headless.Click(image.RectTransform);
        ui.Headless.Input.Type("codes!");
        ui.Headless.Step();
        // The limit of 5 has cut "codes!" to "codes". Backspace makes it "code", X completes
        // "codeX", and the newline ends editing, so "late" is ignored.
        ui.Headless.Input.Type("\bX\n");
        ui.Headless.Step();
        ui.Headless.Input.Type("late");
        ui.Headless.Step();

        Assert.Equal("codeX", field.Text);
        Assert.Equal(["codeX"], ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_a_picked_row_becomes_its_value()
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 28f, Color.Black);
        var image = ui.Canvas.Image("dropdown", null).Size(300f, 60f);
        var dropdown = image.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionText = image.Label("Caption", "", style).Stretch();
        dropdown.Options.AddRange(["EN", "DE", "FR"]);
        // Fills the caption from the options just added, without raising a value change.
        dropdown.RefreshCaption();
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);

        ui.Headless.Step();
        ui.Headless.Click(image.RectTransform);
        Assert.True(dropdown.IsExpanded);
        // The open list hangs under the canvas, not under the dropdown, and its rows are named
        // after the option texts.
        var rows = ui.Canvas.SceneObject.FindChild("Dropdown List")!.FindChild("Items")!;
        ui.Headless.Click(rows.FindChild("FR")!.GetComponent<RectTransform>()!);
        ui.Headless.Step();

        // The value is the zero-based position in Options, so "FR" reports 2.
        Assert.Equal([2], picked);
        Assert.Equal("FR", dropdown.CaptionText.Text);
        Assert.False(dropdown.IsExpanded);
    }
}
