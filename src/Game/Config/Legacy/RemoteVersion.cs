namespace Config.Legacy;

/// <summary>A sheet's block and version texts, as the legacy parser reads them from a first cell.</summary>
public struct RemoteVersion
{
    public RemoteVersion(string block, string version)
    {
        Block = block;
        Version = version;
    }

    public static RemoteVersion Default => new("Default", "Default");

    public string Block { get; set; }

    public string Version { get; set; }

    public override readonly string ToString() => "Block:" + Block + " Version:" + Version;
}
