/*
 * Builds a two-button dialog from the shared event dialog parts and passes the player's choice to
 * callbacks. Create lays out the panel with empty texts; Init must then run once to wire the
 * buttons and fill in the localized texts. The window neither hides itself nor changes scene, so
 * the handlers decide what follows a click.
 */
using Core;
using Engine.UI;
using UI.Windows;

namespace Events.Views;

/// <summary>On an event map: asks whether to go back to the main game. The close and stay buttons keep the player on the map.</summary>
public sealed class EventExitWindow : Window
{
    public const string m_HeaderKey = "event_return_head";
    public const string m_BodyKey = "event_return_body";
    public const string m_StayKey = "exit/stay";
    public const string m_ExitKey = "event_ended_button";

    public Action? OnClickExit;
    public Action<Window>? OnClickClose;

    public Button m_CloseButton = null!;
    public Button m_StayButton = null!;
    public Button m_ExitButton = null!;
    public Label m_Header = null!;
    public Label m_Description = null!;
    public Label m_StayButtonText = null!;
    public Label m_ExitButtonText = null!;

    public static EventExitWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventExitWindow>(root, nameof(EventExitWindow));
        window.Layout();
        return window;
    }

    public void Init()
    {
        m_CloseButton.OnClick.AddListener(() => OnClickClose?.Invoke(this));
        // Shares the close button's callback, so a handler cannot tell staying from closing.
        m_StayButton.OnClick.AddListener(() => OnClickClose?.Invoke(this));
        m_ExitButton.OnClick.AddListener(() => OnClickExit?.Invoke());
        m_Header.Text = m_HeaderKey.LocalizeUpper();
        m_Description.Text = m_BodyKey.Localize();
        m_StayButtonText.Text = m_StayKey.LocalizeTitle();
        m_ExitButtonText.Text = m_ExitKey.LocalizeTitle();
    }

    private void Layout()
    {
        var panel = EventDialog.Panel(this, 540f, out m_CloseButton, out m_Header, out m_Description);
        // Two 250-wide buttons centred at -134 and 134 leave a gap of 18 between them and 41 to
        // each edge of the 600-wide panel.
        m_StayButton = EventDialog.Button(panel, "Stay", "ui/button_blue", -134f, 250f, out m_StayButtonText);
        m_ExitButton = EventDialog.Button(panel, "Exit", "ui/button_green", 134f, 250f, out m_ExitButtonText);
    }
}
