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
    private const string Question = "Allow personalised ads?";
    private const string Detail = "Our ad partner may use data";
    private const string DetailEnd = "to choose the ads you see.";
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
        var title = new TextStyle(font, 40f, s_ink);
        var body = new TextStyle(font, 28f, s_ink);
        var caption = new TextStyle(font, 34f, Color.White) { Outline = s_ink, OutlineWidth = 2f };

        var canvas = host.World.KeptScene.CreateCanvas("ConsentDialog", int.MaxValue - 1);
        // The window stays whole on a short, wide screen too.
        canvas.SceneObject.GetComponent<CanvasScaler>()!.MinimumHeight = 560f;
        canvas.Panel("Dim", null, Color.Black.WithAlpha(0.6f));
        var window = canvas.Image("Window", SpriteOf(look.PanelSprite), look.PanelSprite is null ? Color.Hex("#FFF4DE") : null)
            .Size(680f, 460f).At(0f, 0f);
        window.Label("Question", Question, title).Anchor(TextAnchor.UpperCenter).Size(620f, 70f).At(0f, -50f);
        window.Label("Detail", Detail, body).Anchor(TextAnchor.UpperCenter).Size(620f, 44f).At(0f, -140f);
        window.Label("Detail End", DetailEnd, body).Anchor(TextAnchor.UpperCenter).Size(620f, 44f).At(0f, -186f);
        var accept = window.Button("Accept", SpriteOf(look.AcceptSprite), () => answer(true), "Accept", caption)
            .Anchor(TextAnchor.LowerCenter).Size(270f, 100f).At(-150f, 50f);
        var decline = window.Button("Decline", SpriteOf(look.DeclineSprite), () => answer(false), "Decline", caption)
            .Anchor(TextAnchor.LowerCenter).Size(270f, 100f).At(150f, 50f);
        if (look.AcceptSprite is null) accept.SceneObject.GetComponent<Image>()!.Color = Color.Hex("#4CD964");
        if (look.DeclineSprite is null) decline.SceneObject.GetComponent<Image>()!.Color = Color.Hex("#B8B8C8");
        return new ConsentDialog(canvas, accept, decline);
    }
}
