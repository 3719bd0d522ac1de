using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Widgets;
using UI.Windows;

namespace Shop.Views;

/// <summary>The wide button at the foot of a shop or ads window, with its caption, the icon at its left and the spinner that stands in for the icon while an ad loads.</summary>
public static class FootButton
{
    public const float IconX = 44f;

    /// <summary>A button of <paramref name="sprite"/> with its click sound; the caption leaves <paramref name="captionLeft"/> free for an icon.</summary>
    public static Button Create(Image panel, string name, string sprite, float captionLeft, out Label caption)
    {
        var button = panel.Button(name, panel.World.Host.Content.Sprites.Get(sprite)).Anchor(TextAnchor.LowerCenter).Size(320f, 104f).At(0f, 56f);
        button.SceneObject.AddComponent<ButtonSound>();
        caption = button.Label("Caption", "", WindowLayout.Caption(WindowLayout.Font(panel)) with { Size = 38f }).Stretch(captionLeft, 16f, 8f, 8f);
        return button;
    }

    public static Image Icon(Button button, string name, Sprite? sprite) =>
        ShopStyle.Picture(button, name, sprite, 56f, 56f).Anchor(TextAnchor.MiddleLeft).At(IconX, 0f);

    /// <summary>The waiting spinner over the icon's place, hidden until an ad is awaited.</summary>
    public static SceneObject Spinner(Button button)
    {
        var spinner = ShopStyle.Picture(button, "Spinner", ShopStyle.Sprite(button, "shop/spinner"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(IconX, 0f).SceneObject;
        spinner.AddComponent<Spinner>();
        spinner.SetActive(false);
        return spinner;
    }
}
