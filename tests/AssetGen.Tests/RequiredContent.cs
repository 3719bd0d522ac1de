using System.Globalization;

namespace AssetGen.Tests;

/// <summary>The names the game looks content up by: the first art set and the sound table.</summary>
internal static class RequiredContent
{
    public static readonly string[] ChestTypes =
    [
        "Chest0", "Chest1", "Chest2", "Chest3", "Chest4", "Chest5",
        "ChestEventWooden", "ChestEventIron", "ChestEventSilver", "ChestEventGolden", "ChestEventEpic",
    ];

    public static readonly string[] BusTypes =
    [
        "Bronze", "Silver", "Gold", "Platinum", "Palladium", "Iridium", "Scandium", "Rodium", "Osmium", "Californium",
    ];

    public static readonly string[] SoundKeys =
    [
        "Popup", "Merge", "Coin", "Hard", "Exp", "Bump", "SpawnBox", "BoxClick", "OpenBus", "Drill",
        "Erondondon", "UpgradeCard", "OpenChest", "TabCard",
        "Click", "Hit_Hammer", "Hit_Crowbar", "Hit_Grinder", "Hit_Jackhammer", "Music",
    ];

    private static readonly string[] Fixed =
    [
        "ui/window", "ui/panel", "ui/panel_inner", "ui/header", "ui/pill",
        "ui/button_green", "ui/button_grey", "ui/button_purple", "ui/button_blue", "ui/icon_play", "ui/close",
        "ui/bar_frame", "ui/bar_fill", "ui/badge_dot", "ui/badge_alert", "ui/badge_counter", "ui/badge_level",
        "ui/tab_on", "ui/tab_off", "ui/slider_track", "ui/slider_fill", "ui/slider_knob",
        "ui/toggle_on", "ui/toggle_off", "ui/toggle_knob", "ui/dim", "ui/arrow", "ui/hand", "ui/cog", "ui/lock",
        "icons/soft", "icons/hard", "icons/xp", "icons/key", "icons/chip", "icons/event_soft", "icons/event_xp",
        "icons/time_jump", "icons/thief",
        "board/floor_a", "board/floor_b", "board/locked", "board/wall", "board/wall_front",
        "board/plant", "board/sofa", "board/desk",
        "board/marker_green", "board/marker_blue", "board/marker_red", "board/merge_highlight", "board/landing_arrow",
        "safes/finish", "safes/gate", "safes/gate_open", "safes/safe_broken", "safes/cracks_1", "safes/cracks_2",
        "safes/health_frame", "safes/health_fill",
        "base/base", "base/drill_0",
        "fx/spark_0", "fx/dust_0", "fx/sparkle", "fx/fly_coin",
        "boxes/thief_closed", "boxes/thief_opening", "boxes/secret_closed", "boxes/secret_opening",
        "boxes/reward_closed", "boxes/reward_opening",
        "dynamite/l1", "dynamite/l2", "dynamite/l3", "dynamite/l4",
        "pickups/coins", "pickups/gem", "pickups/star", "pickups/key", "pickups/chip", "pickups/chest", "pickups/shadow",
    ];

    public static IEnumerable<string> SpriteNames()
    {
        foreach (var name in Fixed)
        {
            yield return name;
        }
        foreach (var chest in ChestTypes)
        {
            yield return "chests/" + chest.ToLowerInvariant();
            yield return "chests/" + chest.ToLowerInvariant() + "_open";
        }
        foreach (var bus in BusTypes)
        {
            yield return "buses/" + bus.ToLowerInvariant();
        }
        for (var band = 1; band <= 5; band++)
        {
            yield return Invariant($"safes/safe_{band}");
        }
        string[] facings = ["down", "up", "left", "right"];
        string[] tools = ["hammer", "crowbar", "grinder", "jackhammer"];
        for (var level = 1; level <= 25; level++)
        {
            var prefix = Invariant($"thieves/l{level:00}/");
            yield return prefix + "carried";
            foreach (var facing in facings)
            {
                yield return $"{prefix}{facing}_idle";
                foreach (var tool in tools)
                {
                    yield return $"{prefix}{facing}_idle_{tool}";
                    for (var frame = 0; frame < 4; frame++)
                    {
                        yield return Invariant($"{prefix}{facing}_{tool}_{frame}");
                    }
                }
            }
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
