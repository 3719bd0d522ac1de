/*
 * Builds the update notice, whose one visible button raises OnClick. The order matters: Create
 * makes the controls, the creator then sets the three keys, and Init turns the keys into texts and
 * hooks the button. A click does not hide the window; that is left to the subscriber.
 */
using Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Services;

/// <summary>A notice that the game must be updated. Nothing in the game opens it; whoever does sets its keys and its action.</summary>
public sealed class ForceUpdateWindow : Window
{
    /// <summary>
    /// Localization keys, not shown texts; a key changed after Init appears once LocalizeText runs
    /// again.
    /// </summary>
    public string m_TitleKey = "";
    public string m_MessageKey = "";
    public string m_ButtonKey = "";
    public Label m_Title = null!;
    public Label m_Message = null!;
    public Label m_ButtonText = null!;
    public Button m_Button = null!;

    public event Action? OnClick;

    public static ForceUpdateWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ForceUpdateWindow>(root, nameof(ForceUpdateWindow));
        window.Layout();
        return window;
    }

    public void Init()
    {
        LocalizeText();
        // The lambda reads OnClick at the moment of the click, so handlers added after Init are
        // called too.
        m_Button.OnClick.AddListener(() => OnClick?.Invoke());
    }

    /// <summary>
    /// Touches just the labels, so repeating it adds no second click listener.
    /// </summary>
    public void LocalizeText()
    {
        m_Title.Text = m_TitleKey.LocalizeTitle();
        m_Message.Text = m_MessageKey.LocalizeTitle();
        m_ButtonText.Text = m_ButtonKey.LocalizeTitle();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 600f, 480f, out var close);
        // An update cannot be put off: the window has no close button.
        close.SceneObject.SetActive(false);
        // The panel was built with an empty heading; this reference lets LocalizeText fill it.
        m_Title = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_Message = panel.Label("Message", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 200f).At(0f, -90f);
        m_Button = panel.Button("Update", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(320f, 100f).At(0f, 56f);
        m_ButtonText = m_Button.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 8f, 8f);
        m_Button.SceneObject.AddComponent<ButtonSound>();
    }
}
