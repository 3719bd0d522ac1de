using Addressable;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace Events.Views;

/// <summary>What shows while an event map is being loaded: the screen in the event's colour with its name.</summary>
public sealed class EventLoadscreen : Component
{
    public const string m_KeyPreffix = "event_";
    public const string m_KeySuffix = "_name";

    public Image m_Back = null!;
    public Label m_EventName = null!;

    /// <summary>A hidden full-screen load screen, drawn over the windows.</summary>
    public static EventLoadscreen Create(RectTransform root)
    {
        var back = root.Image(nameof(EventLoadscreen), null, WindowLayout.Dark).Stretch();
        var screen = back.SceneObject.AddComponent<EventLoadscreen>();
        screen.m_Back = back;
        screen.m_EventName = back.Label("Name", "", WindowLayout.Title(WindowLayout.Font(back)) with { Size = 60f }).Anchor(TextAnchor.MiddleCenter).Size(700f, 120f);
        back.SceneObject.SetActive(false);
        return screen;
    }

    /// <summary>The mode's colour and name.</summary>
    public void UpdateData(StateType eventType)
    {
        m_Back.Color = GameSkins.HeaderColors().LoadColor(eventType).WithAlpha(1f);
        m_EventName.Text = (m_KeyPreffix + eventType.ToString().ToLowerInvariant() + m_KeySuffix).LocalizeUpper();
    }

    public void Show() => SceneObject.SetActive(true);
}
