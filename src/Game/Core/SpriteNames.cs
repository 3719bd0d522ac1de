using LevelObjects.Buses;

namespace Core;

/// <summary>
/// The sprite names the game asks the art set for: each fixed name once, and the families built from a band,
/// level, kind or pose with their ranges. The art tool's tests check the committed art against this list, and
/// the game's tests check that every name the code asks for is on it.
/// </summary>
public static class SpriteNames
{
    public static readonly string[] Fixed =
    [
        "ui/window", "ui/header", "ui/panel", "ui/panel_inner", "ui/pill", "ui/close", "ui/cog", "ui/icon_play",
        "ui/button_green", "ui/button_grey", "ui/button_purple", "ui/button_blue",
        "ui/bar_frame", "ui/bar_fill_white", "ui/badge_dot", "ui/badge_alert", "ui/badge_level",
        "ui/slider_track", "ui/slider_fill", "ui/slider_knob", "ui/toggle_on", "ui/toggle_off", "ui/toggle_knob",
        "icons/soft", "icons/hard", "icons/xp", "icons/key", "icons/chip", "icons/event_soft", "icons/event_xp",
        "icons/time_jump", "icons/thief",
        "ui/ring", "ui/ring_fill", "ui/shine", "ui/tag", "ui/button_round", "ui/badge_counter", "icons/thief_off", "icons/soft_off", "icons/cards", "chests/chest0",
        "board/locked", "board/sofa", "board/desk",
        "board/marker_green", "board/marker_blue", "board/merge_highlight", "board/landing_arrow",
        "safes/finish", "safes/finish_open", "safes/gate", "safes/gate_open",
        "base/base", "base/drill_0", "base/drill_1", "base/drill_2", "base/drill_3",
        "base/drill_floor", "base/drill_stone", "base/vehicle", "base/mine_0", "base/mine_1",
        "buses/tray", "buses/legs", "buses/bar", "buses/fast", "buses/auto_ready", "buses/auto_wait", "buses/auto_done",
        "buses/auto_gear", "buses/auto_check", "buses/auto_light",
        "fx/spark_1", "fx/spark_2", "fx/dust_1", "fx/dust_2", "fx/sparkle",
        "pickups/coins", "pickups/gem", "pickups/star", "pickups/key", "pickups/chip", "pickups/chest", "pickups/shadow",
        "pickups/event_coins", "pickups/event_star",
        "ui/lock", "ui/tab_on", "ui/tab_off", "ui/check", "ui/trophy",
        "ui/event_default", "ui/event_exit", "ui/event_firstevent", "ui/event_museum", "ui/event_jungle", "ui/event_cave",
        "ui/arrow", "tutorial/hand", "tutorial/hand_press", "tutorial/hand_lift", "tutorial/hint", "tutorial/shade_hole", "tutorial/glow",
    ];

    /// <summary>The shop's, the offers' and the ad features' art.</summary>
    public static readonly string[] Shop =
    [
        "shop/lot", "shop/lot_owned", "shop/lot_free", "shop/lot_ads", "shop/offer_panel", "shop/offer_shine",
        "shop/xp_1", "shop/xp_2", "shop/xp_3", "shop/event_xp_1", "shop/event_xp_2", "shop/event_xp_3",
        "shop/hard_1", "shop/hard_2", "shop/hard_3", "shop/time_small", "shop/time_medium", "shop/time_large",
        "shop/no_ads", "shop/no_connection", "shop/powerup", "shop/infinity", "shop/spinner", "shop/gift", "shop/claim",
    ];

    /// <summary>The fortune wheel's art, and the chest reward window's and card tiles' pieces.</summary>
    public static readonly string[] Wheel =
    [
        "wheel/disc", "wheel/rim", "wheel/pointer", "wheel/icon", "fx/chest_burst",
        "cards/back_common", "ui/arrow", "ui/bar_fill", "ui/dim",
    ];

    /// <summary>The card windows' pieces: the rarity flags they switch between and the level-up's burst.</summary>
    public static readonly string[] Cards = ["cards/ribbon_common", "cards/ribbon_rare", "cards/ribbon_lega", "cards/back_rare", "cards/back_lega", "fx/card_glow", "fx/card_spark"];

    /// <summary>The card rarities' art names, Common to legendary.</summary>
    public static readonly string[] CardRarities = ["common", "uncommon", "rare", "lega"];

    /// <summary>The rim a card of that rarity (one of <see cref="CardRarities"/>) wears up close.</summary>
    public static string CardFrame(string rarity) => "cards/frame_" + rarity;

    /// <summary>The modes with a board set of their own: the main game's office and each event map's.</summary>
    public static readonly StateType[] Themes = [StateType.Default, StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave];

    /// <summary>The floor and wall pieces every mode draws its board with.</summary>
    public static readonly string[] BoardPieces = ["floor_a", "floor_b", "wall", "wall_front"];

    /// <summary>The decorations a map may name as a block's look.</summary>
    public static readonly string[] DecorLooks = ["plant", "slot", "statue", "fern", "lantern"];

    public const int SafeBands = 5;

    public const int DynamiteLevels = 4;

    public const string ThiefBox = "thief";
    public const string SecretBox = "secret";
    public const string RewardBox = "reward";

    public static readonly string[] BoxKinds = [ThiefBox, SecretBox, RewardBox];

    public const int ThiefLevels = 25;

    public const int ThiefSwingFrames = 4;

    public static readonly string[] ThiefFacings = ["down", "up", "left", "right"];

    public static readonly string[] ThiefTools = ["hammer", "crowbar", "grinder", "jackhammer"];

    /// <summary>A board piece in the mode's set: "board/floor_a" in the main game, "board/museum/floor_a" in the museum.</summary>
    public static string Board(string piece, StateType theme) =>
        theme is StateType.Default or StateType.None ? "board/" + piece : $"board/{theme.ToString().ToLowerInvariant()}/{piece}";

    /// <summary>A decoration a map names by its look, drawn from the main game's board set.</summary>
    public static string Decor(string look) => "board/" + look;

    /// <param name="band">1 to <see cref="SafeBands"/>.</param>
    public static string Safe(int band) => $"safes/safe_{band}";

    /// <param name="level">1 to <see cref="DynamiteLevels"/>.</param>
    public static string Dynamite(int level) => $"dynamite/l{level}";

    public static string BoxClosed(string kind) => $"boxes/{kind}_closed";

    public static string BoxOpening(string kind) => $"boxes/{kind}_opening";

    public static string Bus(SchoolBusType bus) => "buses/" + bus.ToString().ToLowerInvariant();

    /// <summary>The ingot of a bus type's metal, on its tray and over its body once it is active.</summary>
    public static string Ingot(SchoolBusType bus) => "buses/ingot_" + bus.ToString().ToLowerInvariant();

    /// <summary>A thief pose: "idle", "idle_{tool}" or "{tool}_{frame}", seen from one of <see cref="ThiefFacings"/>.</summary>
    /// <param name="level">1 to <see cref="ThiefLevels"/>.</param>
    public static string Thief(int level, string facing, string pose) => $"thieves/l{level:00}/{facing}_{pose}";

    /// <summary>Every name above, the families spelled out over their ranges.</summary>
    public static IEnumerable<string> All()
    {
        foreach (var name in Fixed) yield return name;
        foreach (var name in Shop) yield return name;
        foreach (var name in Wheel) yield return name;
        foreach (var name in Cards) yield return name;
        foreach (var rarity in CardRarities) yield return CardFrame(rarity);
        foreach (var theme in Themes)
        {
            foreach (var piece in BoardPieces) yield return Board(piece, theme);
        }
        foreach (var look in DecorLooks) yield return Decor(look);
        for (var band = 1; band <= SafeBands; band++) yield return Safe(band);
        for (var level = 1; level <= DynamiteLevels; level++) yield return Dynamite(level);
        foreach (var kind in BoxKinds)
        {
            yield return BoxClosed(kind);
            yield return BoxOpening(kind);
        }
        foreach (var bus in Enum.GetValues<SchoolBusType>())
        {
            yield return Bus(bus);
            yield return Ingot(bus);
        }
        for (var level = 1; level <= ThiefLevels; level++)
        {
            foreach (var facing in ThiefFacings)
            {
                yield return Thief(level, facing, "idle");
                foreach (var tool in ThiefTools)
                {
                    yield return Thief(level, facing, "idle_" + tool);
                    for (var frame = 0; frame < ThiefSwingFrames; frame++) yield return Thief(level, facing, $"{tool}_{frame}");
                }
            }
        }
    }
}
