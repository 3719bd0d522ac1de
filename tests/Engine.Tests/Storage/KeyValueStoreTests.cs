/*
 * Checks a store of ints, floats and strings that is kept in one JSON file. Changes live in memory
 * until Save, so the tests write with one store and then read with a new one on the same path, or
 * inspect the file's text. The later tests put damaged content on disk first: a file that cannot
 * be read as a whole is set aside, while a single bad value is dropped alone. Each test has its
 * own folder, created by saving or by hand and removed in Dispose.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "pilferon-kv-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(m_folder, "prefs.json");

    /// <summary>
    /// Throws if the folder is missing, so a test that neither saves nor creates the folder would
    /// fail here.
    /// </summary>
    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Values_round_trip_through_the_file_by_kind()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("gdpr", 1);
        store.SetFloat("MusicVolume", 0.25f);
        store.SetString("application_lang", "RU");
        store.SetString("текст", "значение");
        store.SetString("last_visit", "2024-05-01T10:00:00");
        store.Save();

        var reloaded = new KeyValueStore(FilePath);
        Assert.Equal(1, reloaded.GetInt("gdpr"));
        Assert.Equal(0.25f, reloaded.GetFloat("MusicVolume"));
        Assert.Equal("RU", reloaded.GetString("application_lang"));
        Assert.Equal("значение", reloaded.GetString("текст"));
        // A text that looks like a date stays a text.
        Assert.Equal("2024-05-01T10:00:00", reloaded.GetString("last_visit"));
        // The kinds are separate: the key exists only as a float, so the int lookup falls back to
        // the given 7.
        Assert.Equal(7, reloaded.GetInt("MusicVolume", 7));
        // No temp file may be left once Save has returned.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void The_file_is_indented_json_with_one_object_per_kind()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("gdpr", 1);
        store.SetFloat("MusicVolume", 0.1f);
        store.SetString("application_lang", "RU");
        store.SetString("quote", "say \"hi\"");
        store.Save();
        store.DeleteKey("MusicVolume");
        // Read after DeleteKey but before the second Save, so it must still contain MusicVolume: a
        // deletion alone does not touch the file.
        var first = File.ReadAllText(FilePath);
        store.Save();

        Assert.Equal("""
            {
              "ints": {
                "gdpr": 1
              },
              "floats": {
                "MusicVolume": 0.1
              },
              "strings": {
                "application_lang": "RU",
                "quote": "say \"hi\""
              }
            }
            """.ReplaceLineEndings(), first);
        // A kind with no values left keeps its section as an empty object.
        Assert.Contains("\"floats\": {}," + Environment.NewLine, File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Delete_and_delete_all_reach_the_file()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        store.Save();
        // A new store is opened for each check, so the answer comes from the file and not from the
        // first store's memory.
        Assert.False(new KeyValueStore(FilePath).HasKey("a"));
        Assert.True(new KeyValueStore(FilePath).HasKey("b"));

        store.DeleteAll();
        store.Save();
        Assert.False(new KeyValueStore(FilePath).HasKey("b"));
    }

    /// <summary>
    /// Three ways to be unreadable as a whole: broken syntax, valid JSON whose root is not an
    /// object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_corrupt_file_loads_empty_with_one_log_line_and_is_kept_aside(string content)
    {
        Directory.CreateDirectory(m_folder);
        File.WriteAllText(FilePath, content);
        using var capture = Log.Capture();

        var store = new KeyValueStore(FilePath);

        Assert.False(store.HasKey("anything"));
        var error = Assert.Single(capture.Errors);
        Assert.Contains(FilePath, error);
        // The damaged text survives unchanged under a new name, so the save below cannot overwrite
        // it.
        var aside = Assert.Single(Directory.GetFiles(m_folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The store stays usable after the failed load and writes a readable file again.
        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, new KeyValueStore(FilePath).GetInt("fresh"));
    }

    /// <summary>
    /// Values are not converted or rounded to fit. 1.5 is no int, 99999999999 is above the int
    /// limit of 2147483647, the thirty-digit number exceeds even a long, 1e300 is beyond a float's
    /// range of about 3.4e38, and the number 7 is not taken as text.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"yes\"")]
    [InlineData("ints", "1.5")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "123456789012345678901234567890")]
    [InlineData("floats", "\"loud\"")]
    [InlineData("floats", "NaN")]
    [InlineData("floats", "1e300")]
    [InlineData("strings", "7")]
    [InlineData("strings", "{\"a\": 1}")]
    public void A_value_of_the_wrong_type_is_dropped_with_a_line_naming_its_key_and_the_others_stay(string section, string value)
    {
        Directory.CreateDirectory(m_folder);
        var root = JObject.Parse("""{ "ints": { "gdpr": 1 }, "floats": { "SoundVolume": 0.5 }, "strings": { "idfa": "no" } }""");
        // Adds the bad value beside a good one in the same section, so the test also shows that
        // its neighbour survives.
        root[section]!["bad_key"] = JToken.Parse(value);
        File.WriteAllText(FilePath, root.ToString());
        using var capture = Log.Capture();

        var store = new KeyValueStore(FilePath);

        Assert.False(store.HasKey("bad_key"));
        Assert.Equal((1, 0.5f, "no"), (store.GetInt("gdpr"), store.GetFloat("SoundVolume"), store.GetString("idfa")));
        // One warning and no error: the file as a whole still counts as readable.
        Assert.Contains("'bad_key'", Assert.Single(capture.Warnings), StringComparison.Ordinal);
        Assert.Empty(capture.Errors);
    }

    [Fact]
    public void An_interrupted_write_leaves_the_previous_file_intact()
    {
        var store = new KeyValueStore(FilePath);
        store.SetInt("level", 3);
        store.Save();
        // A crash between writing the temp file and the rename leaves only a stray temp file behind.
        File.WriteAllText(FilePath + ".tmp", "{ half writ");

        // Loading goes by the real file alone, so the half-written temp file has no effect on the
        // value.
        Assert.Equal(3, new KeyValueStore(FilePath).GetInt("level"));
    }
}
