using Addressable;
using Core;
using Engine.Content;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;

namespace Events.Views;

/// <summary>
/// The event windows' look in each event mode: the sprites drawn under "event/&lt;mode&gt;/" and the colours that
/// go with them. A mode without its own row (the main game) keeps the windows' plain look.
/// </summary>
public static class EventSkins
{
    /// <summary>An event mode's colours: its dark frame and its header.</summary>
    private sealed record Look(StateType Mode, string Back, string Header);

    private static readonly Look[] s_Looks =
    [
        new(StateType.FirstEvent, "#6E1426", "#D6263F"),
        new(StateType.Museum, "#1F5F5C", "#21A99B"),
        new(StateType.Jungle, "#2F5A2A", "#4E9A3A"),
        new(StateType.Cave, "#27344F", "#E08A1E"),
    ];

    private static readonly Color s_Done = Color.Hex("#2FA84F");
    private static readonly Color s_DoneOutline = Color.Hex("#1E6B33");

    /// <summary>The name prefix of a mode's own sprites, the plain icons for a mode without.</summary>
    private static string InlineSet(StateType mode) => Array.Exists(s_Looks, l => l.Mode == mode) ? "event/" + mode.ToString().ToLowerInvariant() : "icons";

    /// <summary>
    /// Gives <paramref name="owner"/> a skin group of its own over every applier under it, its panel's sprite
    /// among them: an event's windows wear the event's look in the main game too, so the scene's skins leave them.
    /// </summary>
    public static SkinChange Wear(Engine.SceneGraph.Component owner, Engine.UI.Image panel)
    {
        var background = panel.SceneObject.AddComponent<SpriteData>();
        background.handleSpriteData = Sprites(owner.World.Host.Content.Sprites, "window", "ui/window");
        background.imgs = panel;
        var skin = owner.SceneObject.AddComponent<SkinChange>();
        owner.SceneObject.GetComponentsInChildren(skin.m_Changes, includeInactive: true);
        return skin;
    }

    /// <summary>The sprite <paramref name="part"/> of each mode's set, <paramref name="plain"/> for every other mode.</summary>
    public static HandleSpriteData Sprites(SpriteAtlas sprites, string part, string plain)
    {
        var table = new HandleSpriteData();
        table.m_StateSprite.Add(new StateSprite { m_State = StateType.None, m_Sprite = sprites.Get(plain) });
        foreach (var look in s_Looks)
            table.m_StateSprite.Add(new StateSprite { m_State = look.Mode, m_Sprite = sprites.Get(InlineSet(look.Mode) + "/" + part) });
        return table;
    }

    /// <summary>Each mode's frame colour: the outlines of texts on its cards.</summary>
    public static HandleColorData Frame() => Colors(l => l.Back, "#2B1B33");

    /// <summary>Each mode's header colour: the strips along its cards.</summary>
    public static HandleColorData Header() => Colors(l => l.Header, "#6B4E71");

    /// <summary>Each mode's frame colour, darkened for a field behind light text.</summary>
    public static HandleColorData Field() => Colors(l => l.Back, "#6B4E71", darken: 0.2f);

    /// <summary>The done look, the same in every mode: green.</summary>
    public static HandleColorData Done(bool outline) => Same(outline ? s_DoneOutline : s_Done);

    private static HandleColorData Colors(Func<Look, string> pick, string plain, float darken = 0f)
    {
        var table = new HandleColorData { colorNull = Color.Hex(plain) };
        foreach (var look in s_Looks)
            table.m_StateColor.Add(new StateColor { m_State = look.Mode, m_Color = Color.Lerp(Color.Hex(pick(look)), Color.Black, darken) });
        return table;
    }

    private static HandleColorData Same(Color color) => new() { colorNull = color };
}
