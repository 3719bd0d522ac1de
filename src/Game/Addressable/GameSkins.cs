using System.Numerics;
using Core;
using Currency;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;

namespace Addressable;

/// <summary>
/// The game's authored skin tables, one row per mode (the main game and the four event kinds), all
/// drawn from one palette per mode, so the same windows and covers take each mode's look.
/// </summary>
public static class GameSkins
{
    /// <summary>Units of the canvas one pattern tile covers.</summary>
    public const float PatternTile = 256f;

    /// <summary>The header colour of a mode without a row of its own.</summary>
    private static readonly Color WindowHeader = Color.Hex("#3FA9FF");

    /// <summary>The modes with a look of their own: background, accent, header ribbon, pattern tile and its drift.</summary>
    private static readonly ModeLook[] s_modes =
    [
        new(StateType.Default, "#3A2346", "#6B4E71", "#3FA9FF", "pattern_default", new Vector2(45f, -45f)),
        new(StateType.FirstEvent, "#6E1426", "#FFC83D", "#D6263F", "pattern_first_event", new Vector2(-45f, -45f)),
        new(StateType.Museum, "#1F5F5C", "#7FE0D6", "#21A99B", "pattern_museum", new Vector2(45f, 0f)),
        new(StateType.Jungle, "#2F5A2A", "#C8913F", "#4E9A3A", "pattern_jungle", new Vector2(0f, -45f)),
        new(StateType.Cave, "#27344F", "#FFB347", "#E08A1E", "pattern_cave", new Vector2(-45f, 45f)),
    ];

    /// <summary>The modes the tables have rows for, in table order.</summary>
    public static IEnumerable<StateType> Modes
    {
        get
        {
            foreach (var mode in s_modes) yield return mode.State;
        }
    }

    /// <summary>The patterned moving background of each mode: colour, tile, drift and the event glow at the top and bottom.</summary>
    public static HandlerAnimBack AnimatedBackground(ContentStore content)
    {
        var table = new HandlerAnimBack();
        foreach (var mode in s_modes)
            table.m_StateBackgroundPattern.Add(new StateBackgroundPattern
            {
                m_State = mode.State,
                m_BackgroundColor = Color.Hex(mode.Back),
                m_GradientTopColor_1 = Color.Hex(mode.Accent).WithAlpha(0.55f),
                m_GradientTopColor_2 = Color.Hex(mode.Accent).WithAlpha(0f),
                m_GradientBottomColor_1 = Color.Hex(mode.Accent).WithAlpha(0.55f),
                m_GradientBottomColor_2 = Color.Hex(mode.Accent).WithAlpha(0f),
                m_Pattern = Pattern(content, mode),
                m_Direction = mode.Direction,
            });
        return table;
    }

    /// <summary>The header ribbon of the windows: blue in the main game, each event's own colour in an event.</summary>
    public static HandleColorData HeaderColors()
    {
        var table = new HandleColorData { colorNull = WindowHeader };
        foreach (var mode in s_modes) table.m_StateColor.Add(new StateColor { m_State = mode.State, m_Color = Color.Hex(mode.Header) });
        return table;
    }

    /// <summary>The tint of a glow: none in the main game, each event's accent in an event.</summary>
    public static HandleColorData GlowColors()
    {
        var table = new HandleColorData { colorNull = Color.White };
        foreach (var mode in s_modes)
            table.m_StateColor.Add(new StateColor { m_State = mode.State, m_Color = mode.State == StateType.Default ? Color.White : Color.Hex(mode.Accent) });
        return table;
    }

    /// <summary>The currency pictures of each mode: the main game's wallets, or an event's own coins and stars beside gems, keys and chips.</summary>
    public static HandleCurrencySpriteData CurrencySprites(ContentStore content)
    {
        var sprites = content.Sprites;
        var table = new HandleCurrencySpriteData();
        foreach (var mode in s_modes)
        {
            var row = new StateCurrencySprite { m_State = mode.State };
            void Add(CurrencyType currency, string sprite) =>
                row.m_SkinList.Add(new StateCurrencySprite.CurrencySkins { m_Key = currency, m_Sprite = sprites.Get(sprite) });
            Add(CurrencyType.Hard, "icons/hard");
            if (mode.State == StateType.Default)
            {
                Add(CurrencyType.Soft, "icons/soft");
                Add(CurrencyType.XP, "icons/xp");
            }
            else
            {
                Add(CurrencyType.EventSoft, "icons/event_soft");
                Add(CurrencyType.EventXp, "icons/event_xp");
                Add(CurrencyType.Event, "icons/key");
                Add(CurrencyType.Chip, "icons/chip");
            }
            table.m_StateCurrencySprite.Add(row);
        }
        return table;
    }

    /// <summary>The offer panels of each mode: the window panel on the mode's pattern, under the header ribbon as its flag.</summary>
    public static HandleOfferSkin OfferSkins(ContentStore content)
    {
        var table = new HandleOfferSkin();
        foreach (var mode in s_modes)
            table.m_StateOfferSkin.Add(new StateOfferSkin
            {
                m_State = mode.State,
                m_Background = content.Sprites.Get("ui/window"),
                m_Pattern = Pattern(content, mode),
                m_Flag = content.Sprites.Get("ui/header"),
            });
        return table;
    }

    /// <summary>The event reward window's palette in each mode, from its background and accent.</summary>
    public static HandleRewardWindowColors RewardWindowColors()
    {
        var table = new HandleRewardWindowColors();
        foreach (var mode in s_modes)
        {
            var back = Color.Hex(mode.Back);
            var accent = Color.Hex(mode.Accent);
            table.m_StateRewardWindows.Add(new StateRewardWindow
            {
                m_StateType = mode.State,
                m_CurrencyBackground = Color.Lerp(back, Color.Black, 0.25f),
                m_ButtonBackground = Color.Hex(mode.Header),
                m_Background = back,
                m_ShadowGradient_1 = Color.Black.WithAlpha(0.45f),
                m_ShadowGradient_2 = Color.Black.WithAlpha(0f),
                m_ActiveButttonBlink = accent,
                m_DisableButttonBlink = Color.Hex("#B8B8C8"),
                m_DisableButton = Color.Hex("#8E8EA0"),
            });
        }
        return table;
    }

    private static Sprite Pattern(ContentStore content, ModeLook mode) =>
        Sprite.Whole(content.LoadTexture("Art/" + mode.Pattern + ".png"), PatternTile);

    private sealed record ModeLook(StateType State, string Back, string Accent, string Header, string Pattern, Vector2 Direction);
}
