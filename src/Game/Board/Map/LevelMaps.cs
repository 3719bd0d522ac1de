using Engine.Content;

namespace Board.Map;

/// <summary>Reads level map files from the content folder.</summary>
public static class LevelMaps
{
    public const string Folder = "Levels";
    public const string Extension = ".level";

    /// <summary>The map at a resource path; throws a <see cref="LevelMapException"/> naming the place of any fault.</summary>
    public static LevelMap Load(ContentStore content, string path)
    {
        if (!path.StartsWith(Folder + "/", StringComparison.Ordinal) || !path.EndsWith(Extension, StringComparison.Ordinal) || !content.Exists(path))
            throw new LevelMapException(path, 1, 1, $"no level map file at this path (maps are {Folder}/NAME{Extension})");
        var text = content.ReadText(path) ?? throw new LevelMapException(path, 1, 1, "the file could not be read");
        return LevelMapParser.Parse(path, text);
    }
}
