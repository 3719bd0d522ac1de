namespace AssetGen.Output;

/// <summary>Where the generated content lives, relative to the repository root.</summary>
internal static class ContentPaths
{
    public const string Art = "src/Game/Content/Art";
    public const string Audio = "src/Game/Content/Audio";
    public const string SpriteIndex = Art + "/sprites.json";

    /// <summary>The folders the tool owns entirely: every file in them is generated.</summary>
    public static readonly string[] Owned = [Art, Audio];

    /// <summary>The repository root: the nearest folder upwards that holds the solution file.</summary>
    public static string FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Pilferon.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No Pilferon.slnx above {start}; run from the repository or pass --root DIR.");
    }
}
