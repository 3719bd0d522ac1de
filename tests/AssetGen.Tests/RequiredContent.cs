namespace AssetGen.Tests;

/// <summary>The sound table the game looks its sounds up by.</summary>
internal static class RequiredContent
{
    public static readonly string[] SoundKeys =
    [
        "Popup", "Merge", "Coin", "Hard", "Exp", "Bump", "SpawnBox", "BoxClick", "OpenBus", "Drill",
        "Erondondon", "UpgradeCard", "OpenChest", "TabCard",
        "Click", "Explosion", "Hit_Hammer", "Hit_Crowbar", "Hit_Grinder", "Hit_Jackhammer", "Music",
    ];
}
