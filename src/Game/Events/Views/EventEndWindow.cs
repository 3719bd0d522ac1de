/*
 * Builds a one-button dialog from the shared event dialog parts and passes its clicks to
 * callbacks. Create lays out the panel with empty texts; Init must follow, as it wires the buttons
 * and fills in the localized texts.
 */
using Core;
using Engine.UI;
using UI.Windows;

namespace Events.Views;

/// <summary>On an event map whose event has ended: says so and offers the way back to the main game.</summary>
public sealed class EventEndWindow : Window
{
    public const string m_HeaderKey = "event_ended_head";
    public const string m_BodyKey = "event_ended_body";
    public const string m_ExitKey = "event_ended_button";

    public Action? OnClickExit;
    public Action<Window>? OnClickClose;

    public Button m_CloseButton = null!;
    public Button m_ExitButton = null!;
    public Label m_Header = null!;
    public Label m_Description = null!;
    public Label m_ExitButtonText = null!;

    public static EventEndWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventEndWindow>(root, nameof(EventEndWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Call once per window: a second call would add the listeners again and raise each callback
    /// twice per click. The callbacks are read at click time, so they may be set afterwards.
    /// </summary>
    public void Init()
    {
        m_CloseButton.OnClick.AddListener(() => OnClickClose?.Invoke(this));
        // Only raises the callback; hiding the window is left to the handler.
        m_ExitButton.OnClick.AddListener(() => OnClickExit?.Invoke());
        m_Header.Text = m_HeaderKey.LocalizeUpper();
        m_Description.Text = m_BodyKey.Localize();
        m_ExitButtonText.Text = m_ExitKey.LocalizeTitle();
    }

    private void Layout()
    {
        var panel = EventDialog.Panel(this, 520f, out m_CloseButton, out m_Header, out m_Description);
        m_ExitButton = EventDialog.Button(panel, "Exit", "ui/button_green", 0f, 340f, out m_ExitButtonText);
    }
}
