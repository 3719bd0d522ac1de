using Addressable;
using Core;
using Engine.Content;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace UI;

/// <summary>The parts of the focus cover: the mode's backdrop, and a badge with the title in the middle.</summary>
public static class CoverLook
{
    /// <summary>Builds the cover's parts and returns the skin of its background.</summary>
    public static AnimBack Build(Window panel, ContentStore content)
    {
        var skin = ModeBackdrop.Build(panel, content);
        Badge(skin.m_Background!, content);
        return skin;
    }

    private static void Badge(Image background, ContentStore content)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(WindowLayout.FontPath);
        var thief = background.Image("Thief", sprites.Get("icons/thief")).Size(240f, 240f).At(0f, 80f);
        thief.PreserveAspect = true;
        thief.RaycastTarget = false;
        var ribbon = background.Image("Ribbon", sprites.Get("ui/header"), WindowLayout.Accent).Size(420f, 104f).At(0f, -120f);
        ribbon.Label("Title", "paused".LocalizeUpper(), WindowLayout.Title(font)).Stretch(24f, 24f, 8f, 14f);
        WindowLayout.Skin(ribbon);
    }
}
