using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Services.Ads;

/// <summary>The simulated provider's consent question: a window with two buttons over a dim screen, above everything.</summary>
internal sealed class ConsentDialog
{
    /// <summary>The fewest canvas units a short screen's height holds when the look gives no box.</summary>
    public const float MinimumHeight = 560f;

    private static readonly Color s_ink = Color.Hex("#2B1B33");

    private ConsentDialog(Canvas canvas, Button accept, Button decline)
    {
        Root = canvas.SceneObject;
        Accept = accept;
        Decline = decline;
    }

    public SceneObject Root { get; }

    public Button Accept { get; }

    public Button Decline { get; }

    /// <summary>Builds the dialog among the objects kept across scene loads; <paramref name="answer"/> gets the choice.</summary>
    public static ConsentDialog Show(GameHost host, ConsentDialogLook look, Action<bool> answer)
    {
        var content = host.Content;
        Sprite? SpriteOf(string? name) => name is null ? null : content.Sprites.Get(name);
        var font = content.LoadFont(look.FontPath);
        var texts = look.Texts?.Invoke() ?? ConsentTexts.English;
        var title = new TextStyle(font, 40f, s_ink) { BestFit = true };
        var body = new TextStyle(font, 28f, s_ink) { BestFit = true };
        var caption = new TextStyle(font, 34f, Color.White) { Outline = s_ink, OutlineWidth = 2f, BestFit = true };

        var canvas = host.World.KeptScene.CreateCanvas("ConsentDialog", int.MaxValue - 1);
        // The window stays whole on a short, wide screen too.
        var scaler = canvas.SceneObject.GetComponent<CanvasScaler>()!;
        if (look.WindowBox is { } box) scaler.FitBox(box);
        else scaler.MinimumHeight = MinimumHeight;
        canvas.Panel("Dim", null, Color.Black.WithAlpha(0.6f));
        var window = canvas.Image("Window", SpriteOf(look.PanelSprite), look.PanelSprite is null ? Color.Hex("#FFF4DE") : null)
            .Size(680f, 460f).At(0f, 0f);
        window.Label("Question", texts.Question, title)
            .Anchor(TextAnchor.UpperCenter).Size(620f, 70f).At(0f, -40f);
        window.Label("Detail", texts.Detail, body).Anchor(TextAnchor.UpperCenter).Size(600f, 120f).At(0f, -120f);
        var accept = window.Button("Accept", SpriteOf(look.AcceptSprite), () => answer(true), texts.Accept, caption)
            .Anchor(TextAnchor.LowerCenter).Size(270f, 100f).At(-150f, 50f);
        var decline = window.Button("Decline", SpriteOf(look.DeclineSprite), () => answer(false), texts.Decline, caption)
            .Anchor(TextAnchor.LowerCenter).Size(270f, 100f).At(150f, 50f);
        if (look.AcceptSprite is null) accept.SceneObject.GetComponent<Image>()!.Color = Color.Hex("#4CD964");
        if (look.DeclineSprite is null) decline.SceneObject.GetComponent<Image>()!.Color = Color.Hex("#B8B8C8");
        return new ConsentDialog(canvas, accept, decline);
    }
}
