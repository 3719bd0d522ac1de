namespace AssetGen.Sprites.Thieves;

/// <summary>The tools a thief attacks with; lower-case names are the sprite name parts.</summary>
internal enum Tool
{
    Hammer,
    Crowbar,
    Grinder,
    Jackhammer,
}
