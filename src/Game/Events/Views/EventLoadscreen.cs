/*
 * Covers the screen with a coloured backdrop, an emblem and a name chosen by the event mode.
 * Create builds it hidden and fills the emblem table; UpdateData then picks the look for one mode,
 * and Show only activates the object. Call UpdateData before Show, or the screen appears with no
 * emblem and an empty name.
 */
using Addressable;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace Events.Views;

/// <summary>What shows while an event map is being loaded: the screen in the event's colours with its emblem and name.</summary>
public sealed class EventLoadscreen : Component
{
    public const string m_KeyPreffix = "event_";
    public const string m_KeySuffix = "_name";

    public Image m_Back = null!;
    public Image m_Emblem = null!;
    public Label m_EventName = null!;

    /// <summary>The mode's look: the backdrop's colour and the emblem.</summary>
    public HandleColorData m_BackColors = EventSkins.Frame();
    public HandleSpriteData m_Emblems = new();

    /// <summary>A hidden full-screen load screen, drawn over the windows.</summary>
    public static EventLoadscreen Create(RectTransform root)
    {
        var sprites = root.World.Host.Content.Sprites;
        var back = root.Image(nameof(EventLoadscreen), null, WindowLayout.Dark).Stretch();
        var screen = back.SceneObject.AddComponent<EventLoadscreen>();
        screen.m_Back = back;
        // One emblem per mode, which UpdateData looks up by state; a new event mode needs its own
        // row here.
        foreach (var (mode, name) in new[]
        {
            (StateType.None, "ui/event_default"), (StateType.FirstEvent, "ui/event_firstevent"), (StateType.Museum, "ui/event_museum"),
            (StateType.Jungle, "ui/event_jungle"), (StateType.Cave, "ui/event_cave"),
        })
            screen.m_Emblems.m_StateSprite.Add(new StateSprite { m_State = mode, m_Sprite = sprites.Get(name) });
        screen.m_Emblem = back.Image("Emblem", null).Anchor(TextAnchor.MiddleCenter).Size(260f, 260f).At(0f, 120f);
        screen.m_Emblem.RaycastTarget = false;
        screen.m_EventName = back.Label("Name", "", WindowLayout.Title(WindowLayout.Font(back)) with { Size = 60f }).Anchor(TextAnchor.MiddleCenter).Size(700f, 120f).At(0f, -80f);
        back.SceneObject.SetActive(false);
        return screen;
    }

    /// <summary>The mode's look and name.</summary>
    public void UpdateData(StateType eventType)
    {
        // Full alpha whatever the table's colour holds, so the scene being loaded does not show
        // through.
        m_Back.Color = m_BackColors.LoadColor(eventType).WithAlpha(1f);
        m_Emblem.Sprite = m_Emblems.LoadSprite(eventType);
        // The enum member's name is part of the key: StateType.Museum gives "event_museum_name".
        // Renaming a member therefore needs a matching localization key. Invariant lowering keeps
        // the key the same under every device culture.
        m_EventName.Text = (m_KeyPreffix + eventType.ToString().ToLowerInvariant() + m_KeySuffix).LocalizeUpper();
    }

    public void Show() => SceneObject.SetActive(true);
}
