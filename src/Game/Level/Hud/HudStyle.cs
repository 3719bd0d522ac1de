using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Level.Hud;

/// <summary>The font, sprites and text looks the main screen's bottom parts share: white text with the dark outline.</summary>
public sealed class HudStyle(Font font, SpriteAtlas sprites)
{
    public static readonly Color Dark = Color.Hex("#2B1B33");

    public SpriteAtlas Sprites { get; } = sprites;

    /// <summary>Captions under the side buttons and the level bar's text.</summary>
    public TextStyle Caption { get; } = new(font, 24f, Color.White) { Outline = Dark, OutlineWidth = 2f };

    /// <summary>The number on a badge.</summary>
    public TextStyle Badge { get; } = new(font, 26f, Color.White) { Outline = Dark, OutlineWidth = 2f };

    /// <summary>The buy button's spawn level.</summary>
    public TextStyle Level { get; } = new(font, 30f, Color.White) { Outline = Dark, OutlineWidth = 2f, Alignment = TextAnchor.MiddleLeft };

    /// <summary>The buy button's price.</summary>
    public TextStyle Price { get; } = new(font, 40f, Color.White) { Outline = Dark, OutlineWidth = 3f, Alignment = TextAnchor.MiddleLeft, BestFit = true };

    /// <summary>The thief count on its tag.</summary>
    public TextStyle Count { get; } = new(font, 26f, Color.White) { Outline = Dark, OutlineWidth = 2f };
}
