using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Scenes.Checks;

/// <summary>
/// A window of the interface toolkit on the game's art: a nine-sliced frame and header, outlined
/// text with an inline sprite, a gradient, buttons, a toggle, a slider, a radial fill and a clipped
/// scroll view of 50 rows scrolled part way.
/// </summary>
public static class InterfaceCheckScene
{
    private const string FontPath = UI.Windows.WindowLayout.FontPath;

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.Hex("#E8D9C0");
        var content = scene.World.Host.Content;
        var sprites = content.Sprites;
        var font = content.LoadFont(FontPath);
        var dark = Color.Hex("#2B1B33");
        var title = new TextStyle(font, 48f, Color.White) { Outline = dark, OutlineWidth = 3f };
        var body = new TextStyle(font, 30f, dark) { Alignment = TextAnchor.MiddleLeft };
        var caption = new TextStyle(font, 32f, Color.White) { Outline = dark, OutlineWidth = 2f };

        var canvas = scene.CreateCanvas("Canvas");
        // The 1,100-unit window with its header and a margin stays whole on a short, wide screen.
        canvas.SceneObject.GetComponent<CanvasScaler>()!.MinimumHeight = 1300f;
        var dim = canvas.Panel("Dim", null, Color.Black);
        var shade = dim.SceneObject.AddComponent<Gradient>();
        shade.From = Color.Hex("#1D1430").WithAlpha(0.2f);
        shade.To = Color.Hex("#1D1430").WithAlpha(0.7f);

        var window = canvas.Image("Window", sprites.Get("ui/window")).Size(700f, 1100f).At(0f, -20f);
        var header = window.Image("Header", sprites.Get("ui/header"), Color.Hex("#3FA9FF"))
            .Anchor(TextAnchor.UpperCenter).Size(520f, 110f).At(0f, 40f);
        header.Label("Title", "Interface", title).Stretch();
        window.Button("Close", sprites.Get("ui/close")).Anchor(TextAnchor.UpperRight).Size(90f, 90f).At(20f, 20f);

        var line = window.Label("Coins", "You have <color=#FFC83D><b>1,250</b></color> <sprite name=\"icons/soft\"> coins", body)
            .Anchor(TextAnchor.UpperLeft).Size(600f, 60f).At(50f, -110f);
        line.RichText = true;
        line.SpriteSheet = name => sprites.Contains(name) ? sprites.Get(name) : null;

        window.Button("Buy", sprites.Get("ui/button_green"), caption: "Buy", style: caption)
            .Anchor(TextAnchor.UpperLeft).Size(280f, 100f).At(50f, -190f);
        window.Button("Watch", sprites.Get("ui/button_purple"), caption: "Free", style: caption)
            .Anchor(TextAnchor.UpperRight).Size(280f, 100f).At(-50f, -190f);

        var toggle = window.Image("Toggle", sprites.Get("ui/toggle_on")).Anchor(TextAnchor.UpperLeft).Size(120f, 64f).At(50f, -320f);
        // The knob sits at the "on" end; the toolkit's toggle shows it as its checkmark.
        var knob = toggle.Image("Knob", sprites.Get("ui/toggle_knob")).Anchor(TextAnchor.MiddleRight).Size(54f, 54f).At(-6f, 0f);
        knob.RaycastTarget = false;
        var toggleControl = toggle.SceneObject.AddComponent<Toggle>();
        toggleControl.Checkmark = knob;
        toggleControl.SetIsOnWithoutNotify(true);
        var track = window.Image("Slider", sprites.Get("ui/slider_track")).Anchor(TextAnchor.UpperLeft).Size(300f, 36f).At(200f, -334f);
        var fill = track.Image("Fill", sprites.Get("ui/slider_fill"));
        fill.RectTransform.Stretch();
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.SetValueWithoutNotify(0.6f);
        var timer = window.Image("Timer", sprites.Get("icons/time_jump")).Anchor(TextAnchor.UpperRight).Size(90f, 90f).At(-50f, -308f);
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.FillOrigin = 2;
        timer.FillAmount = 0.7f;

        var inner = window.Image("List Frame", sprites.Get("ui/panel_inner")).Stretch(40f, 40f, 440f, 50f);
        var list = inner.ScrollView("List", spacing: 8f).Stretch(16f, 16f, 16f, 16f);
        for (var i = 0; i < 50; i++)
        {
            var row = list.Content!.Image($"Row {i}", sprites.Get(i % 2 == 0 ? "ui/pill" : "ui/panel_inner")).Size(0f, 90f);
            row.Label("Name", $"Thief level {i + 1}", body).Stretch(left: 30f);
            row.Image("Icon", sprites.Get("icons/thief")).Anchor(TextAnchor.MiddleRight).Size(70f, 70f).At(-20f, 0f);
        }
        // Part way down, so that rows are cut at both edges of the viewport.
        list.Content!.AnchoredPosition = new Vector2(0f, 345f);
    }
}
