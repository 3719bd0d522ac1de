using System.Text;
using Core;
using Game.Tests.Support;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;

namespace Game.Tests.Level;

/// <summary>
/// The save file keeps one form across builds: the file the game composes from its buffers is, byte for byte, what the
/// plain serializer of the earlier builds writes for the same entries, and each record is the text that serializer
/// gives it. So earlier saves load, and saves written now load in the earlier builds.
/// </summary>
public sealed class SaveFormatTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    private string SavePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    public static TheoryData<string, (string Name, string? Text, string? Found)[]> EntryLists => new()
    {
        { "no entry", [] },
        { "records", [("Repository", "{\n  \"m_Level\": 3\n}", null), ("Thieves", "{\"m_Name\": \"Грабитель \\\"1\\\"\"}", null)] },
        { "emptied and without a record", [("Restarted", "", null), ("NoRecord", null, null)] },
        { "names and values as found", [("Odd \"name\"\\\t", null, "@@not \"base64\"\n@@"), ("Ballast", null, "eHh4")] },
    };

    [Theory]
    [MemberData(nameof(EntryLists))]
    public void The_composed_file_is_what_the_plain_serializer_writes(string _, (string Name, string? Text, string? Found)[] entries)
    {
        var composer = new SaveFileComposer(JsonSettings.RecordSettings());
        var saved = entries.Select(e => e.Found is null ? SavedEntry.FromText(e.Name, e.Text) : SavedEntry.Read(e.Name, e.Found, null)).ToList();
        var onDisk = entries.Select(e => new JsonObjectRepository(e.Name, e.Found ?? (e.Text is null ? null : e.Text == "" ? "" : SaveFile.Encode(e.Text)))).ToList();

        var composed = Encoding.UTF8.GetString(composer.Compose(saved));

        Assert.Equal(JsonText.Serialize(onDisk, new JsonSettings().GetStandartSettings()), composed);
        Assert.Equal(entries.Select(e => e.Found is null ? e.Text : null), saved.Select(e => e.Text));
    }

    [Theory]
    [InlineData("PlayedVault")]
    [InlineData("BoxesOfEveryKind")]
    public void A_played_save_is_written_as_the_plain_serializer_writes_it(string fixture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Level", "Saves", fixture + ".json"), SavePath);
        using var level = new LevelScene(m_folder);
        level.Headless.Step(120);

        // The first save marks every record saved, some through a record that another one holds too; the second writes them all so.
        MasterController.Instance!.SaveData();
        MasterController.Instance.SaveData();

        Assert.Equal(PlainFile(level), File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The file as the plain serializer writes it: every controller's record serialized alone by the record contracts
    /// without the save's own writers, the rest as the file holds it.
    /// </summary>
    private string PlainFile(LevelScene level)
    {
        var settings = JsonSettings.RecordSettings();
        settings.ContractResolver = RecordContractResolver.Instance;
        var records = new Dictionary<string, string?>();
        foreach (var controller in level.Headless.World.FindObjectsOfType<BaseController>())
            if (controller is IDataController { } data && controller.IsSave && data.GetData() is { } record && controller.Type is StateType.Default or StateType.None)
                records[MasterController.GetControllerName(controller)] = SaveFile.Encode(JsonText.Serialize(record, settings));
        var entries = SaveFile.Entries(SavePath).Select(e => new JsonObjectRepository(e.Name, records.GetValueOrDefault(e.Name, e.Raw)));
        return JsonText.Serialize(entries.ToList(), new JsonSettings().GetStandartSettings());
    }
}
