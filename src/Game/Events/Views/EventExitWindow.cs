using Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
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
        m_StayButton.OnClick.AddListener(() => OnClickClose?.Invoke(this));
        m_ExitButton.OnClick.AddListener(() => OnClickExit?.Invoke());
        m_Header.Text = m_HeaderKey.LocalizeUpper();
        m_Description.Text = m_BodyKey.Localize();
        m_StayButtonText.Text = m_StayKey.LocalizeTitle();
        m_ExitButtonText.Text = m_ExitKey.LocalizeTitle();
    }

    private void Layout()
    {
        var panel = WindowLayout.Panel(this, "", 600f, 540f, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        m_Header = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var font = WindowLayout.Font(this);
        m_Description = panel.Label("Description", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 180f).At(0f, -96f);
        var sprites = World.Host.Content.Sprites;
        m_StayButton = panel.Button("Stay", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(250f, 96f).At(-134f, 56f);
        m_StayButtonText = m_StayButton.Label("Caption", "", WindowLayout.Caption(font)).Stretch(12f, 12f, 8f, 8f);
        m_StayButton.SceneObject.AddComponent<ButtonSound>();
        m_ExitButton = panel.Button("Exit", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(250f, 96f).At(134f, 56f);
        m_ExitButtonText = m_ExitButton.Label("Caption", "", WindowLayout.Caption(font)).Stretch(12f, 12f, 8f, 8f);
        m_ExitButton.SceneObject.AddComponent<ButtonSound>();
    }
}
