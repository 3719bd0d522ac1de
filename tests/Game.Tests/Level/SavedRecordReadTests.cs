using Board.Safes;
using Board.Thieves;
using Game.Tests.Support;
using JsonDataManager;
using JsonDataManager.Internal;
using LevelObjects.Boxes;
using Newtonsoft.Json;
using Rewards.Cards;

namespace Game.Tests.Level;

/// <summary>
/// The board's big records, read straight from their text, are what the serializer reads from the same text, over
/// the played saves and the save of a full late-game board; and what they then write, the serializer of the earlier
/// builds reads back alike.
/// </summary>
public sealed class SavedRecordReadTests
{
    private static readonly string[] s_readThemselves = ["ThiefController", "SafeController", "BoxController", "CardsController"];

    public static TheoryData<string, string> Records()
    {
        var records = new TheoryData<string, string>();
        foreach (var fixture in new[] { "PlayedVault", "BoxesOfEveryKind", "LateGame" })
            foreach (var name in SaveFile.Names(PathOf(fixture)))
                if (s_readThemselves.Contains(name)) records.Add(fixture, name);
        return records;
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_reads_as_the_serializer_reads_it_and_back(string fixture, string name)
    {
        var text = SaveFile.RecordText(PathOf(fixture), name);
        switch (name)
        {
            case "ThiefController": RoundTrip<ThiefBigData>(text); break;
            case "SafeController": RoundTrip<SafeData>(text); break;
            case "BoxController": RoundTrip<BoxBigData>(text); break;
            default: RoundTrip<CardsData>(text); break;
        }
    }

    private static void RoundTrip<T>(string text) where T : BaseData, ISavedJsonWritable, new()
    {
        var read = SavedJsonReader.TryRead<T>(text);

        Assert.NotNull(read);
        Assert.Equal(Plain(SerializerRead<T>(text)), Plain(read));
        (read as BoardData)?.MarkMap(new MapIdentity("Vault \"7\"", "f1ngerprint"));
        var writer = new SavedJsonWriter();
        read.WriteJson(writer);
        var written = System.Text.Encoding.UTF8.GetString(writer.Written);
        Assert.Equal(Plain(read), Plain(SerializerRead<T>(written)));
        Assert.Equal(Plain(read), Plain(SavedJsonReader.TryRead<T>(written)));
    }

    private static string PathOf(string fixture) => Path.Combine(AppContext.BaseDirectory, "Level", "Saves", fixture + ".json");

    /// <summary>The record as the earlier builds read it.</summary>
    private static T? SerializerRead<T>(string text) where T : BaseData =>
        SavedRecordReader.IsReadByMember(typeof(T))
            ? SavedRecordReader.Read<T>(text)
            : JsonConvert.DeserializeObject<T>(text, new JsonSettings().GetStandartSettings());

    private static string Plain(object? record)
    {
        var settings = JsonSettings.RecordSettings();
        settings.ContractResolver = RecordContractResolver.Instance;
        return JsonText.Serialize(record, settings);
    }
}
