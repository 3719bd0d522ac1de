/*
 * Loads the real configuration through a headless host and checks that it is complete, that it
 * survives being written and read again, and that damaged files are reported. ConfigAssets holds
 * the loaded assets in static state, so the class unloads it around each test. The damage tests go
 * through LoadWith, which copies the shipped content to a temporary folder, changes one asset's
 * text and returns the problems found by the load. The expected texts are parts of those problem
 * lines, so rewording a load error means changing the rows here as well.
 */
using Config;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rewards;
using Rewards.Cards;

namespace Game.Tests.Config;

public sealed class ShippedAssetsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this and Dispose run before and after each
    /// one and no test sees assets left by another.
    /// </summary>
    public ShippedAssetsTests() => ConfigAssets.Unload();

    public void Dispose() => ConfigAssets.Unload();

    [Fact]
    public void Every_shipped_asset_loads_without_a_problem_and_every_mode_has_what_its_readers_need()
    {
        using var headless = new HeadlessHost();
        var content = headless.Host.Content;

        Assert.Empty(ConfigAssets.Load(content));

        // Comparing both sorted name lists catches a shipped file that is not loaded as well as a
        // loaded name without a file. Android is left out because it lies in the same folder but
        // is not among the loaded assets.
        var shipped = content.List(ConfigAssets.Folder, "*.json").Select(Path.GetFileNameWithoutExtension).Where(n => n != "Android");
        Assert.Equal(shipped.Order(StringComparer.Ordinal), ConfigAssets.LoadedNames.Order(StringComparer.Ordinal));

        foreach (var (name, kind) in ConfigAssetCatalogue.Assets)
        {
            // Reading a file into its type and writing it back must give the same JSON, so a field
            // that the type drops or adds shows up here. Both sides go through Numbers first,
            // because 4 and 4.0 would otherwise count as different.
            var file = Numbers(JToken.Parse(content.ReadText(ConfigAssets.FileOf(name))!));
            var written = Numbers(JToken.Parse(ConfigJson.Write(ConfigAssets.Get(kind, name))));
            Assert.True(JToken.DeepEquals(file, written), $"{name} does not write back as its file:\n{written}");
        }

        var chests = ConfigAssets.Get<ListChestScriptableObject>();
        var cards = ConfigAssets.Get<CardsStorage>();
        // Opened after loading, so it holds only what the lookups below report.
        using var log = Log.Capture();
        foreach (var mode in ConfigAssetCatalogue.Modes)
        {
            // Parsing skips symbols that the mode's cards do not define, so a count of zero means
            // that a chest's drop string gives no card at all. Chest0 is exempt from this check.
            Assert.NotEmpty(chests.GetChestList(mode));
            foreach (var chest in chests.GetChestList(mode).Where(c => c.m_ChestPreview.m_Chest != ChestType.Chest0))
                Assert.NotEqual(0, new DropList(chest.m_ChestPreview.m_Chest, chest.m_ChestPreview.m_DropString, cards.GetConfig(mode)!).Count);
            // These two results are not checked here: for a missing mode the lookup logs an error
            // and answers a default, so the empty log at the end is the real check.
            ConfigAssets.Get<AdsPowerUpConfigScriptableObject>().GetAdsPowerUpData(mode);
            ConfigAssets.Get<RewardSecretBoxScriptableObject>().GetData(mode);
            Assert.NotNull(ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.FreeBox).GetConfig(mode));
            Assert.NotNull(ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.AdsBox).GetConfig(mode));
        }
        Assert.Empty(log.Errors);
    }

    // 4 and 4.0 are the same number to a reader; whole numbers in a double field are written with ".0".
    private static JToken Numbers(JToken token)
    {
        // Only containers have descendants, so a bare value is wrapped in a list of one. The
        // values are changed in place, and the token passed in is the one returned.
        foreach (var value in (token is JContainer container ? container.DescendantsAndSelf() : [token]).OfType<JValue>().Where(v => v.Type is JTokenType.Integer or JTokenType.Float).ToList())
            value.Value = Convert.ToDouble(value.Value, System.Globalization.CultureInfo.InvariantCulture);
        return token;
    }

    [Fact]
    public void The_printed_chest_tables_read_back_as_the_same_tables()
    {
        using var headless = new HeadlessHost();
        ConfigAssets.Load(headless.Host.Content);
        var chests = ConfigAssets.Get<ListChestScriptableObject>();
        using var log = Log.Capture();

        // CreateJson prints the tables as one log error, which is why the text is taken from the
        // captured errors below.
        chests.CreateJson();

        var problems = new List<string>();
        // Reading collects its complaints in the list, so the list must be checked as well as the
        // result.
        var printed = JsonConvert.DeserializeObject<List<ListChest>>(Assert.Single(log.Errors), ConfigJson.Reading(problems))!;
        Assert.Empty(problems);
        Assert.Equal(ConfigJson.Write(chests.m_ListChests), ConfigJson.Write(printed));
        Assert.DoesNotContain("$type", log.Errors.Single(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds the asset to break, the text that replaces its whole file, and a part of the
    /// expected problem line. The rows cover text that does not parse, values and names that are
    /// not allowed, modes left without a record, and maps or backgrounds that do not exist. Maps
    /// for 2, 3 and 4 only, for example, leave out mode 5 and give "no map for event mode Cave".
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "ListChestScriptableObject", "{ \"m_ListChests\": [", "does not parse" },
        { "ListChestScriptableObject", "", "does not parse" },
        { "ListChestScriptableObject", "// a note\n{ }", "text after the end" },
        { "FreeBoxConfig", "{ \"m_BoxConfigs\": [ { \"m_State\": 42 } ] }", "42 is not a StateType value" },
        { "FreeBoxConfig", "{ \"m_BoxConfigs\": [ { \"m_State\": \"Default\" } ] }", "written as its number" },
        { "BaseIncomeScriptableObject", "{ \"m_BaseIncome\": [] }", "m_BaseIncome" },
        { "BalanceListScriptableObject", "{ \"m_BalanceLists\": [ { \"m_StateType\": 1, \"m_BalanceCardList\": [ { \"m_CardType\": 0, \"m_BalanceCard\": \"../Android\" } ] } ] }", "asset's name" },
        { "AdsPowerUpConfigScriptableObject", "{ \"m_AdsPowerUpConfigs\": [ { \"m_StateType\": 1 } ] }", "no gold power-up record (GetAdsPowerUpData) for mode Cave" },
        { "RewardSecretBoxScriptableObject", "{ \"m_Configs\": [] }", "for mode FirstEvent" },
        { "CardsViewConfig", "{ \"m_CardViewConfigs\": [ { \"m_StateType\": 1 } ] }", "no card looks for mode Jungle" },
        { "ConfigRouletteScriptableObject", "{ \"m_ListConfigs\": [ { \"m_StateType\": 1, \"m_TimeOut\": 60, \"m_Element\": [ { \"m_Type\": 6, \"m_Chance\": 1 } ] } ] }", "the main game holds an event-coin prize" },
        { "EventLevelStorage", EventStorage(maps: [2, 3, 4], backgrounds: [2, 3, 4, 5]), "no map for event mode Cave" },
        { "EventLevelStorage", EventStorage(maps: [2, 3, 4, 5], backgrounds: [2, 3, 5]), "no background for event mode Jungle" },
        { "EventLevelStorage", EventStorage(maps: [2, 3, 4, 5], backgrounds: [2, 3, 4, 5], map: "Levels/Nowhere.level"), "the map \"Levels/Nowhere.level\" of event mode FirstEvent is not shipped" },
        { "EventLevelStorage", EventStorage(maps: [2, 3, 4, 5], backgrounds: [2, 3, 4, 5], background: "events/nowhere"), "the background \"events/nowhere\" of event mode FirstEvent is no sprite of the art" },
    };

    /// <summary>An event storage with a map and a background row for the modes given; the first mode's rows name <paramref name="map"/> and <paramref name="background"/> when given.</summary>
    private static string EventStorage(int[] maps, int[] backgrounds, string? map = null, string? background = null)
    {
        // The index is the mode's number, and the two blanks only fill the places before 2. Mode 4
        // thus gives "Levels/Jungle.level" and "events/backdrop_jungle". A given map or background
        // replaces only the name in the first row.
        string[] names = ["", "", "FirstEvent", "Museum", "Jungle", "Cave"];
        string Row(int mode, string level) => $"{{ \"m_Event\": {mode}, \"m_Level\": \"{level}\" }}";
        var levels = maps.Select((m, i) => Row(m, i == 0 && map is not null ? map : $"Levels/{names[m]}.level"));
        var gradients = backgrounds.Select((m, i) => Row(m, i == 0 && background is not null ? background : $"events/backdrop_{names[m].ToLowerInvariant()}"));
        return $"{{ \"m_Levels\": [{string.Join(", ", levels)}], \"m_GradientLevel\": [{string.Join(", ", gradients)}] }}";
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_asset_gives_error_lines_that_name_its_file(string asset, string text, string expected)
    {
        using var log = Log.Capture();

        // The shipped text is ignored here; the row's text takes its place.
        var problems = LoadWith(asset, _ => text);

        // Each problem must start with the broken file's name, so breaking one asset may not cause
        // complaints under another. The log must hold the same lines in the same order as the
        // returned list.
        Assert.NotEmpty(problems);
        Assert.All(problems, p => Assert.StartsWith($"Config/{asset}.json: ", p, StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
        Assert.Equal(problems, log.Errors);
    }

    [Fact]
    public void A_mode_without_a_card_its_buses_read_or_with_a_symbol_used_twice_is_an_error_at_load()
    {
        // Makes two changes in the Museum cards: it removes the UNCBusGold card and gives Discount
        // the symbol "A", which another card there already uses. The rest of the storage keeps its
        // shipped content.
        var problems = LoadWith("CardsStorage", text =>
        {
            var storage = JObject.Parse(text);
            var museum = (JArray)storage["m_CardConfigs"]!.Single(m => (int)m["m_StateType"]! == (int)global::Core.StateType.Museum)["m_CardConfigs"]!;
            museum.Single(c => (int)c["m_CardType"]! == (int)CardType.UNCBusGold).Remove();
            museum.Single(c => (int)c["m_CardType"]! == (int)CardType.Discount)["m_CharInBalance"] = "A";
            return storage.ToString();
        });

        // The last of these problems is reported under the chest file, although only CardsStorage
        // was changed: the edits took away a symbol that a Museum drop string still uses.
        Assert.Contains("Config/CardsStorage.json: mode Museum defines no UNCBusGold card, which its board or its buses read", problems);
        Assert.Contains("Config/CardsStorage.json: the symbol 'A' of card Discount is used twice in mode Museum", problems);
        Assert.Contains(problems, p => p.StartsWith("Config/ListChestScriptableObject.json: the drop string of ChestEventWooden in mode Museum has 'X'", StringComparison.Ordinal));
    }

    /// <summary>Loads the shipped configuration with one asset's text changed, from a copy of the folder.</summary>
    private static IReadOnlyList<string> LoadWith(string asset, Func<string, string> change)
    {
        // The new Guid gives each call its own folder, so calls running at the same time do not
        // overwrite each other's files.
        var root = Path.Combine(Path.GetTempPath(), "pilferon-config-" + Guid.NewGuid().ToString("N"));
        try
        {
            var folder = Path.Combine(root, ConfigAssets.Folder);
            Directory.CreateDirectory(folder);
            foreach (var file in Directory.GetFiles(Path.Combine(Engine.Content.ContentStore.DefaultRoot, ConfigAssets.Folder), "*.json"))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            // The maps and the art index the assets name, which the load checks are shipped.
            foreach (var shipped in new[] { "Levels", "Art" })
            {
                Directory.CreateDirectory(Path.Combine(root, shipped));
                foreach (var file in Directory.GetFiles(Path.Combine(Engine.Content.ContentStore.DefaultRoot, shipped), shipped == "Art" ? "*" : "*.level"))
                    File.Copy(file, Path.Combine(root, shipped, Path.GetFileName(file)));
            }
            // The change gets the copied text and its result overwrites the copy, so the shipped
            // file itself is not touched.
            var path = Path.Combine(folder, asset + ".json");
            File.WriteAllText(path, change(File.ReadAllText(path)));
            using var headless = new HeadlessHost(contentRoot: root);
            return ConfigAssets.Load(headless.Host.Content);
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before this line
            // deletes the folder it reads from.
            Directory.Delete(root, recursive: true);
        }
    }
}
