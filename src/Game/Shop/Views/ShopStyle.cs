using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Shop.Views;

/// <summary>The sizes, colours and text styles the shop's lots and offers share.</summary>
public static class ShopStyle
{
    public const float LotWidth = 220f;
    public const float LotHeight = 300f;
    public const float LotGap = 16f;

    /// <summary>Three lots across, with their gaps.</summary>
    public const float RowWidth = 3f * LotWidth + 2f * LotGap;

    public static readonly Color Ink = WindowLayout.Dark;
    public static readonly Color ActiveOutline = Color.Hex("#1E7A3A");
    public static readonly Color InactiveOutline = Color.Hex("#5E5E70");
    public static readonly Color AdsOutline = Color.Hex("#4A2396");
    public static readonly Color Unaffordable = Color.Hex("#FF4F7B");
    public static readonly Color Countdown = Color.Hex("#F9F25A");

    /// <summary>The header ribbon of the offer windows: a warm red that reads as a deal.</summary>
    public static readonly Color OfferHeader = Color.Hex("#FF4F7B");

    public static Sprite? Sprite(Component part, string name)
    {
        var sprites = part.World.Host.Content.Sprites;
        return sprites.Contains(name) ? sprites.Get(name) : null;
    }

    /// <summary>Dark text on a cream card, shrunk to fit its box.</summary>
    public static TextStyle Name(Component part) => new(WindowLayout.Font(part), 26f, Ink) { BestFit = true };

    public static TextStyle Amount(Component part) => new(WindowLayout.Font(part), 30f, Ink) { BestFit = true };

    /// <summary>White on a button, with a dark outline.</summary>
    public static TextStyle Caption(Component part, float size = 30f) => WindowLayout.Caption(WindowLayout.Font(part)) with { Size = size };

    /// <summary>The window's panel, whose round close button hides it with the click sound.</summary>
    public static Image Panel(Window window, string title, float width, float height, Color? header = null)
    {
        var panel = WindowLayout.Panel(window, title, width, height, out var close, header);
        close.OnClick.AddAuthoredListener(window.Hide);
        close.SceneObject.AddComponent<ButtonSound>();
        return panel;
    }

    /// <summary>A ready image that takes no taps.</summary>
    public static Image Picture(Component parent, string name, Sprite? sprite, float width, float height)
    {
        var image = parent.Image(name, sprite).Size(width, height);
        image.RaycastTarget = false;
        return image;
    }
}
