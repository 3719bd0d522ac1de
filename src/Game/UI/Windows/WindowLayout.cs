using Addressable;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace UI.Windows;

/// <summary>
/// The parts every window shares, so that a window's layout method lists only its own parts: the
/// window's root under the windows root, and its cream panel with a coloured header ribbon, a title
/// and a round close button.
/// </summary>
public static class WindowLayout
{
    public const string FontPath = "Fonts/Comfortaa-Bold.ttf";
    public static readonly Color Dark = Color.Hex("#2B1B33");
    public static readonly Color Frame = Color.Hex("#6B4E71");
    public static readonly Color Accent = Color.Hex("#3FA9FF");

    /// <summary>The canvas height every window fits in, header ribbon and close button included.</summary>
    public const float WindowsHeight = 1000f;

    /// <summary>An inactive full-screen window object of type <typeparamref name="T"/> under <paramref name="root"/>.</summary>
    public static T Create<T>(RectTransform root, string name) where T : Window, new()
    {
        var rect = root.Rect(name);
        rect.Stretch();
        rect.SceneObject.AddComponent<CanvasGroup>();
        rect.SceneObject.SetActive(false);
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>The centred cream panel with its header ribbon, its (localized) title and round close button (the window wires the close).</summary>
    public static Image Panel(Window window, string title, float width, float height, out Button close, Color? header = null)
    {
        var sprites = window.World.Host.Content.Sprites;
        var panel = window.Image("Panel", sprites.Get("ui/window")).Size(width, height);
        var ribbon = panel.Image("Header", sprites.Get("ui/header"), header ?? Accent)
            .Anchor(TextAnchor.UpperCenter).Size(width * 0.72f, 104f).At(0f, 44f);
        ribbon.Label("Title", title, Title(Font(window))).Stretch(24f, 24f, 8f, 14f);
        Skin(ribbon);
        close = panel.Button("Close", sprites.Get("ui/close")).Anchor(TextAnchor.UpperRight).Size(88f, 88f).At(24f, 24f);
        return panel;
    }

    /// <summary>Gives a header ribbon the mode's header colour whenever the scene's skins are applied.</summary>
    public static void Skin(Image ribbon)
    {
        var skin = ribbon.SceneObject.AddComponent<SpriteColorData>();
        skin.handleColor = GameSkins.HeaderColors();
        skin.m_Image = ribbon;
    }

    public static Font Font(Component part) => part.World.Host.Content.LoadFont(FontPath);

    public static TextStyle Title(Font font) => new(font, 46f, Color.White) { Outline = Dark, OutlineWidth = 3f, BestFit = true };

    public static TextStyle Body(Font font) => new(font, 32f, Dark) { Alignment = TextAnchor.MiddleLeft };

    public static TextStyle Caption(Font font) => new(font, 32f, Color.White) { Outline = Dark, OutlineWidth = 2f, BestFit = true };
}
