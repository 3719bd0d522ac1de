/*
 * Tests the save file from disk to disk: a test may put JsonData.json, its .tmp and its .bak into
 * its own folder, then opens a SaveScene there and reads the results back through SaveFile. The
 * file is a JSON list of entries, each with an ObjectType name and an Object text holding the
 * encoded record. SaveScene loads while it is constructed, so files and log capture must be ready
 * before it when the load is under test. The tests cover entry order, the records of the mode not
 * being played, resets, recovery from damaged files, impossible values and a failed write.
 */
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using Level;
using Newtonsoft.Json.Linq;

namespace Game.Tests.AppCore;

public class SaveFileTests : IDisposable
{
    /// <summary>
    /// No controller claims this name, so an ordinary save has to carry the entry along untouched.
    /// </summary>
    private const string Orphan = "Orphan";
    /// <summary>
    /// One letter near the end looks Latin but lies outside ASCII; retyping the name by hand would
    /// give a different key.
    /// </summary>
    private const string NonAsciiKey = "m_StartCurrentLaunсh";
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so no two of them
    /// share a folder.
    /// </summary>
    private readonly string m_folder = TestGame.NewFolder();

    // The game scene's wallets and pickups, in scene order; the event ones are left out after an event ends.
    private static readonly string[] SceneRecords =
    [
        CurrencyLayout.SoftObject, CurrencyLayout.EventSoftObject, CurrencyLayout.HardObject, CurrencyLayout.XpObject, CurrencyLayout.EventXpObject,
        CurrencyLayout.KeyObject, CurrencyLayout.ChipObject, CurrencyLayout.PickupsObject, CurrencyLayout.EventPickupsObject,
        global::LevelObjects.LevelObjectsLayout.BaseObject, global::LevelObjects.LevelObjectsLayout.EventBaseObject,
        global::LevelObjects.LevelObjectsLayout.BusObject, global::LevelObjects.LevelObjectsLayout.EventBusObject,
        BoardLayout.ThiefObject, BoardLayout.EventThiefObject, BoardLayout.SafeObject, BoardLayout.EventSafeObject,
        global::LevelObjects.Boxes.BoxLayout.BoxObject, global::LevelObjects.Boxes.BoxLayout.EventBoxObject,
        global::LevelObjects.Boxes.BoxLayout.DynamiteObject, global::LevelObjects.Boxes.BoxLayout.EventDynamiteObject,
        global::LevelObjects.Gates.GateLayout.GateObject, global::LevelObjects.Gates.GateLayout.EventGateObject,
        global::Rewards.Chests.RewardsLayout.CardsDefaultObject, global::Rewards.Chests.RewardsLayout.CardsEventObject,
        global::Rewards.Chests.RewardsLayout.LootboxObject, global::Rewards.Chests.RewardsLayout.LootboxEventObject,
        global::Rewards.Chests.RewardsLayout.FreeBoxObject, global::Rewards.Chests.RewardsLayout.EventFreeBoxObject,
        global::Rewards.Chests.RewardsLayout.RewardGateObject, global::Rewards.Chests.RewardsLayout.EventRewardGateObject,
        global::Rewards.Chests.RewardsLayout.SpeedTimeObject, global::Rewards.Chests.RewardsLayout.EventSpeedTimeObject,
        global::Level.RouletteLayout.DefaultObject, global::Level.RouletteLayout.EventObject,
        global::Events.EventLayout.ControllerObject, global::Scenes.GameScene.PushObject,
        global::Shop.Store.ShopLayout.AdsBoxObject, global::Shop.Store.ShopLayout.EventAdsBoxObject,
    ];

    /// <summary>
    /// SceneRecords without its event twins and without KeyObject and ChipObject, in the same
    /// order. It is what SaveData writes in the Default mode. Names are compared as a sequence, so
    /// a record added to the scene must go in at its scene position, and into both lists if the
    /// main game saves it.
    /// </summary>
    private static readonly string[] MainGameRecords =
    [
        CurrencyLayout.SoftObject, CurrencyLayout.HardObject, CurrencyLayout.XpObject, CurrencyLayout.PickupsObject,
        global::LevelObjects.LevelObjectsLayout.BaseObject, global::LevelObjects.LevelObjectsLayout.BusObject, BoardLayout.ThiefObject, BoardLayout.SafeObject,
        global::LevelObjects.Boxes.BoxLayout.BoxObject, global::LevelObjects.Boxes.BoxLayout.DynamiteObject,
        global::LevelObjects.Gates.GateLayout.GateObject, global::Rewards.Chests.RewardsLayout.CardsDefaultObject, global::Rewards.Chests.RewardsLayout.LootboxObject,
        global::Rewards.Chests.RewardsLayout.FreeBoxObject, global::Rewards.Chests.RewardsLayout.RewardGateObject, global::Rewards.Chests.RewardsLayout.SpeedTimeObject,
        global::Level.RouletteLayout.DefaultObject, global::Events.EventLayout.ControllerObject, global::Scenes.GameScene.PushObject,
        global::Shop.Store.ShopLayout.AdsBoxObject,
    ];

    private string FilePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    public void Dispose() => TestGame.TryDelete(m_folder);

    [Fact]
    public void Round_trip_keeps_order_unknown_entries_and_the_other_modes_loaded_records()
    {
        // Kept encoded for the later comparison, so that even a change of spacing inside the
        // record would show.
        var orphan = SaveFile.Encode("{\"kept\": true}");
        SaveFile.Write(FilePath,
            ("Repository", SaveFile.Encode($"{{\"m_Level\": 3, \"m_AnalyticInfo\": {{\"{NonAsciiKey}\": \"2.1.2026 10:00:00\"}}}}")),
            (SaveScene.DefaultCounter, ""),
            (Orphan, orphan),
            (SaveScene.EventCounter, SaveFile.Encode("{\"m_Count\": 7}")));
        using var scene = new SaveScene(m_folder);

        Assert.Equal(3, Repository.Info.m_Level);
        // The empty entry gives a new record, with count 0 and one Inits; the stored entry gives
        // its 7 and no Inits.
        Assert.Equal((0, 1), (scene.Default.Record!.m_Count, scene.Default.Inits));
        Assert.Equal((7, 0), (scene.Event.Record!.m_Count, scene.Event.Inits));

        scene.Default.Record.m_Count = 5;
        // Default is the running mode, so this 99 must not reach the file.
        scene.Event.Record.m_Count = 99;
        scene.Master.SaveData();

        // Entries found in the file keep their places, even the unclaimed one, and records that
        // are new to it follow in scene order.
        Assert.Equal(["Repository", SaveScene.DefaultCounter, Orphan, SaveScene.EventCounter, "DateSaveDataController", global::Tutorial.TutorialLayout.TutorialObject, .. MainGameRecords], SaveFile.Names(FilePath));
        Assert.Equal(orphan, SaveFile.Raw(FilePath, Orphan));
        Assert.Equal(7, (int)SaveFile.Record(FilePath, SaveScene.EventCounter)["m_Count"]!);
        // The save also puts the idle mode's record in memory back to what was loaded; the 99 is
        // gone there too.
        Assert.Equal(7, scene.Event.Record!.m_Count);
        var counter = SaveFile.Record(FilePath, SaveScene.DefaultCounter);
        Assert.Equal((5, false, "0.1.0"), ((int)counter["m_Count"]!, (bool)counter["hasChanges"]!, (string?)counter["savedVersion"]));
        var state = SaveFile.RecordText(FilePath, "Repository");
        Assert.Contains($"\"{NonAsciiKey}\": ", state, StringComparison.Ordinal);
        Assert.Contains("\"m_DateOffline\": \"1.1.2026 12:00:00\"", state, StringComparison.Ordinal);
        // The level start shares the live-event record with the player state.
        Assert.Contains("\"m_EventData\": {", state, StringComparison.Ordinal);
        // Read as bytes because ReadAllText would hide a byte order mark. A leading '[' rules one
        // out, and the absence of '\r' keeps line ends the same on each platform.
        var bytes = File.ReadAllBytes(FilePath);
        Assert.Equal((byte)'[', bytes[0]);
        Assert.DoesNotContain((byte)'\r', bytes);
        Assert.StartsWith("[\n  {\n    \"ObjectType\": \"Repository\",\n    \"Object\": \"", File.ReadAllText(FilePath), StringComparison.Ordinal);

        scene.Event.Record!.m_Count = 42;
        // Empties the running mode's entries in the file, yet saves the event record as it now
        // stands, 42.
        scene.Master.RestartLevel();

        // Unlike SaveData, this does not carry the old list along: the unclaimed entry is gone,
        // the event records are included and the order is new.
        Assert.Equal(["Repository", "DateSaveDataController", global::Tutorial.TutorialLayout.TutorialObject, .. SceneRecords, SaveScene.DefaultCounter, SaveScene.EventCounter], SaveFile.Names(FilePath));
        Assert.Equal("", SaveFile.Raw(FilePath, SaveScene.DefaultCounter));
        Assert.Equal(42, (int)SaveFile.Record(FilePath, SaveScene.EventCounter)["m_Count"]!);
        Assert.Equal(3, (int)SaveFile.Record(FilePath, "Repository")["m_Level"]!);

        // The counterpart for the event. Default's 5 comes back because RestartLevel emptied only
        // its entry in the file, while the record in memory still held 5.
        scene.Master.RestartEvent();
        Assert.Equal("", SaveFile.Raw(FilePath, SaveScene.EventCounter));
        Assert.Equal(5, (int)SaveFile.Record(FilePath, SaveScene.DefaultCounter)["m_Count"]!);

        scene.Master.SaveData();
        // The next ordinary save leaves out the event entries, including the counter just emptied,
        // and keeps the order of the remaining ones.
        Assert.Equal(["Repository", "DateSaveDataController", global::Tutorial.TutorialLayout.TutorialObject, .. MainGameRecords, SaveScene.DefaultCounter], SaveFile.Names(FilePath));
    }

    [Fact]
    public void A_mode_switch_waiting_for_its_reload_does_not_change_what_this_scene_saves()
    {
        SaveFile.Write(FilePath, (SaveScene.EventCounter, SaveFile.Encode("{\"m_Count\": 7}")));
        using var scene = new SaveScene(m_folder);
        scene.Default.Record!.m_Count = 5;
        scene.Event.Record!.m_Count = 99;
        try
        {
            // Only the static mode changes; the scene was built for Default and has not been
            // reloaded. The save must follow the scene's mode, so 5 is written for Default and the
            // event keeps its loaded 7, not 99.
            Repository.GetEvent = global::Core.StateType.Jungle;
            scene.Master.SaveData();
        }
        finally
        {
            // The mode is static and would leak into later tests if an assertion or the save
            // threw.
            Repository.GetEvent = global::Core.StateType.Default;
        }
        Assert.Equal(5, (int)SaveFile.Record(FilePath, SaveScene.DefaultCounter)["m_Count"]!);
        Assert.Equal(7, (int)SaveFile.Record(FilePath, SaveScene.EventCounter)["m_Count"]!);
    }

    [Fact]
    public void An_emptied_entry_reads_back_as_a_fresh_record_and_the_file_keeps_a_backup()
    {
        // The first scene is disposed before the second opens, so the second knows only what is on
        // disk. It must take the emptied entry at its word and start from 0, not fetch the 8 from
        // an older copy.
        using (var scene = new SaveScene(m_folder))
        {
            scene.Default.Record!.m_Count = 8;
            scene.Master.SaveData();
            scene.Master.RestartLevel();
        }
        Assert.True(File.Exists(FilePath + ".bak"));
        using var again = new SaveScene(m_folder);
        Assert.Equal(0, again.Default.Record!.m_Count);
        Assert.Equal(1, again.Default.Inits);
    }

    /// <summary>
    /// Columns: a label, the texts of the main, temp and backup files (null means no such file, ""
    /// an empty one), the level expected after loading, and a fragment that some log line must
    /// contain.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, int, string> SaveFileStates()
    {
        // Level 42 differs from the 1 of a new record, so the level alone tells whether a saved
        // file was used.
        var good = Entries(("Repository", SaveFile.Encode("{\"m_Level\": 42}")));
        // Half of a JSON list cannot be parsed, as after an interrupted write.
        var truncated = good[..(good.Length / 2)];
        // A usable main file wins, and a leftover temp is then removed. With no main file a
        // parsable temp is used, and otherwise the backup. A $type inside a record costs only that
        // name, so level 6 still loads; a $type among the entries sends the load to the backup,
        // hence 42.
        return new()
        {
            { "garbage, backup good", "{not json", null, good, 42, "unreadable" },
            { "garbage, no backup", "{not json", null, null, 1, "no readable backup" },
            { "empty, backup good", "", null, good, 42, "is empty" },
            { "blank, backup good", " \n", null, good, 42, "read from the backup" },
            { "missing, backup good", null, null, good, 42, "read from the backup" },
            { "missing, only a parsable temp", null, good, null, 42, "unfinished write" },
            { "missing, truncated temp, backup good", null, truncated, good, 42, "read from the backup" },
            { "good, truncated temp left over", good, truncated, null, 42, "was removed" },
            { "missing, truncated backup", null, null, truncated, 1, "no readable backup" },
            { "both bad", "{not json", null, truncated, 1, "no readable backup" },
            { "no usable entry, backup good", Useless, null, good, 42, "holds no usable entry" },
            { "no usable entry, no backup", Useless, null, null, 1, "holds no usable entry, and there is no readable backup" },
            { "not Base64", Entries(("Repository", "@@not base64@@")), null, null, 1, "not Base64" },
            { "not a record", Entries(("Repository", SaveFile.Encode("[1, 2]"))), null, null, 1, "unreadable" },
            {
                "$type in a record", Entries(("Repository", SaveFile.Encode(
                    "{\"m_Level\": 6, \"m_AdsOffer\": {\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"m_IsActive\": true}}"))),
                null, null, 6, "refused the type name"
            },
            {
                "$type in the entries", "[{\"$type\": \"System.Diagnostics.Process, System.Diagnostics.Process\", \"ObjectType\": \"Repository\"}]",
                null, good, 42, "refused the type name"
            },
        };
    }

    [Theory]
    [MemberData(nameof(SaveFileStates))]
    public void Any_save_file_state_loads_the_newest_whole_save_and_never_crashes_the_start(
        string _, string? main, string? temp, string? backup, int level, string logged)
    {
        // WriteAllText does not create folders, and no scene has run yet to do so.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        if (main is not null) File.WriteAllText(FilePath, main);
        if (temp is not null) File.WriteAllText(FilePath + ".tmp", temp);
        if (backup is not null) File.WriteAllText(FilePath + ".bak", backup);
        using var log = Log.Capture();
        using var scene = new SaveScene(m_folder);

        Assert.Equal(level, Repository.Info.m_Level);
        Assert.Contains(log.Lines, l => l.Message.Contains(logged, StringComparison.Ordinal));
        // Damage has to be reported in the loader's own words, not as a dumped exception.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("Exception", StringComparison.Ordinal));
        // No temp file may outlive the start, whether it was used, unreadable or not needed; a
        // later start could otherwise take it for an unfinished write.
        Assert.False(File.Exists(FilePath + ".tmp"));
        scene.Master.SaveData();
        Assert.Equal(level, (int)SaveFile.Record(FilePath, "Repository")["m_Level"]!);
        // Two saves are needed to check the backup: the first puts the level into the main file,
        // and the second moves that good file's content to .bak. After the first alone, .bak may
        // still be the one from before the start.
        scene.Master.SaveData();
        Assert.Equal(level, (int)SaveFile.Record(FilePath + ".bak", "Repository")["m_Level"]!);
    }

    [Fact]
    public void A_main_file_without_a_usable_entry_gives_way_to_the_backup_and_the_first_save_keeps_that_backup()
    {
        var good = Entries(("Repository", SaveFile.Encode("{\"m_Level\": 42}")));
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, Useless);
        File.WriteAllText(FilePath + ".bak", good);
        using var scene = new SaveScene(m_folder);

        Assert.Equal(42, Repository.Info.m_Level);
        scene.Master.SaveData();

        // The first save must not push the useless main file over the only good copy.
        Assert.Equal(good, File.ReadAllText(FilePath + ".bak"));
        Assert.Equal(42, (int)SaveFile.Record(FilePath, "Repository")["m_Level"]!);
        // The useless main file is set aside under its own name rather than deleted.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "JsonData.json.corrupt-*"));
    }

    /// <summary>
    /// Columns: entry name, record text, member, the JSON expected after one save, and a log
    /// fragment, or null where the value must be accepted. HardObject and XpObject hold a number,
    /// limited to 0 to 9007199254740992 (2^53, past which a double no longer holds every whole
    /// number). SoftObject holds digits as a string, so 301 digits pass but a million do not, and
    /// "0042" keeps its zeros.
    /// </summary>
    public static TheoryData<string, string, string, string, string?> ImpossibleValues() => new()
    {
        { CurrencyLayout.HardObject, "{\"Value\": NaN}", "Value", "0.0", "'Value' of DataCurrency is NaN" },
        { CurrencyLayout.XpObject, "{\"Value\": -Infinity}", "Value", "0.0", "'Value' of DataCurrency is -Infinity" },
        { CurrencyLayout.HardObject, "{\"Value\": \"Infinity\"}", "Value", "0.0", "'Value' of DataCurrency is Infinity" },
        { "Repository", "{\"m_Level\": -3}", "m_Level", "1", "'m_Level' of RepositoryData is a negative level (-3)" },
        { CurrencyLayout.SoftObject, "{\"Value\": \"" + new string('9', 1_000_000) + "\"}", "Value", "\"0\"", "holds 1000000 digits" },
        { CurrencyLayout.SoftObject, "{\"Value\": \"1" + new string('0', 300) + "\"}", "Value", "\"1" + new string('0', 300) + "\"", null }, // 10^300 stays
        { CurrencyLayout.HardObject, "{\"Value\": 1e308}", "Value", "0.0", "'Value' of DataCurrency is 1E+308, outside 0 to 9007199254740992" },
        { CurrencyLayout.HardObject, "{\"Value\": -5}", "Value", "0.0", "'Value' of DataCurrency is -5, outside 0 to" },
        { CurrencyLayout.HardObject, "{\"Value\": \"abc\"}", "Value", "0.0", "'Value' of DataCurrency does not read" },
        { CurrencyLayout.HardObject, "{\"Value\": 1234}", "Value", "1234.0", null },
        { CurrencyLayout.SoftObject, "{\"Value\": \"NaN\"}", "Value", "\"0\"", "'Value' of NewDataCurrency is \"NaN\", not a whole number" },
        { CurrencyLayout.SoftObject, "{\"Value\": [5]}", "Value", "\"0\"", "'Value' of NewDataCurrency does not read" },
        { CurrencyLayout.SoftObject, "{\"Value\": \"0042\"}", "Value", "\"0042\"", null },
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void A_value_no_game_could_have_saved_reads_as_the_default_with_a_log_line(string entry, string record, string member, string written, string? logged)
    {
        SaveFile.Write(FilePath, (entry, SaveFile.Encode(record)));
        using var log = Log.Capture();
        using var scene = new SaveScene(m_folder);
        // Saving at once shows that the replaced value, not the impossible one, is what goes back
        // to disk.
        scene.Master.SaveData();

        // Compared as JSON text, so the string "0" and the number 0.0 stay distinct.
        Assert.Equal(written, SaveFile.Record(FilePath, entry)[member]!.ToString(Newtonsoft.Json.Formatting.None));
        // An accepted value must also stay silent: no line may say that something reads as its
        // default.
        if (logged is null) Assert.DoesNotContain(log.Lines, l => l.Message.Contains("reads as its default", StringComparison.Ordinal));
        else Assert.Contains(log.Lines, l => l.Message.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_the_old_file_stays()
    {
        using var scene = new SaveScene(m_folder);
        // Opening the scene on an empty folder has already produced a file, which serves as the
        // old save here.
        var before = File.ReadAllText(FilePath);
        // A folder sitting at the temp path makes the write fail without touching file
        // permissions.
        Directory.CreateDirectory(FilePath + ".tmp");
        using var log = Log.Capture();

        scene.Default.Record!.m_Count = 3;
        scene.Master.SaveData();

        Assert.Contains(log.Errors, e => e.Contains("the save was not written", StringComparison.Ordinal));
        // The new text goes to the temp path first, so a failure there leaves the main file as it
        // was.
        Assert.Equal(before, File.ReadAllText(FilePath));
    }

    /// <summary>A list with no entry a controller could claim.</summary>
    private const string Useless = "[null, {\"ObjectType\": null, \"Object\": null}]";

    /// <summary>
    /// Object is stored exactly as given, so rows must call Encode themselves; that lets one row
    /// pass text that is not Base64.
    /// </summary>
    private static string Entries(params (string Name, string Object)[] entries) =>
        new JArray(entries.Select(e => new JObject { ["ObjectType"] = e.Name, ["Object"] = e.Object })).ToString();
}
