using Engine.Hosting;

namespace Scenes.Checks;

/// <summary>
/// Scenes that exist to be looked at in the real window (the smoke test screenshots them), started with --scene.
/// The caller gives them a scratch data folder, so a check never touches the player's save.
/// </summary>
public static class CheckScenes
{
    public const string Interface = "InterfaceCheck";
    public const string Currency = "CurrencyCheck";
    public const string CurrencyCollect = "CurrencyCheckCollect";
    public const string CurrencyEvent = "CurrencyCheckEvent";
    public const string Settings = "SettingsCheck";
    public const string Cover = "CoverCheck";
    public const string Bus = "BusCheck";

    /// <summary>The fixed check scenes, one vault and one event map of the map checks (one is registered per map), the thief checks, the box checks, the main screen's bottom, the reward windows, the gates, the bus, the sample lesson, the rate-us prompt and the testers' panel.</summary>
    public static readonly string[] Names =
    [
        Interface, Currency, CurrencyCollect, CurrencyEvent, Settings, Cover, MapCheckScene.Prefix + "Vault01", MapCheckScene.Prefix + "Museum",
        ThiefCheckScene.Name, ThiefCheckScene.Merge, ThiefCheckScene.Push,
        BoxCheckScene.Name, BoxCheckScene.Dynamite, BoxCheckScene.Blast, BoxCheckScene.Merge, BoxCheckScene.Base,
        HudCheckScene.Name, HudCheckScene.Poor, HudCheckScene.Full,
        .. RewardsCheckScene.Names,
        GateCheckScene.Name, Bus,
        .. EventCheckScene.Names,
        TutorialCheckScene.Name, TutorialCheckScene.Restart,
        RateUsCheckScene.Name, RateUsCheckScene.Tester,
    ];

    /// <summary>
    /// Whether <paramref name="name"/> starts a check scene: one of <see cref="Names"/>, or the map check of a
    /// map file under <paramref name="contentRoot"/> (every map has one, not only the two the smoke test takes).
    /// </summary>
    public static bool Has(string name, string contentRoot)
    {
        if (Array.IndexOf(Names, name) >= 0 || EventCheckScene.All.Contains(name)) return true;
        if (!name.StartsWith(MapCheckScene.Prefix, StringComparison.Ordinal)) return false;
        var map = name[MapCheckScene.Prefix.Length..];
        return map.Length > 0 && map.IndexOfAny(['/', '\\', '.']) < 0
            && File.Exists(Path.Combine(contentRoot, Board.Map.LevelMaps.Folder, map + Board.Map.LevelMaps.Extension));
    }

    public static void Start(GameHost host, string name)
    {
        Scenes.GameScenes.Install(host);
        host.Scenes.Register(Interface, InterfaceCheckScene.Build);
        host.Scenes.Register(Currency, CurrencyCheckScene.Build);
        host.Scenes.Register(CurrencyCollect, CurrencyCheckScene.BuildCollect);
        host.Scenes.Register(CurrencyEvent, CurrencyCheckScene.BuildEvent);
        host.Scenes.Register(Settings, SettingsCheckScene.Build);
        host.Scenes.Register(Cover, SettingsCheckScene.BuildCover);
        MapCheckScene.Register(host);
        ThiefCheckScene.Register(host);
        BoxCheckScene.Register(host);
        HudCheckScene.Register(host);
        RewardsCheckScene.Register(host);
        host.Scenes.Register(GateCheckScene.Name, GateCheckScene.Build);
        host.Scenes.Register(Bus, BusCheck.Build);
        EventCheckScene.Register(host);
        TutorialCheckScene.Register(host);
        RateUsCheckScene.Register(host);
        host.Scenes.Load(name);
    }
}
