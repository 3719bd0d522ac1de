/*
 * Builds the exit confirmation and turns its buttons into two events. Create makes the controls
 * through Layout; Init comes later, because it writes to those labels and hooks those buttons. The
 * window neither quits nor hides itself: ExitWindowController subscribes to both events and does
 * that work.
 */
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Services;

/// <summary>The exit confirmation the back key opens: stay (or a tap beside the panel) closes it, exit quits.</summary>
public sealed class ExitWindow : Window
{
    /// <summary>
    /// Null until Layout has run, so an instance must come from Create.
    /// </summary>
    public Button m_ExitButton = null!;
    public Button m_CloseButton = null!;
    public Button m_BackCloseButton = null!;
    public Label m_Title = null!;
    public Label m_Description = null!;
    /// <summary>
    /// The captions of the exit and stay buttons, not buttons themselves.
    /// </summary>
    public Label m_YesButton = null!;
    public Label m_NoButton = null!;

    public event Action? OnClickExit;
    public event Action? OnClickClose;

    public static ExitWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ExitWindow>(root, nameof(ExitWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Until this runs the texts are empty and the exit, stay and back buttons raise nothing.
    /// </summary>
    public void Init()
    {
        m_ExitButton.OnClick.AddListener(ClickButton);
        m_CloseButton.OnClick.AddListener(CloseButton);
        m_BackCloseButton.OnClick.AddListener(CloseButton);
        m_Title.Text = "exit/head".LocalizeUpper();
        m_Description.Text = "exit/body".Localize();
        m_NoButton.Text = "exit/stay".LocalizeTitle();
        m_YesButton.Text = "exit/exit".LocalizeTitle();
    }

    public void ClickButton() => OnClickExit?.Invoke();

    /// <summary>
    /// Shared by the stay button, the area behind the panel and the round close button, so they all
    /// end in the same event.
    /// </summary>
    public void CloseButton() => OnClickClose?.Invoke();

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        // Behind the panel: a tap beside it closes the window, as the back key does.
        m_BackCloseButton = this.Button("Back Close", null).Stretch();
        // The image stays and just loses its colour, so the button covers the window unseen.
        m_BackCloseButton.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        // Created after the back button so that it lies over it. The heading is left empty here
        // because Init writes it.
        var panel = WindowLayout.Panel(this, "", 600f, 480f, out var close);
        close.SceneObject.AddComponent<ButtonSound>();
        // Found by its path inside the panel; a renamed node there would make this fail with a
        // null reference.
        m_Title = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_Description = panel.Label("Description", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 170f).At(0f, -90f);
        var caption = WindowLayout.Caption(font);
        // The centres of the two buttons are 135 + 135 = 270 apart and each is 240 wide, which
        // leaves a gap of 30 and fills 510 of the panel's 600.
        m_CloseButton = panel.Button("Stay", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(240f, 100f).At(-135f, 56f);
        m_NoButton = m_CloseButton.Label("Caption", "", caption).Stretch(14f, 14f, 8f, 8f);
        m_ExitButton = panel.Button("Exit", sprites.Get("ui/button_grey")).Anchor(TextAnchor.LowerCenter).Size(240f, 100f).At(135f, 56f);
        m_YesButton = m_ExitButton.Label("Caption", "", caption).Stretch(14f, 14f, 8f, 8f);
        foreach (var button in new[] { m_CloseButton, m_ExitButton }) button.SceneObject.AddComponent<ButtonSound>();
        // The round close button stays as every window has one; it closes as staying does.
        close.OnClick.AddAuthoredListener(CloseButton);
    }
}
