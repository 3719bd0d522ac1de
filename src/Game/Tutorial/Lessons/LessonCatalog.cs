using Engine.Content;

namespace Tutorial;

/// <summary>
/// The lessons the game ships: <c>Tutorial/lessons.json</c> lists the block files of the same folder in order,
/// <c>{"blocks": ["Start.json", …]}</c>.
/// </summary>
public static class LessonCatalog
{
    public const string Folder = "Tutorial";
    public const string ListFile = Folder + "/lessons.json";
    private const string Blocks = "blocks";

    /// <summary>The listed files' texts, in order; a missing or bad list or file throws with its place.</summary>
    public static List<LessonText> Read(ContentStore content)
    {
        var reader = new LessonReader(ListFile);
        var list = reader.Parse(content.ReadText(ListFile) ?? throw new LessonFileException(ListFile, 1, 1, "the lesson list is missing"));
        reader.KnownMembers(list, [Blocks], "the lesson list");
        var texts = new List<LessonText>();
        foreach (var item in reader.Array(list[Blocks], $"\"{Blocks}\""))
        {
            var name = reader.Text(item, "a lesson file");
            if (!IsPlainName(name)) throw reader.Fault(item, $"\"{name}\" must be the name of a .json file in {Folder}/, such as \"Start.json\"");
            var path = Folder + "/" + name;
            texts.Add(new LessonText(path, content.ReadText(path) ?? throw reader.Fault(item, $"there is no lesson file {path}")));
        }
        return texts;
    }

    private static bool IsPlainName(string name) =>
        name.EndsWith(".json", StringComparison.Ordinal) && name.Length > ".json".Length
        && name.AsSpan(0, name.Length - ".json".Length).ContainsAnyExcept(Allowed) is false;

    private static readonly System.Buffers.SearchValues<char> Allowed =
        System.Buffers.SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_-");
}
