/*
 * Checks the localization from three sides: the choice of language, the lookup of texts and the
 * shipped sheet itself. The language and lookup tests work on small sheets written in the code,
 * loaded through Load or a LocalizationMaster component. The sheet tests read the repository's own
 * files and compare the keys there with those used by the source and the configuration. Language,
 * locales and texts are held in static state, so a test sets what it needs before reading, and
 * Dispose resets the master and the device language.
 */
using System.Text.RegularExpressions;
using Core;
using Engine.Hosting;
using Engine.Hosting.Headless;
using Game.Tests.Support;
using Localize;

namespace Game.Tests.UI;

public sealed partial class LocalizationTests : IDisposable
{
    /// <summary>
    /// Each row serves an edge case: blank cells, a row with no cells after its key, a letter whose
    /// upper case differs between English and Turkish, and a text already in capitals.
    /// </summary>
    private const string Sheet = "KEY,EN,TR\nplay,Play,Oyna\nempty,,\nshort\nletter,a,i\nclaim,GET REWARD,ÖDÜL AL\n";
    private readonly HeadlessHost m_Headless = new();

    public LocalizationTests() => App.Install(m_Headless.Host);

    [Theory]
    [InlineData(null, "de-DE", "EN;RU", Languages.EN)]
    [InlineData(null, "de-DE", "EN;DE", Languages.DE)]
    [InlineData(null, "en-US", "EN;DE", Languages.EN)]
    [InlineData(null, "sw-KE", "EN;DE;RU", Languages.EN)] // a language the game does not know
    [InlineData("RU", "de-DE", "EN;RU;DE", Languages.RU)]
    [InlineData("RU", "de-DE", "EN;DE", Languages.EN)] // stored but not declared: the device is not asked
    [InlineData("ru", "de-DE", "EN;RU;DE", Languages.DE)] // not a name: the device decides
    [InlineData("Auto", "de-DE", "EN;DE", Languages.DE)]
    [InlineData("7", "fr-FR", "EN;FR", Languages.FR)] // numbers are no names either
    [InlineData(null, "zh-Hans", "EN;ZH", Languages.ZH)]
    [InlineData(null, "zh-TW", "EN;RU", Languages.EN)]
    [InlineData(null, "de-DE", "en;XX;;de", Languages.DE)]
    [InlineData(null, "de-DE", "XX;;", Languages.EN)]
    public void The_language_is_the_stored_or_the_device_one_within_the_declared_locales(string? stored, string device, string locales, Languages expected)
    {
        // With null the key is not written at all, which stands for a first start with no choice
        // made.
        if (stored is not null) m_Headless.Host.Preferences.SetString(Settings.application_lang_key, stored);
        Settings.DeviceLanguage = DeviceLocale.LanguageOf(device);
        // Parsing ignores case and skips blank or unknown names, so "en;XX;;de" still lets German
        // through.
        Settings.usedLocales = Settings.ParseUsedLang(locales);

        // Two steps: the first call picks the stored language or else the device's, the second
        // falls back to English if that one is not declared. A stored RU with "EN;DE" therefore
        // gives English, even on a German device.
        Assert.Equal(expected, Settings.GetUsedLang(Settings.GetCurrentLang()));
    }

    [Fact]
    public void Choosing_a_language_writes_the_setting_once_and_setting_it_alone_waits_for_the_next_write()
    {
        var master = m_Headless.World.ActiveScene.Create("Localization").AddComponent<LocalizationMaster>();
        master.m_LocalizeText = "KEY,EN,RU\nplay,Play,Играть\n";
        master.m_Locales = "EN;RU";
        Settings.DeviceLanguage = DeviceLocale.LanguageOf("en-US");
        // Reads the sheet, the locales and the device language, so these have to be set first.
        master.Initialize();
        var store = m_Headless.Host.Preferences;
        // Taken after Initialize, so only the writes caused by the change itself are counted.
        var writes = store.WriteCount;

        master.ChangeLocalization(Languages.RU);

        Assert.Equal(writes + 1, store.WriteCount);
        // A second store opened on the same file reads what has reached the disk, not what the
        // first one holds in memory.
        Assert.Equal("RU", new Engine.Storage.KeyValueStore(store.FilePath).GetString(Settings.application_lang_key));
        Assert.Equal("Играть", "play".Localize());
        Settings.LocalDeviceLang = "EN";
        Assert.Equal(writes + 1, store.WriteCount);
    }

    [Theory]
    [InlineData("play", "Play")]
    [InlineData("Play", "Play")] // the usual entry point lower-cases the key
    [InlineData("missing", "missing")]
    [InlineData("empty", "#EMPTY#")]
    [InlineData("short", "#EMPTY#")] // a short row reads as an empty cell
    [InlineData("  ", "")]
    public void Lookups_through_the_string_extension(string key, string expected)
    {
        Load(Languages.EN);
        Assert.Equal(expected, key.Localize());
    }

    [Fact]
    public void The_plain_lookup_does_not_fold_case_and_a_miss_is_logged()
    {
        Load(Languages.EN);
        using var log = Engine.Diagnostics.Log.Capture();
        // The result equals the English text only by coincidence: the lookup missed "Play" and
        // gave back the key. The log line checked next is what proves the miss.
        Assert.Equal("Play", Localization.Localize("Play"));
        Assert.Contains("No such key: Play", log.Lines.Select(l => l.Message));
        Assert.Equal("A", Localization.LocalizeTitle("letter"));
        // The marker for an empty cell comes back unchanged.
        Assert.Equal("#EMPTY#", Localization.LocalizeTitle("empty"));
    }

    [Fact]
    public void Display_upper_casing_follows_the_active_language()
    {
        Load(Languages.TR);
        // Turkish turns "i" into a dotted capital, which casing by English rules would not do.
        Assert.Equal("İ", "letter".LocalizeUpper());
        Load(Languages.EN);
        Assert.Equal("A", "letter".LocalizeUpper());
    }

    [Fact]
    public void A_custom_text_shows_a_non_key_text_with_only_its_first_letter_upper_cased()
    {
        Settings.DeviceLanguage = DeviceLocale.LanguageOf("en-GB");
        var master = m_Headless.World.ActiveScene.Create("Localization").AddComponent<LocalizationMaster>();
        master.m_LocalizeText = Sheet;
        master.m_Locales = "EN;TR";
        master.Initialize();
        var text = m_Headless.World.ActiveScene.Create("Text");
        var label = text.AddComponent<Engine.UI.Label>();
        // The key is set before the component is added, because the label is expected to show the
        // text as soon as it is attached.
        var custom = new CustomLocalizedText { m_LocData = new LocalizeString("claim") };
        text.AddComponent(custom);
        Assert.Equal("Get reward", label.Text);

        // With this set, the sheet's own capitals are kept. The label is then refreshed by calling
        // Localize again.
        custom.changeRegister = true;
        custom.Localize();
        Assert.Equal("GET REWARD", label.Text);
    }

    /// <summary>
    /// The first value only names the case in the test results. The last sheet is computed by a
    /// formula, so its 512 bytes are the same in every run and a failure can be repeated.
    /// </summary>
    public static TheoryData<string, string> MalformedSheets() => new()
    {
        { "an unclosed quote", "KEY,EN\nplay,\"Play\nclaim,Get\n" },
        { "a lone carriage return", "KEY,EN\rplay,Play\n" },
        { "a row wider than the header", "KEY,EN\nplay,Play,Oyna,Spielen\n" },
        { "random bytes", System.Text.Encoding.Latin1.GetString([.. Enumerable.Range(0, 512).Select(i => (byte)(i * 73 % 251))]) },
    };

    [Theory]
    [MemberData(nameof(MalformedSheets))]
    public void A_malformed_sheet_is_logged_and_every_text_shows_its_key(string _, string sheet)
    {
        Settings.DeviceLanguage = DeviceLocale.LanguageOf("en-GB");
        var master = m_Headless.World.ActiveScene.Create("Localization").AddComponent<LocalizationMaster>();
        master.m_LocalizeText = sheet;
        master.m_Locales = "EN";
        using var log = Engine.Diagnostics.Log.Capture();

        master.Initialize();

        // A broken sheet still counts as initialized, so lookups go on working and hand back the
        // key.
        Assert.True(LocalizationMaster.Inited);
        Assert.Equal("play", "play".Localize());
        Assert.Contains(log.Errors, e => e.StartsWith("Localization: the sheet is malformed", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_key_the_code_uses_is_in_the_sheet_once_with_all_six_languages()
    {
        var root = RepositoryFiles.Root();
        var lines = File.ReadAllLines(Path.Combine(root, "src/Game/Content/Localization/Localization.csv"));
        // The column order matters too: the test of the time units reads the languages by
        // position.
        Assert.Equal("KEY,EN,RU,DE,FR,ES,IT", lines[0]);
        Assert.Equal("EN;RU;DE;FR;ES;IT", File.ReadAllText(Path.Combine(root, "src/Game/Content/Localization/Locales.txt")).Trim());
        var table = CSVParser.CSVMaster.ParseCSV(string.Join("\n", lines), CSVParser.TableLayout.WithColumnNames, CSVParser.SkipInfo.NoRegionsOrEmpty());
        var keys = new List<string>();
        foreach (var row in table.Rows)
        {
            var key = row.GetValue("KEY")!;
            // Lower-cased because the usual lookup folds the key's case, so two keys that differ
            // only in case count as a duplicate below.
            keys.Add(key.ToLowerInvariant());
            foreach (var code in new[] { "EN", "RU", "DE", "FR", "ES", "IT" })
                Assert.False(string.IsNullOrWhiteSpace(row.GetValue(code)), $"'{key}' has no {code} text");
        }
        Assert.Equal(keys.Count, keys.Distinct().Count());

        // Searches the source as text, leaving out build folders. Only keys written as literals
        // next to the call are found; one put together at run time is not checked here.
        var used = Directory.EnumerateFiles(Path.Combine(root, "src/Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/obj/", StringComparison.Ordinal) && !f.Contains("/bin/", StringComparison.Ordinal))
            .SelectMany(f => KeyUse().Matches(File.ReadAllText(f)).Select(m => (File: Path.GetFileName(f), Key: m.Groups["key"].Value)))
            .ToList();
        // Without this, a moved folder or a pattern that no longer matches would leave the loop
        // below empty and the test would pass without checking anything.
        Assert.NotEmpty(used);
        foreach (var (file, key) in used) Assert.True(keys.Contains(key.ToLowerInvariant()), $"{file} uses the key '{key}', which the sheet lacks");
    }

    [Fact]
    public void The_one_letter_time_units_differ_in_every_language()
    {
        // A time jump's length reads in its unit's first letter ("4h"): an hour must not read as seconds.
        var lines = File.ReadAllLines(Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Localization/Localization.csv"));
        // Single fails if a unit's key is missing or appears twice. The rows are split at every
        // comma, so these texts must not contain one.
        var units = new[] { TimerController.m_KeySeconds, TimerController.m_KeyMinutes, TimerController.m_KeyHours, TimerController.m_KeyDays }
            .Select(key => lines.Single(l => l.StartsWith(key + ",", StringComparison.Ordinal)).Split(','))
            .ToList();
        // Column 0 holds the key, so the six languages are columns 1 to 6.
        for (var language = 1; language <= 6; language++)
        {
            var letters = units.Select(row => char.ToLowerInvariant(row[language][0])).ToList();
            Assert.True(letters.Distinct().Count() == letters.Count, $"{lines[0].Split(',')[language]}: {string.Join(", ", units.Select(row => row[language]))}");
        }
    }

    [Fact]
    public void Every_text_key_of_the_card_definitions_looks_and_chests_is_in_the_sheet()
    {
        var root = RepositoryFiles.Root();
        var lines = File.ReadAllLines(Path.Combine(root, "src/Game/Content/Localization/Localization.csv"));
        // Takes the text before the first comma and compares it exactly, unlike the check of the
        // source keys, which ignores case. A line without a comma would throw here.
        var keys = lines.Skip(1).Select(l => l[..l.IndexOf(',', StringComparison.Ordinal)]).ToHashSet(StringComparer.Ordinal);
        var config = Path.Combine(root, "src/Game/Content/Config");
        // Pairs a configuration file with a path that finds the named field at any depth. The last
        // five fields come from the same file.
        var named = new[] { ("CardsStorage", "$..m_NameCard"), ("ListChestScriptableObject", "$..m_NameChest") }
            .Concat(new[] { "NameCard", "NameImprovement", "Description", "LocalName", "LocalRarity" }.Select(field => ("CardsViewConfig", "$.." + field)))
            .SelectMany(use => Newtonsoft.Json.Linq.JToken.Parse(File.ReadAllText(Path.Combine(config, use.Item1 + ".json"))).SelectTokens(use.Item2).Select(t => (string)t!))
            .Distinct()
            .ToList();

        // 124 + 4 + 11 = 139 distinct keys. The exact number catches a renamed field, whose path
        // would select nothing and so pass the check below; it has to be changed when cards,
        // rarities or chests are added.
        Assert.Equal(31 * 4 + 4 + 11, named.Count); // name, improvement, description and tile of each kind, the rarities, the chests
        Assert.DoesNotContain(named, key => !keys.Contains(key));
    }

    public void Dispose()
    {
        // Texts and device language are static and outlive the host, so they are put back here for
        // the tests that follow.
        LocalizationMaster.Reset();
        Settings.DeviceLanguage = DeviceLocale.Language();
        m_Headless.Dispose();
    }

    /// <summary>
    /// The first half finds a literal followed by a localize call, the second a literal passed to
    /// Localization. Both put the key into the group of the same name, so the caller reads one
    /// group. Literals containing a backslash are not matched.
    /// </summary>
    [GeneratedRegex("\"(?<key>[^\"\\\\]+)\"\\s*\\.\\s*(?:Localize|LocalizeUpper|LocalizeTitle)\\s*\\(|Localization\\.(?:Localize|LocalizeTitle)\\(\\s*\"(?<key>[^\"\\\\]+)\"")]
    private static partial Regex KeyUse();

    /// <summary>
    /// Parses the sheet for one language and puts the result into the static Localization without
    /// needing a component in the scene. A second call switches the language, as the casing test
    /// does.
    /// </summary>
    private static void Load(Languages language) => Localization.Init(LocalizationMaster.Parse(Sheet, language));
}
