/*
 * Parses the text of one lesson file and converts its JSON items to checked C# values. Parse comes
 * first and yields the root object; the other methods then take items of that tree, whose line and
 * column go into any error. Every failed check ends in a LessonFileException, so callers get a
 * usable value or none at all. The reader keeps only the file name, and LessonReferences holds on
 * to it to report faults after all files are read.
 */
using System.Globalization;
using Engine.Json;
using Newtonsoft.Json;

namespace Tutorial;

/// <summary>Reads the values of one lesson file, naming the file, line and column of a bad one.</summary>
internal sealed class LessonReader(string file)
{
    public string File { get; } = file;

    public JsonItem Parse(string text)
    {
        try
        {
            // A root that is not an object throws a LessonFileException, which the catch below
            // lets through because it handles only the parser's own exception.
            var json = JsonItem.Parse(text, duplicateNamesFail: true, maxDepth: 32);
            return json.IsObject ? json : throw Fault(json, "the file is not a JSON object");
        }
        catch (JsonReaderException exception)
        {
            // No item exists yet to point at, so the place comes from the parser.
            throw new LessonFileException(File, exception.LineNumber, exception.LinePosition, "the file does not parse: " + exception.Message);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw" inside ?? and
    /// conditional expressions.
    /// </summary>
    public LessonFileException Fault(JsonItem item, string problem) => new(File, item.Line, item.Column, problem);

    public LessonFileException Fault(JsonMember member, string problem) => new(File, member.Line, member.Column, problem);

    /// <summary>Refuses a member the entry does not know, naming the ones it does.</summary>
    public void KnownMembers(JsonItem entry, IReadOnlyCollection<string> known, string what)
    {
        // Stops at the first unknown name, compared with its exact case.
        foreach (var member in entry.Members)
            if (!known.Contains(member.Name)) throw Fault(member, $"unknown field \"{member.Name}\" of {what} (known: {string.Join(", ", known)})");
    }

    public JsonItem Object(JsonItem item, string what) => item.IsObject ? item : throw Fault(item, $"{what} must be an object");

    /// <summary>
    /// An absent list counts as empty, which makes lists optional; a caller that needs entries
    /// checks the count itself, as LessonLoader does for steps.
    /// </summary>
    public IReadOnlyList<JsonItem> Array(JsonItem? item, string what) => item switch
    {
        null => [],
        { IsArray: true } => item.Items,
        _ => throw Fault(item, $"{what} must be an array"),
    };

    public string Text(JsonItem item, string what) => item.Text ?? throw Fault(item, $"{what} must be a text");

    public bool Bool(JsonItem item, string what) => item.Kind == JsonToken.Boolean ? (bool)item.Value! : throw Fault(item, $"{what} must be true or false");

    public double Number(JsonItem item, string what) => item.Number ?? throw Fault(item, $"{what} must be a number");

    /// <summary>
    /// The token must be an integer, so 2.0 is refused although its value is whole. The range is
    /// tested before the cast, so 3000000000 is a fault rather than a wrong int.
    /// </summary>
    public int Whole(JsonItem item, string what) =>
        item.Kind == JsonToken.Integer && item.Number is { } number && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw Fault(item, $"{what} must be a whole number");

    public float Single(JsonItem item, string what)
    {
        // The range is tested as a double, because casting 1e39 to float would give infinity.
        var number = Number(item, what);
        return double.IsFinite(number) && Math.Abs(number) <= float.MaxValue ? (float)number : throw Fault(item, $"{what} is out of range");
    }

    /// <summary>Names only: a number would parse too and hide a typo.</summary>
    public object Enum(JsonItem item, Type type, string what)
    {
        // TryParse also accepts numeric text, hence the digit test, and comma lists such as "A,
        // B", which IsDefined refuses unless the combined value is itself defined.
        if (item.Text is { Length: > 0 } text && !char.IsAsciiDigit(text[0]) && System.Enum.TryParse(type, text, ignoreCase: false, out var value)
            && System.Enum.IsDefined(type, value!))
            return value!;
        throw Fault(item, $"{what} must be one of {string.Join(", ", System.Enum.GetNames(type))}");
    }

    public string Place(JsonItem item) => string.Create(CultureInfo.InvariantCulture, $"{File}:{item.Line}:{item.Column}");
}
