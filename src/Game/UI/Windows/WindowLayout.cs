using System.Numerics;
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

    /// <summary>
    /// The one rule every window is scaled by: its canvas shows this box of canvas units whole on any screen (matched
    /// on the width, and on the height where the screen is shorter than the box). A window with its header ribbon
    /// stays inside it with room to spare at the edges.
    /// </summary>
    public static readonly Vector2 WindowBox = new(800f, 1060f);

    /// <summary>How far a header ribbon stands above its panel's top edge.</summary>
    public const float RibbonOverhang = 44f;

    /// <summary>Scales a windows canvas by <see cref="WindowBox"/>.</summary>
    public static void FitCanvas(Canvas canvas) => canvas.SceneObject.GetComponent<CanvasScaler>()!.FitBox(WindowBox);

    /// <summary>An inactive full-screen window object of type <typeparamref name="T"/> under <paramref name="root"/>.</summary>
    public static T Create<T>(RectTransform root, string name) where T : Window, new()
    {
        var rect = root.Rect(name);
        rect.Stretch();
        rect.SceneObject.AddComponent<CanvasGroup>();
        rect.SceneObject.SetActive(false);
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// The cream panel with its header ribbon, its (localized) title and round close button (the window wires the
    /// close), centred with its ribbon: the panel sits half the ribbon's overhang low.
    /// </summary>
    public static Image Panel(Window window, string title, float width, float height, out Button close, Color? header = null)
    {
        var sprites = window.World.Host.Content.Sprites;
        var panel = window.Image("Panel", sprites.Get("ui/window")).Size(width, height).At(0f, -RibbonOverhang / 2f);
        var ribbon = panel.Image("Header", sprites.Get("ui/header"), header ?? Accent)
            .Anchor(TextAnchor.UpperCenter).Size(width * 0.72f, 104f).At(0f, RibbonOverhang);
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
