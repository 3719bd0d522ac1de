/*
 * Holds settings in one dictionary, where the runtime type of each boxed value (int, float or
 * string) marks its kind. The constructor loads the file; after that, reads and changes touch
 * memory only, and changes raise a dirty flag that lets the next save write. The file has one
 * section per kind, so the kind survives a reload even where the numbers look alike.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Json;
using Newtonsoft.Json;

namespace Engine.Storage;

/// <summary>
/// Small player settings by key: ints, floats and strings (a key holds one kind at a time).
/// Kept in memory; <see cref="Save"/> writes the file atomically. A corrupt file loads as empty,
/// with one log line, and is moved aside rather than overwritten.
/// </summary>
public sealed class KeyValueStore
{
    private readonly string m_path;
    private readonly Dictionary<string, object> m_values = new(StringComparer.Ordinal);
    /// <summary>
    /// True while memory holds changes that no successful save has written; loading leaves it
    /// false.
    /// </summary>
    private bool m_dirty;

    public KeyValueStore(string path)
    {
        m_path = path;
        Load();
    }

    public string FilePath => m_path;

    /// <summary>How many times this store has written its file.</summary>
    public int WriteCount { get; private set; }

    public bool HasKey(string key) => m_values.ContainsKey(key);

    /// <summary>
    /// The stored kind must match exactly: a key set as the float 2 gives the default here, with no
    /// conversion.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        m_values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        m_values.TryGetValue(key, out var value) && value is float number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        m_values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    /// <summary>
    /// Or-ing keeps an earlier unsaved change marked when this key was not there to remove.
    /// </summary>
    public void DeleteKey(string key) => m_dirty |= m_values.Remove(key);

    public void DeleteAll()
    {
        // Must come before the clear, which would make the count zero and lose the change.
        m_dirty |= m_values.Count > 0;
        m_values.Clear();
    }

    /// <summary>Writes the file if anything changed; a failed write is logged and retried at the next save.</summary>
    public void Save()
    {
        // A missing file is written even with nothing changed, so the first save of an empty store
        // creates it with three empty sections.
        if (!m_dirty && File.Exists(m_path)) return;
        using var json = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(json) { Formatting = Formatting.Indented })
        {
            writer.WriteStartObject();
            WriteSection(writer, "ints", typeof(int));
            WriteSection(writer, "floats", typeof(float));
            WriteSection(writer, "strings", typeof(string));
            writer.WriteEndObject();
        }
        try
        {
            AtomicFile.WriteAllText(m_path, json.ToString());
            // Cleared only once the write has succeeded; after a failure it stays set, so the next
            // save tries again.
            m_dirty = false;
            WriteCount++;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings could not be saved to {m_path}: {exception.Message}");
        }
    }

    private void Set<T>(string key, T value) where T : notnull
    {
        ArgumentNullException.ThrowIfNull(key);
        // Setting an equal value of the same kind leaves the store clean. The int 1 over the float
        // 1 is a different kind, so it replaces the value and marks a change.
        if (m_values.TryGetValue(key, out var old) && old is T same && EqualityComparer<T>.Default.Equals(same, value)) return;
        m_values[key] = value;
        m_dirty = true;
    }

    private void Load()
    {
        if (!File.Exists(m_path)) return;
        try
        {
            var root = JsonItem.Parse(File.ReadAllText(m_path));
            if (!root.IsObject) throw new JsonReaderException($"its top level is a {root.KindName}, not an object");
            // JSON integers arrive as long, so the range is checked before narrowing: 3000000000
            // is dropped instead of wrapping to a negative int.
            Read(root["ints"], "an int", item => item.Value is long number && number is >= int.MinValue and <= int.MaxValue ? (int)number : null);
            // A whole number such as 2 parses as long and is accepted too. The finite check comes
            // after the conversion because 1e39 fits a double but becomes infinity as a float.
            Read(root["floats"], "a float", item => item.Value is double or long && Convert.ToSingle(item.Value, CultureInfo.InvariantCulture) is var number && float.IsFinite(number) ? number : null);
            Read(root["strings"], "a string", item => item.Text);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            m_values.Clear();
            var aside = TryMoveAside();
            Log.Error($"Settings file {m_path} is unreadable ({exception.Message}); starting with empty settings. The old file is kept at {aside}.");
        }
    }

    /// <summary>Reads one kind's entries; a value of another type is dropped with one line naming its key.</summary>
    private void Read(JsonItem? section, string kind, Func<JsonItem, object?> convert)
    {
        // A section that is absent or not an object is skipped without a log line, leaving its
        // kind empty.
        if (section is not { IsObject: true }) return;
        foreach (var (key, item, _, _) in section.Members)
        {
            // Sections are read as ints, floats, strings, so a key present in several keeps the
            // value of the last valid one.
            if (convert(item) is { } value) m_values[key] = value;
            else Log.Warning($"Settings file {m_path}: '{key}' is not {kind} ({item.ToCompactString()}); it is dropped.");
        }
    }

    private void WriteSection(JsonWriter writer, string name, Type kind)
    {
        writer.WritePropertyName(name);
        writer.WriteStartObject();
        foreach (var (key, value) in m_values)
        {
            // Each section walks the whole dictionary and picks its own kind.
            if (value.GetType() != kind) continue;
            writer.WritePropertyName(key);
            switch (value)
            {
                case int number: writer.WriteValue(number); break;
                case float number: writer.WriteValue(number); break;
                case string text: writer.WriteValue(text); break;
            }
        }
        writer.WriteEndObject();
    }

    private string TryMoveAside()
    {
        try
        {
            return AtomicFile.MoveAside(m_path);
        }
        catch (IOException)
        {
            // The move failed, so the file is still at its own path, and the log line names that.
            return m_path;
        }
    }
}
