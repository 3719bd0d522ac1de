/*
 * Builds the no-connection notice complete with its texts, so it needs no Init after Create.
 * Showing, hiding and the close button's action belong to NoConnectionController, whose Preload
 * adds the listener if the window is already assigned.
 */
using Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Services;

/// <summary>The notice that a purchase needs the internet: a picture of the lost connection and a close button.</summary>
public sealed class NoConnectionWindow : Window
{
    public Image m_checkConnect = null!;
    public Button m_CloseButton = null!;
    public Label m_Title = null!;
    public Label m_Message = null!;

    public static NoConnectionWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<NoConnectionWindow>(root, nameof(NoConnectionWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        // The panel's own close button goes straight into the field the controller listens to.
        var panel = WindowLayout.Panel(this, "no_connection/head".LocalizeUpper(), 600f, 560f, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        // The heading is already written by the panel; this just keeps a reference to it.
        m_Title = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_checkConnect = panel.Image("Check Connect", sprites.Get("shop/no_connection")).Anchor(TextAnchor.UpperCenter).Size(200f, 200f).At(0f, -90f);
        // The picture is decoration and takes no pointer input.
        m_checkConnect.RaycastTarget = false;
        m_Message = panel.Label("Message", "no_connection/body".Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(520f, 170f).At(0f, 50f);
    }
}
