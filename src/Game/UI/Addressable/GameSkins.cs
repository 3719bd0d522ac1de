using System.Numerics;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;

namespace Addressable;

/// <summary>
/// The game's authored skin tables: one row per mode (the main game and the four event kinds), so
/// the same windows and covers take each mode's colours and patterns.
/// </summary>
public static class GameSkins
{
    /// <summary>The modes that have a look of their own, with their background, accent and pattern tile.</summary>
    private static readonly (StateType State, string Back, string Accent, string Pattern, Vector2 Direction)[] s_modes =
    [
        (StateType.Default, "#3A2346", "#6B4E71", "pattern_default", new Vector2(45f, -45f)),
        (StateType.FirstEvent, "#6E1426", "#FFC83D", "pattern_first_event", new Vector2(-45f, -45f)),
        (StateType.Museum, "#1F5F5C", "#7FE0D6", "pattern_museum", new Vector2(45f, 0f)),
        (StateType.Jungle, "#2F5A2A", "#C8913F", "pattern_jungle", new Vector2(0f, -45f)),
        (StateType.Cave, "#27344F", "#FFB347", "pattern_cave", new Vector2(-45f, 45f)),
    ];

    /// <summary>Units of the canvas one pattern tile covers.</summary>
    public const float PatternTile = 256f;

    /// <summary>The patterned moving background of each mode: colour, tile, drift and the event glow at the top and bottom.</summary>
    public static HandlerAnimBack AnimatedBackground(ContentStore content)
    {
        var table = new HandlerAnimBack();
        foreach (var (state, back, accent, pattern, direction) in s_modes)
            table.m_StateBackgroundPattern.Add(new StateBackgroundPattern
            {
                m_State = state,
                m_BackgroundColor = Color.Hex(back),
                m_GradientTopColor_1 = Color.Hex(accent).WithAlpha(0.55f),
                m_GradientTopColor_2 = Color.Hex(accent).WithAlpha(0f),
                m_GradientBottomColor_1 = Color.Hex(accent).WithAlpha(0.55f),
                m_GradientBottomColor_2 = Color.Hex(accent).WithAlpha(0f),
                m_Pattern = Sprite.Whole(content.LoadTexture("Art/" + pattern + ".png"), PatternTile),
                m_Direction = direction,
            });
        return table;
    }

    /// <summary>The header ribbon of the windows: blue in the main game, the event's accent in an event.</summary>
    public static HandleColorData HeaderColors()
    {
        var table = new HandleColorData { colorNull = Color.Hex("#3FA9FF") };
        table.m_StateColor.Add(new StateColor { m_State = StateType.Default, m_Color = Color.Hex("#3FA9FF") });
        table.m_StateColor.Add(new StateColor { m_State = StateType.FirstEvent, m_Color = Color.Hex("#D6263F") });
        table.m_StateColor.Add(new StateColor { m_State = StateType.Museum, m_Color = Color.Hex("#21A99B") });
        table.m_StateColor.Add(new StateColor { m_State = StateType.Jungle, m_Color = Color.Hex("#4E9A3A") });
        table.m_StateColor.Add(new StateColor { m_State = StateType.Cave, m_Color = Color.Hex("#E08A1E") });
        return table;
    }
}
